/*
 * Registers the plain interface signs, each a single part on the default square, and then the
 * plates, frames and cells, which have their own sizes and a rim. Tiered pieces reuse one drawing
 * per kind, recoloured by the tier's palette. The empty variants and the card back pass no palette
 * and so keep the colours of their sheet.
 */
namespace Tenfold.Art;

/// <summary>The currencies, tabs and signs, and the plates, frames and cells of the five tiers.</summary>
internal static class InterfaceArt
{
    /// <summary>
    /// Indexed by tier while registering, so it needs at least QualityColour.Count entries; a
    /// shortfall would throw in AddTo rather than at drawing.
    /// </summary>
    private static readonly Tones[] Tiers = [new(0xf4f6fa, 0xc9ced8, 0x767d92), Tones.Green, Tones.Blue, Tones.Violet, Tones.Orange];

    private static readonly (string Path, string Part)[] Signs =
    [
        (Paths.GoldIcon, "coin"),
        (Paths.SoulIcon, "soul"),
        (Paths.StarIronIcon, "star-iron"),
        (Paths.TabIcon(HubTab.Adventure), "tab-adventure"),
        (Paths.TabIcon(HubTab.Mall), "tab-shop"),
        (Paths.TabIcon(HubTab.Technology), "tab-technology"),
        (Paths.TabIcon(HubTab.Equipment), "tab-equipment"),
        (Paths.EmptyStar, "star-empty"),
        (Paths.HalfStar, "star-half"),
        (Paths.FullStar, "star-full"),
        (Paths.LockIcon, "lock"),
        (Paths.TickIcon, "tick"),
        (Paths.VideoIcon, "video"),
        (Paths.ArrowIcon, "chevron"),
        (Paths.EmptyIcon, "vacancy"),
    ];

    public static void AddTo(ResourceCatalog catalog)
    {
        foreach ((string path, string part) in Signs)
            catalog.Add(new Sprite(path, () => new Collage().Add("Interface/" + part).ToSvg()));

        for (int tier = 0; tier < QualityColour.Count; tier++)
        {
            // Made inside the loop, so that the three deferred drawings of a tier capture that
            // tier's own palette.
            var palette = new Palette(Tiers[tier]);
            catalog.Add(Plate(Paths.TierPlate(tier), "plate", 240, 60, rim: 20, palette));
            catalog.Add(Plate(Paths.ItemFrame(tier), "frame", 240, 60, rim: 20, palette));
            catalog.Add(Plate(Paths.Cell(tier), "cell", 140, 140, rim: 28, palette));
        }
        // An empty frame or cell has the size and rim of its filled counterpart, so that either
        // can fill the same place.
        catalog.Add(Plate(Paths.EmptyItemFrame, "empty-frame", 240, 60, rim: 20));
        catalog.Add(Plate(Paths.EmptyAffixPlate, "empty-plate", 180, 40, rim: 12));
        catalog.Add(Plate(Paths.EmptyCell, "empty-cell", 140, 140, rim: 28));
        catalog.Add(Plate(Paths.CardBack, "card-back", 100, 140, rim: 18));
    }

    /// <summary>
    /// Width and height set the picture's view box, with the part drawn about its centre: (120, 30)
    /// for a plate of 240 by 60. The rim is set on the sprite at once, without waiting for the
    /// drawing.
    /// </summary>
    private static Sprite Plate(string path, string part, int width, int height, float rim, Palette? palette = null) =>
        new(path, () => new Collage(width, height).Add("Plates/" + part, palette).ToSvg()) { Rim = rim };
}
