namespace Tenfold;

/// <summary>One copy of the popup that lists the fragments or items received. It closes itself on a tap.</summary>
public sealed record RewardList(Node Node, CellGrid List)
{
    public void ShowFragments(IReadOnlyList<(int Hero, int Count)> gains) =>
        Show(gains.Count, (cell, place) => cell.ShowGood(gains[place].Hero, "x" + Numbers.Whole(gains[place].Count)));

    public void ShowItems(IReadOnlyList<Ement> items) => Show(items.Count, (cell, place) =>
    {
        cell.ShowItem(items[place]);
        cell.Background.Sprite = Load.Sprite(Paths.ItemFrame(items[place].Tier));
    });

    private void Show(int count, Action<ItemCell, int> fill)
    {
        List.Show(count, fill);
        RewardPopup.Layer.Add(Node);
    }
}
