/*
 * Checks the drawn figures of the heroes, one case for each HeroIndex value. One test rasterises
 * the parts of the fighter and the portrait and looks for solid pixels on the border; the other
 * samples the attack at chosen moments between 0 and 1 and compares poses, without drawing.
 */
using System.Numerics;
using SkiaSharp;
using Tenfold.Platform.Drawing;

namespace Tenfold.Tests;

public class FigureTests
{
    private const int Side = 320;

    public static TheoryData<HeroIndex> AllHeroes => [.. Enum.GetValues<HeroIndex>()];

    [Theory]
    [MemberData(nameof(AllHeroes))]
    public void NoLimbAndNoPortraitIsEmptyOrCutOffByItsEdge(HeroIndex hero)
    {
        using var rasteriser = new SpriteRasteriser();
        Sprite portrait = TenfoldGame.Resources.Find<Sprite>(Paths.Portrait((int)hero))!;

        foreach (Sprite sprite in FighterOf(hero).Parts.Select(part => part.Sprite).Append(portrait))
        {
            Raster raster = rasteriser.Rasterise(sprite, Side, Side);
            Assert.True(raster.Image is not null, $"{sprite.Path} shows nothing.");
            using var pixels = SKBitmap.FromImage(raster.Image);
            // The image starts at Place, so coordinates are shifted by its corner, and whatever
            // lies outside Place counts as empty. Faint pixels, up to alpha 64, may touch the
            // edge.
            bool IsSolid(int x, int y) => raster.Place.Contains(x, y) && pixels.GetPixel(x - raster.Place.Left, y - raster.Place.Top).Alpha > 64;
            bool isCut = Enumerable.Range(0, Side).Any(i => IsSolid(i, 0) || IsSolid(i, Side - 1) || IsSolid(0, i) || IsSolid(Side - 1, i));
            Assert.False(isCut, $"{sprite.Path} runs over its edge.");
        }
    }

    [Theory]
    [MemberData(nameof(AllHeroes))]
    public void AnAttackLeavesTheRestPoseShowsItsEffectAndComesBack(HeroIndex hero)
    {
        IReadOnlyList<PuppetPart> parts = FighterOf(hero).Parts;
        // The effect is recognised by being invisible at rest, so exactly one part may have
        // opacity 0 at the start.
        PuppetPart effect = Assert.Single(parts, part => part.PoseAt(0).Opacity == 0);

        Assert.Equal([0f, 1, 0], [effect.PoseAt(0.5f).Opacity, effect.PoseAt(0.9f).Opacity, effect.PoseAt(1).Opacity]);
        Assert.All(parts.Except([effect]), part =>
        {
            // The comparison is exact: a limb must return to the identity itself, not merely close
            // to it.
            Assert.Equal(Matrix3x2.Identity, part.PlacementAt(0));
            Assert.NotEqual(Matrix3x2.Identity, part.PlacementAt(0.9f));
            Assert.Equal(Matrix3x2.Identity, part.PlacementAt(1));
        });
    }

    private static Puppet FighterOf(HeroIndex hero) => TenfoldGame.Resources.Find<Puppet>(Paths.Fighter((int)hero))!;
}
