/*
 * Draws an icon for each artifact id by looking up its row in a table and stacking parts on a
 * Collage: ground, rim, the relic's shape, and then a sign or a gem's glint where one is due. The
 * row's position is the artifact's id, so inserting or moving a row changes the icons of the ids
 * after it. Composition is deferred to a lambda, while paths are taken at registration.
 */
namespace Tenfold.Art;

/// <summary>The artifact icons: the thing itself, on a gilt-framed ground.</summary>
internal static class ArtifactArt
{
    /// <summary>
    /// Shared by the relic and the glint, which must shrink alike for the glint to stay in place on
    /// its gem.
    /// </summary>
    private const float Scale = 0.8f;

    /// <summary>By id. A crest or a ring bears a sign, and a ring is of a metal.</summary>
    private static readonly Relic[] Relics =
    [
        new("heart-gem", Tones.Red),
        new("square-gem", Tones.Orange),
        new("three-gem", Tones.Green),
        new("brilliant-gem", Tones.Yellow),
        new("drop-gem", Tones.Blue),
        new("kite-gem", Tones.Violet),
        new("crest", Tones.Red, "Signs/heart"),
        new("crest", Tones.Orange, "Signs/sword"),
        new("crest", Tones.Green, "Signs/wing"),
        new("crest", Tones.Yellow, "Signs/target"),
        new("crest", Tones.Blue, "Signs/burst"),
        new("crest", Tones.Violet, "Signs/mask"),
        new("amulet", Tones.Teal),
        new("great-axe", Tones.Orange),
        new("dagger", Tones.Blue),
        new("cleaver", Tones.Red),
        new("katar", Tones.Violet),
        new("cloak", Tones.Steel),
        new("crossbow", Tones.Green),
        new("glaive", Tones.Pink),
        new("radiant-sword", Tones.Gold),
        new("endless-staff", Tones.Violet),
        new("ring", Tones.Green, "Emblems/leaf", Tones.Wood),
        new("ring", Tones.Red, "Relics/fangs", Tones.Iron),
        new("ring", Tones.Blue, "Emblems/snowflake", Tones.Steel),
        new("ring", Tones.Gold, "Signs/shield"),
        new("ring", Tones.Pink, "Signs/plus", Tones.Bone),
        new("bud", Tones.Green),
        new("blood-blade", Tones.Iron),
        new("core", Tones.Blue),
        new("heraldry", Tones.Yellow),
        new("elixir", Tones.Pink),
        new("geode", Tones.Teal),
    ];

    /// <summary>
    /// The table must have a row for every id below the count; a missing one would throw when that
    /// icon is composed, not here.
    /// </summary>
    public static void AddTo(ResourceCatalog catalog) =>
        catalog.AddCollages(Enumerable.Range(0, ArtifactCatalogue.Count), Paths.ArtifactIcon, id => Icon(Relics[id]));

    private static Collage Icon(Relic relic)
    {
        // The relic's colour serves as both main and gem tones. Id 22, a green ring, names Wood as
        // its metal; id 25 names none and so gets Gold.
        var palette = new Palette(relic.Colour) { Trim = relic.Metal ?? Tones.Gold };
        Collage icon = new Collage().Add("Skills/relic-ground", palette).Add("Skills/relic-rim").Add("Relics/" + relic.Shape, palette, scale: Scale);
        // The sign goes on last, over the relic, and keeps the colours of its sheet, since no
        // palette is passed. On a ring it sits higher and smaller than on a crest.
        if (relic.Sign is not null)
            return relic.Shape == "ring" ? icon.Add(relic.Sign, y: -16, scale: 0.3f) : icon.Add(relic.Sign, y: -5.5f, scale: 0.4f);
        return relic.Shape.EndsWith("-gem", StringComparison.Ordinal) ? icon.Add("Relics/glint", scale: Scale) : icon;
    }

    private sealed record Relic(string Shape, Tones Colour, string? Sign = null, Tones? Metal = null);
}
