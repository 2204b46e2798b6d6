namespace Tenfold;

/// <summary>One copy of the popup that shows what the player has received. It closes itself on a tap.</summary>
/// <param name="ItemEntry">Shown for a good.</param>
/// <param name="CurrencyEntry">Shown for a currency.</param>
public sealed record RewardPopup(Node Node, RewardPopup.Entry ItemEntry, RewardPopup.Entry CurrencyEntry)
{
    /// <summary>The name of the hub's root.</summary>
    public const string CanvasName = "Canvas";

    private const int LayerIndex = 7;

    /// <summary>The node that holds the popups, each later one over the earlier.</summary>
    public static Node Layer => World.Current.Named(CanvasName)[LayerIndex];

    public void Show(Currency currency, string amount) => Show(CurrencyEntry, currency.IconPath(), amount);

    /// <param name="good">An index of <see cref="WarehouseGoods.Names"/>.</param>
    public void ShowGood(int good, string count)
    {
        ItemEntry.Caption.Text = WarehouseGoods.Names[good];
        Show(ItemEntry, Paths.GoodsIcon(good), count);
    }

    private void Show(Entry entry, string icon, string amount)
    {
        entry.Icon.Sprite = Load.Sprite(icon);
        entry.Amount.Text = amount;
        entry.Node.Active = true;
        Layer.Add(Node);
    }

    public sealed record Entry(Node Node, Picture Icon, Label Caption, Label Amount);
}
