namespace Tenfold;

/// <summary>The item on the equipment screen's cards. It is held itself, not by its place, which other screens can change.</summary>
/// <param name="Hero">Who wears it; -1 for nobody.</param>
public sealed record SelectedItem(Ement Item, int Hero)
{
    /// <summary>Whether a hero wears it.</summary>
    public bool 是否穿戴 => Hero >= 0;

    /// <summary>The item as it is owned now; null once it is gone.</summary>
    public static SelectedItem? Find(Ement? item)
    {
        if (item is null)
            return null;
        int wearer = mysql_Database.allRoles.FindIndex(hero => hero.装备.Contains(item));
        return wearer >= 0 || Equipment.Instance.Contains(item) ? new(item, wearer) : null;
    }
}

/// <summary>The three buttons under the cards, with their prices and the line that tells the item's grade.</summary>
public sealed record ItemActions(
    Button Upgrade, Label UpgradePrice, Button Dismantle, Label Payout, Button Reroll, Label RerollPrice, Label Grade);

// The two cards, and upgrading, rerolling and dismantling the item on them.
public sealed partial class Equipment
{
    private SelectedItem? selected;

    /// <summary>The card of the item as it is.</summary>
    public required ItemCard tran { get; init; }

    /// <summary>The card of the item as its next upgrade would leave it.</summary>
    public required ItemCard tran2 { get; init; }

    /// <summary>The action panel.</summary>
    public required ItemActions tran3 { get; init; }

    /// <summary>The template of the reward popup.</summary>
    public required Func<RewardPopup> hdjlyzt { get; init; }

    /// <summary>The hero of the worn item opened last.</summary>
    public int who人物 { get; private set; }

    /// <summary>The slot of the worn item opened last.</summary>
    public int who装备 { get; private set; }

    /// <summary>Fills a card: with the worn tag if <paramref name="sfzb"/>, as after the next upgrade if <paramref name="sfspn"/>.</summary>
    public static void NewMethod1(ItemCard tran, Ement item, bool sfzb, bool sfspn) => tran.Fill(item, sfzb, sfspn);

    /// <summary>Clears a card.</summary>
    public static void NewMethod3(ItemCard tran) => tran.Clear();

    /// <summary>Opens an item on the cards and the action panel; clears them for none, or for one that is gone.</summary>
    public void NewMethod2(Ement? item)
    {
        selected = SelectedItem.Find(item);
        game.Refill();
        ShowActions(selected?.Item);
        if (selected is null)
        {
            NewMethod3(tran);
            NewMethod3(tran2);
            return;
        }
        if (selected.是否穿戴)
            (who人物, who装备) = (selected.Hero, Array.IndexOf(mysql_Database.allRoles[selected.Hero].装备, item));
        NewMethod1(tran, selected.Item, selected.是否穿戴, sfspn: false);
        NewMethod1(tran2, selected.Item, sfzb: false, sfspn: true);
    }

    private void Redraw()
    {
        显示();
        NewMethod2(selected?.Item);
    }

    private void ShowActions(Ement? item)
    {
        tran3.Grade.Text = item is null ? "点击下方的装备查看" : $"强化等级 {item.阶级}/{Ement.HighestGrade}";
        tran3.UpgradePrice.Text = tran3.Payout.Text = item is null ? "" : Numbers.Whole(item.Worth);
        tran3.RerollPrice.Text = item is null ? "" : Numbers.Whole(item.RerollPrice);
        Bind(tran3.Upgrade, Upgrade, item is { CanBeUpgraded: true } && Moneydata.星铁 >= item.Worth);
        Bind(tran3.Reroll, Reroll, Moneydata.星铁 >= item?.RerollPrice);
        Bind(tran3.Dismantle, Dismantle, item is not null);
    }

    /// <summary>The action reaches the item on the cards where that is at the tap, or nothing.</summary>
    private void Bind(Button button, Action<SelectedItem> action, bool available)
    {
        button.Enabled = available;
        button.SetListener(() =>
        {
            NewMethod2(selected?.Item);
            if (selected is not null)
                action(selected);
            Redraw();
        });
    }

    private static void Upgrade(SelectedItem chosen)
    {
        if (chosen.Item.CanBeUpgraded && Currency.StarIron.TrySpend(chosen.Item.Worth))
            chosen.Item.Upgrade();
    }

    private static void Reroll(SelectedItem chosen)
    {
        if (Currency.StarIron.TrySpend(chosen.Item.RerollPrice))
            chosen.Item.Reroll();
    }

    private void Dismantle(SelectedItem chosen)
    {
        Currency.StarIron.Earn(chosen.Item.Worth);
        if (chosen.是否穿戴)
        {
            mysql_Database.allRoles[who人物].装备[who装备] = null;
            return;
        }
        Instance.Remove(chosen.Item);
        hdjlyzt().Show(Currency.StarIron, Numbers.Whole(chosen.Item.Worth));
    }
}
