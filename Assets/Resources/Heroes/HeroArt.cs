/*
 * Registers with the catalogue a puppet, a portrait, an avatar and a fragment icon for each hero
 * of the cast, and then the fixed tableaux. Paths are worked out during registration, while the
 * drawing is left to lambdas handed to the sprites. A puppet is built limb by limb, with each
 * limb's part linked to the part of the limb that carries it.
 */
namespace Tenfold.Art;

/// <summary>Everything that shows a hero, and the backdrops before which the heroes stand.</summary>
internal static class HeroArt
{
    /// <summary>The colour is that of the ground behind the hero's head.</summary>
    private static readonly (HeroIndex Hero, AttackStyle Style, string Colour)[] Cast =
    [
        (HeroIndex.Taylor, AttackStyle.Slash, "#22b8b4"),
        (HeroIndex.Lingyunzi, AttackStyle.Cast, "#5fcf9a"),
        (HeroIndex.Kamila, AttackStyle.Slash, "#a8285a"),
        (HeroIndex.Siyi, AttackStyle.Throw, "#8fc238"),
        (HeroIndex.Aoyue, AttackStyle.Bash, "#2f62d0"),
        (HeroIndex.Kongxiang, AttackStyle.Cast, "#c850d0"),
        (HeroIndex.Megan, AttackStyle.Bash, "#d89a34"),
        (HeroIndex.CelestialKnight, AttackStyle.Charge, "#58aef0"),
        (HeroIndex.Ripper, AttackStyle.Slash, "#e0582c"),
        (HeroIndex.StarSecret, AttackStyle.Cast, "#9a84f4"),
    ];

    private static readonly (string Path, string Name)[] Tableaux =
    [
        (Paths.ConsentBackdrop, "Title"),
        (Paths.HubBackdrop, "Hub"),
        (Paths.ArenaBackdrop, "Arena"),
        (Paths.WindowIcon, "WindowIcon"),
        (Paths.TabIcon(HubTab.Hero), "HeroTab"),
    ];

    public static void AddTo(ResourceCatalog catalog)
    {
        foreach ((HeroIndex hero, AttackStyle style, string colour) in Cast)
        {
            catalog.Add(Fighter(hero, style));
            catalog.Add(new Sprite(Paths.Portrait((int)hero), () => Figure.Of(hero).View("portrait").ToString()));
            catalog.Add(new Sprite(Paths.Avatar((int)hero), () => Tableau.Compose("Avatar", hero, colour)));
            catalog.Add(new Sprite(Paths.GoodsIcon((int)hero), () => Tableau.Compose("Fragment", hero, colour)));
        }
        foreach ((string path, string name) in Tableaux)
            catalog.Add(new Sprite(path, () => Tableau.Compose(name)));
    }

    private static Puppet Fighter(HeroIndex hero, AttackStyle style)
    {
        string path = Paths.Fighter((int)hero);
        // Holds the one part made for each limb, so that limbs with a common carrier are linked to
        // the same object: Head and RearArm share a single Body part.
        var parts = new Dictionary<Limb, PuppetPart>();
        // The array keeps the order of Limb.All, from back to front, even where recursion makes a
        // carrier's part earlier.
        return new(path, new(Figure.SheetSide), [.. Limb.All.Select(PartOf)]);

        PuppetPart PartOf(Limb limb)
        {
            if (parts.TryGetValue(limb, out PuppetPart? known))
                return known;
            var sprite = new Sprite($"{path}/{limb.Id}", () => Figure.Of(hero).LimbSvg(limb));
            // The carrier's part is made first, by recursion, because Limb.All lists some limbs
            // before their carrier: Back asks for Body, which finds Shadow already known. A limb
            // without a carrier, such as Effect, ends the chain with null.
            return parts[limb] = new(sprite, limb.Joint, style[limb], limb.Carrier is null ? null : PartOf(limb.Carrier));
        }
    }
}
