namespace Tenfold.Art;

/// <summary>Every sprite that is a <see cref="Collage"/>.</summary>
internal static class IconArt
{
    public static void AddTo(ResourceCatalog catalog)
    {
        InterfaceArt.AddTo(catalog);
        SkillArt.AddTo(catalog);
        ArtifactArt.AddTo(catalog);
        ItemArt.AddTo(catalog);
        GoodsArt.AddTo(catalog);
    }

    /// <summary>Adds a family of sprites, each of which is composed when it is first drawn.</summary>
    public static void AddCollages(this ResourceCatalog catalog, IEnumerable<int> ids, Func<int, string> path, Func<int, Collage> compose)
    {
        foreach (int id in ids)
            catalog.Add(new Sprite(path(id), () => compose(id).ToSvg()));
    }
}
