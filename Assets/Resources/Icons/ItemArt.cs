namespace Tenfold.Art;

/// <summary>
/// The equipment icons. The end of an item's name gives its shape. An ordinary piece has its material's colours and ornament,
/// and a richer form the better the material; a set piece has the richest form, with its school's colours and emblem.
/// </summary>
internal static class ItemArt
{
    private const int Plain = 0, Fine = 1, Grand = 2;

    /// <summary>Leaves room for the points of weapons and wings.</summary>
    private const int Side = 108;

    /// <summary>The first shape that has an ending of the name holds.</summary>
    private static readonly Shape[] Shapes =
    [
        new(["铠", "胸甲"], ["plate-plain", "plate-fine", "plate-grand"], 0, -9, 0.3f),
        new(["甲"], ["mail", "mail", "mail-grand"], 0, -9, 0.28f),
        new(["衣"], ["robe"], 0, 1, 0.24f),
        new(["盔"], ["helm-plain", "helm-fine", "helm-grand"], 0, -12, 0.24f),
        new(["头"], ["circlet"], 0, -4, 0.26f),
        new(["冠"], ["antlers"], 0, 5, 0.26f),
        new(["纱"], ["veil"], 0, -26, 0.24f),
        new(["剑"], ["sword-plain", "sword-fine", "sword-grand"], -16.5f, 16.5f, 0.2f),
        new(["斧"], ["axe", "axe", "axe-grand"], 9, -14, 0.22f),
        new(["权杖"], ["sceptre"], 23, -27.5f, 0.24f),
        new(["杖"], ["staff"], 23, -27.5f, 0.3f),
        new(["双刀"], ["twin-blades"], 0, 0, 0.24f),
        new(["刀"], ["sabre"], -13, 19, 0.22f),
        new(["戟"], ["trident"], 4, -5, 0.22f),
        new(["牌"], ["tower-shield"], 0, -2, 0.5f),
        new(["手", "套"], ["gauntlet", "gauntlet", "gauntlet-grand"], 0, 1, 0.27f),
        new(["腕"], ["bracer-plain", "bracer-fine", "bracer-grand"], -8, 10, 0.26f),
        new(["戒", "指"], ["ring-plain", "ring-fine", "ring-grand"], 0, -23, 0.32f),
        new(["环"], ["band"], 6, 19, 0.3f),
        new(["靴"], ["boot-plain", "boot-fine", "boot-grand"], -8, -9, 0.24f),
    ];

    /// <summary>In the order of <see cref="ItemCatalogue.Names"/>, the best first.</summary>
    private static readonly Material[] Materials =
    [
        new(new(new(0xb4b0ff, 0x5f56dc, 0x2a2280), Tones.Gold, new(0xffffff, 0x7ff0ff, 0x2aa0e0)), Grand, "fallen-star", Shines: true),
        new(new(Tones.Red, Tones.Gold, Tones.Orange), Grand, "dragon-eye", Shines: true),
        new(new(new(0xa79cc8, 0x574a7e, 0x2b2248), Tones.Violet, Tones.Pink), Grand, "ember"),
        new(new(Tones.Gold, Tones.Bone, Tones.Red), Grand, "sunstone"),
        new(new(new(0xffffff, 0xd5def2, 0x8796bf), Tones.Ice, Tones.Blue), Fine, "crescent"),
        new(new(new(0xd8ffd8, 0x6fdc9a, 0x238a5c), Tones.Gold, new(0xffffff, 0xc8ffe0, 0x4cbc88)), Fine, "disc"),
        new(new(new(0xfbeaff, 0xd9a2f7, 0x8c58cc), Tones.Steel, Tones.Teal), Fine, "cluster"),
        new(new(new(0xb4e4ec, 0x58a0b8, 0x2b5876), Tones.Steel, Tones.Blue), Plain, "stud"),
        new(new(new(0xfbe9a6, 0xd2a84e, 0x8a6426), new(0xffbf94, 0xd27a48, 0x8a4226), Tones.Green), Plain, "boss"),
        new(new(new(0xbcc2d6, 0x7a809c, 0x444866), Tones.Steel, Tones.Iron), Plain, "rivet"),
    ];

    public static void AddTo(ResourceCatalog catalog) =>
        catalog.AddCollages(Enumerable.Range(0, ItemCatalogue.Names.Length), Paths.ItemIcon, Icon);

    private static Collage Icon(int index)
    {
        Shape shape = Shapes.First(each => each.Endings.Any(ending => ItemCatalogue.Names[index].EndsWith(ending, StringComparison.Ordinal)));
        return index < ItemCatalogue.SetPieceCount
            ? SetPiece(shape, SchoolLook.Of((SkillSchool)(ItemCatalogue.SetOf(index) - 1)))
            : OrdinaryPiece(shape, Materials[(index - ItemCatalogue.SetPieceCount) / ItemCatalogue.SlotCount]);
    }

    private static Collage SetPiece(Shape shape, SchoolLook look)
    {
        var palette = new Palette(new(look.Bright.Light, look.Ground.Light, look.Ground.Middle), Tones.Gold, look.Bright);
        return new Collage(Side, Side).Add("Gear/aura", palette).Add("Gear/sparkles", palette).Add("Gear/" + shape.Form(Grand), palette)
            .Add("Emblems/" + look.Gain, x: shape.X, y: shape.Y, scale: shape.Scale * 1.25f);
    }

    private static Collage OrdinaryPiece(Shape shape, Material material)
    {
        var icon = new Collage(Side, Side);
        if (material.Shines)
            icon.Add("Gear/sparkles", material.Palette);
        return icon.Add("Gear/" + shape.Form(material.Richness), material.Palette)
            .Add("Gear/" + material.Ornament, material.Palette, shape.X, shape.Y, shape.Scale);
    }

    /// <summary>A kind of piece: its forms from plain to grand, and the place and scale of its ornament.</summary>
    private sealed record Shape(string[] Endings, string[] Forms, float X, float Y, float Scale)
    {
        public string Form(int richness) => Forms[Math.Min(richness, Forms.Length - 1)];
    }

    private sealed record Material(Palette Palette, int Richness, string Ornament, bool Shines = false);
}
