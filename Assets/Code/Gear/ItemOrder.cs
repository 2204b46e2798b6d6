namespace Tenfold;

/// <summary>
/// The order of every item grid: the highest level first, then the best quality, then the order of the catalogue.
/// Equal items keep the order of their list; one of unknown quality or name is left out.
/// </summary>
public static class ItemOrder
{
    /// <summary>The quality texts, the best first.</summary>
    public static readonly string[] Qualities = [.. Enumerable.Reverse(QualityColour.Names)];

    /// <summary>The items in groups of one level and one quality, which is an index of <see cref="Qualities"/>.</summary>
    public static IEnumerable<(int Quality, List<Ement> Items)> ByLevelAndQuality(IEnumerable<Ement> items) =>
        from item in items
        where item.Tier >= 0
        group item by (Level: item.等级, item.Tier) into alike
        orderby alike.Key.Level descending, alike.Key.Tier descending
        select (QualityColour.Orange - alike.Key.Tier, alike.ToList());

    /// <summary>The items in groups of one name, which is an index of <see cref="ItemCatalogue.Names"/>.</summary>
    public static IEnumerable<(int Name, List<Ement> Items)> ByName(IEnumerable<Ement> items) =>
        from item in items
        group item by ItemCatalogue.IndexOf(item.name) into alike
        where alike.Key >= 0
        orderby alike.Key
        select (alike.Key, alike.ToList());
}
