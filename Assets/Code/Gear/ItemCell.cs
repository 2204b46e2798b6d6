namespace Tenfold;

/// <summary>The cell that shows an item or a good: in a grid, in a worn slot or in a list of rewards.</summary>
/// <param name="Text">The level or the count.</param>
/// <param name="Highlight">Shown on the cell whose card or description is open.</param>
public sealed record ItemCell(Button Node, Picture Background, Picture Icon, Label Text, Node WornMarker, Node Highlight)
{
    /// <summary>A second text, which only some cells have: a reward's name, or that of an empty slot.</summary>
    public Label? Caption { get; init; }

    /// <summary>A quality text that is none of the five looks orange.</summary>
    public static int ShownTier(string? quality) => QualityColour.TierOf(quality) is >= 0 and int tier ? tier : QualityColour.Orange;

    public static string IconPath(Ement item) => ItemCatalogue.IndexOf(item.name) is >= 0 and int index ? Paths.ItemIcon(index) : Paths.EmptyIcon;

    public void ShowItem(Ement item, Action? onTap = null) =>
        Show(item.name, Paths.Cell(ShownTier(item.品质)), IconPath(item), "Lv:" + Numbers.Whole(item.等级), onTap);

    /// <param name="good">An index of <see cref="WarehouseGoods.Names"/>.</param>
    public void ShowGood(int good, string count, Action? onTap = null) =>
        Show(WarehouseGoods.Names[good], Paths.EmptyCell, Paths.GoodsIcon(good), count, onTap);

    public void Clear() => Show("", Paths.EmptyCell, null, "", null);

    private void Show(string name, string background, string? icon, string text, Action? onTap)
    {
        Node.Name = name;
        Node.SetListener(onTap);
        Background.Sprite = Load.Sprite(background);
        Icon.Sprite = icon is null ? null : Load.Sprite(icon);
        Text.Text = text;
        Caption?.Text = name;
        WornMarker.Active = Highlight.Active = false;
    }
}
