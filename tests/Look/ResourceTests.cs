/*
 * Checks the resource catalogue against the code that uses it: paths must resolve to the right
 * kind, sprites must draw distinct pictures with no dangling references, and texts must have
 * glyphs. The lists to check are mostly gathered by reflection, from the catalogues' counts or
 * from the compiled assembly, so new content is covered without editing the tests. Missing,
 * Captured and StringLiterals yield lazily and the assertions enumerate them.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tenfold.Platform.Drawing;

namespace Tenfold.Tests;

public class ResourceTests
{
    private const int ThumbnailSide = 48;

    private static readonly ResourceCatalog Catalog = TenfoldGame.Resources;

    /// <summary>
    /// Parts of puppets are added to the catalogue's own sprites, and Distinct keeps one that
    /// appears in both from being checked twice.
    /// </summary>
    private static IEnumerable<Sprite> AllSprites =>
        Catalog.Sprites.Concat(Catalog.Puppets.SelectMany(puppet => puppet.Parts).Select(part => part.Sprite)).Distinct();

    [Fact]
    public void EveryPathNamesAResourceOfItsKind()
    {
        string[] clips = [Paths.UltimateSound, Paths.ShieldSound, Paths.HubMusic, Paths.BattleMusic, .. OfHeroes(Paths.AttackSound)];
        string[] templates = [Paths.FloatingText, .. OfHeroes(Paths.HeroTemplate)];
        // Reads the public static fields of Paths, which must all be strings for the cast to hold.
        // Those not listed as clips or templates above are taken for sprites, so a new constant of
        // another kind has to be added to one of those lists.
        IEnumerable<string> constants = typeof(Paths).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetValue(null)!);
        string[] sprites =
        [
            .. constants.Except(clips).Except(templates),
            .. Enum.GetValues<HubTab>().Select(Paths.TabIcon),
            .. OfHeroes(Paths.Portrait),
            .. OfHeroes(Paths.Avatar),
            .. Each(SkillCatalogue.Count, Paths.SkillIcon),
            .. Each(ArtifactCatalogue.Count, Paths.ArtifactIcon),
            .. Each(WarehouseGoods.Names.Length, Paths.GoodsIcon),
            .. Each(ItemCatalogue.Names.Length, Paths.ItemIcon),
            .. Each(QualityColour.Count, Paths.TierPlate),
            .. Each(QualityColour.Count, Paths.ItemFrame),
            .. Each(QualityColour.Count, Paths.Cell),
            "Player/技能名称背景/白色技能名称240x60",
            "Player/技能名称背景/绿色技能名称240x60",
            "Player/技能名称背景/蓝色技能名称240x60",
            "Player/技能名称背景/紫色技能名称240x60",
            "Player/技能名称背景/橙色技能背景240x60240x60",
            "Player/星星/空星48x48",
            "Player/星星/半星48x48",
            "Player/星星/满星48x48",
        ];

        Assert.Empty(Missing<Sprite>(sprites));
        Assert.Empty(Missing<AudioClip>(clips));
        Assert.Empty(Missing<Func<Node>>(templates));
        Assert.Empty(Missing<Puppet>(OfHeroes(Paths.Fighter)));
    }

    [Fact]
    public void AMissingResourceIsFatalWhenStrictAndOtherwiseLoggedOnce()
    {
        var game = new GameDriver();
        Assert.Throws<KeyNotFoundException>(() => Load.Sprite("ui/nothing"));
        // The path exists but names a sprite, so asking for it as a clip has to fail like a
        // missing one.
        Assert.Throws<KeyNotFoundException>(() => Load.Clip(Paths.GoldIcon));

        // Starting again with Strict off changes what the static Load does; the copied services
        // still report to the same Outside, where the error is read below.
        TenfoldGame.Start(game.World.Services with { Strict = false }, new());
        using var rasteriser = new SpriteRasteriser();
        Assert.Null(rasteriser.Rasterise(Load.Sprite("ui/nothing"), ThumbnailSide, ThumbnailSide).Image);
        // The second request for the same path must not add a second entry, which Assert.Single
        // checks.
        Load.Sprite("ui/nothing");
        Assert.Contains("ui/nothing", Assert.Single(game.Outside.Errors));
    }

    [Fact]
    public void EverySpriteDrawsAPictureOfItsOwn()
    {
        using var rasteriser = new SpriteRasteriser();
        var seen = new Dictionary<string, string>();

        foreach (Sprite sprite in Catalog.Sprites)
        {
            SKImage? image = rasteriser.Rasterise(sprite, ThumbnailSide, ThumbnailSide).Image;
            Assert.True(image is not null, $"'{sprite.Path}' draws nothing.");
            using SKPixmap pixels = image.PeekPixels();
            // The hash covers the pixel bytes and not the raster's Place.
            string picture = Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
            // The message is built even when the assertion holds. Looking up seen[picture] cannot
            // fail there, because TryAdd has run first and the key exists either way.
            Assert.True(seen.TryAdd(picture, sprite.Path), $"'{sprite.Path}' is the same picture as '{seen[picture]}'.");
        }
    }

    /// <summary>A shape or a gradient that is not there is no error to the painter, which leaves a hole in the picture.</summary>
    [Fact]
    public void EverySpriteHoldsAllThatItRefersTo()
    {
        // Subtracts the ids a sprite defines from those it refers to: url(#a) without an id="a" in
        // the same SVG yields "path: a". The pattern for definitions asks for white space before
        // id, so an attribute such as data-id does not count as one.
        IEnumerable<string> dangling =
            from sprite in AllSprites
            let svg = sprite.ComposeSvg()
            from id in Captured(svg, """(?:url\(|href=["'])#([\w-]+)""").Except(Captured(svg, """\sid=["']([\w-]+)"""))
            select $"{sprite.Path}: {id}";

        Assert.Empty(dangling);
    }

    [Fact]
    public void EveryCharacterOfEveryTextHasAGlyph()
    {
        Fonts fonts = Fonts.Find()!;
        // A literal with a null character in it is no text, but a table of a generated regular expression.
        IEnumerable<string> texts = StringLiterals(typeof(TenfoldGame).Assembly).Where(text => !text.Contains('\0'));
        // Runes rather than chars, so that a character made of a surrogate pair is looked up as
        // one code point.
        HashSet<Rune> characters = [.. texts.SelectMany(text => text.EnumerateRunes())];

        // Proves that the scan found real text; with an empty set the next assertion would pass
        // without checking anything.
        Assert.Contains(new Rune('杰'), characters);
        // Control characters such as line breaks are never drawn and need no glyph.
        Assert.DoesNotContain(characters, character => !Rune.IsControl(character) && !fonts.HasGlyph(character.Value));
    }

    private static IEnumerable<string> Each(int count, Func<int, string> path) => Enumerable.Range(0, count).Select(path);

    private static IEnumerable<string> OfHeroes(Func<int, string> path) => Each(Heroes.Names.Length, path);

    private static IEnumerable<string> Missing<T>(IEnumerable<string> paths)
        where T : class => paths.Where(path => Catalog.Find<T>(path) is null);

    private static IEnumerable<string> Captured(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Walks the user string heap of the assembly file, where the literals loaded by code are kept.
    /// It starts at offset 1 because offset 0 holds the heap's empty entry, and a nil handle marks
    /// the end. The reader works on the open file, which is closed when the enumeration ends.
    /// </summary>
    private static IEnumerable<string> StringLiterals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader metadata = file.GetMetadataReader();
        for (UserStringHandle text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }
}
