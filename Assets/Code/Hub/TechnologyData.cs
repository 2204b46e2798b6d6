namespace Tenfold;

/// <summary>The technology screen: it sells the levels of the six trees, shows their completion bonuses and resets them.</summary>
public sealed partial class TechnologyData : Script
{
    /// <summary>The width of a node's progress bar.</summary>
    public const float BarWidth = 400;

    /// <summary>The <see cref="TechCategory"/> of the tab shown.</summary>
    private int who;

    private int shownRefund = -1;

    /// <summary>The ten node rows, which all tabs share.</summary>
    public required TechRow[] game { get; init; }

    /// <summary>The completion widget of each tree.</summary>
    public required CompletionWidget[] tran { get; init; }

    /// <summary>The marker of each tab, which dims it while another is shown.</summary>
    public required Node[] games { get; init; }

    /// <summary>The soul crystals that a reset refunds.</summary>
    public required Label dqxhdhj { get; init; }

    /// <summary>The message that names that refund.</summary>
    public required Label dqxhdhj2 { get; init; }

    /// <summary>The dialog that asks before a reset.</summary>
    public required Node sfzz { get; init; }

    /// <summary>The triangular number 1 + 2 + … + sz.</summary>
    public static int dg(int sz) => sz * (sz + 1) / 2;

    /// <summary>Opens the dialog.</summary>
    public void Reset_Technology() => sfzz.Active = true;

    /// <summary>Closes the dialog.</summary>
    public void Reset_Technologyqx() => sfzz.Active = false;

    /// <summary>Zeroes every tree, and refunds the soul crystals spent but not the gold.</summary>
    public void Reset_Technology2()
    {
        sfzz.Active = false;
        foreach (Action reset in Resets)
            reset();
        Redraw();
    }

    /// <summary>Marks every tab but that one.</summary>
    public void ql(int who) => games.HideOnly(who);

    /// <summary>Draws one row; a bar without inset is a full node.</summary>
    public static void NewMethod(TechRow row, float inset, string iconPath, float price, string text)
    {
        bool full = inset <= 0;
        row.Bar.Insets = new(0, 0, inset, 0);
        row.CurrencyIcon.Sprite = Load.Sprite(iconPath);
        (row.Buy.Active, row.FullMarker.Active) = (!full, full);
        row.Price.Text = full ? "0" : Numbers.ShortCount((int)price);
        row.Text.Text = text;
    }

    /// <summary>Shows a tree's completion on its widget, and publishes the bonus that it earns.</summary>
    public static void NewMethod2(CompletionWidget widget, float completion, int who)
    {
        widget.Show(completion);
        wcdboof[who] = TechTree.BonusAt(completion);
    }

    protected override void OnShow() => Redraw();

    protected override void OnStep()
    {
        ShowRefund();
        f2();
        f2_2();
        f2_3();
        f2_4();
        f2_5();
        f2_6();
    }

    private static int SoulCrystalsPaid(TechTree tree)
    {
        int paid = 0;
        for (int row = 0; row < TechTree.NodesPerTree; row++)
        {
            if (tree.Nodes[row] is { Currency: Currency.Soul } node)
                paid += node.BasePrice * dg(node.Level(tree.Record[row]));
        }
        return paid;
    }

    private static void Refund(TechCategory category)
    {
        TechTree tree = TechTree.All[(int)category];
        Currency.Soul.Earn(SoulCrystalsPaid(tree));
        for (int row = 0; row < TechTree.NodesPerTree; row++)
            tree.Record[row] = 0;
    }

    /// <summary>Does at once what the next step would, for the player may have left the tab by then.</summary>
    private void Redraw()
    {
        TabHandlers[who]();
        OnStep();
    }

    private void ShowTab(TechCategory category, Action buildRows)
    {
        buildRows();
        ql(who = (int)category);
    }

    private void BuildRows(TechCategory category)
    {
        TechTree tree = TechTree.All[(int)category];
        for (int i = 0; i < TechTree.NodesPerTree; i++)
        {
            (TechNode node, float value) = (tree.Nodes[i], tree.Record[i]);
            float levels = node.Progress(value);
            NewMethod(game[i], (1 - levels / TechNode.Levels) * BarWidth, node.Currency.IconPath(), (levels + 1) * node.BasePrice, node.Text);
            game[i].Illustrate(node, value);
            game[i].Buy.SetListener(new TechBuyHandler(this, tree, i).Buy);
        }
    }

    private void ShowCompletion(TechCategory category) => NewMethod2(tran[(int)category], TechTree.All[(int)category].Completion, (int)category);

    private void ShowRefund()
    {
        int refund = 0;
        foreach (TechTree tree in TechTree.All)
            refund += SoulCrystalsPaid(tree);
        if (refund == shownRefund)
            return;
        shownRefund = refund;
        dqxhdhj.Text = Numbers.ShortCount(refund);
        dqxhdhj2.Text = $"重置返还{dqxhdhj.Text}魂石，不返还金币";
    }

    /// <summary>The handler of one row's buy button.</summary>
    private sealed class TechBuyHandler(TechnologyData screen, TechTree tree, int row)
    {
        public void Buy()
        {
            TechNode node = tree.Nodes[row];
            ref float value = ref tree.Record[row];
            if (node.Level(value) < TechNode.Levels && node.Currency.TrySpend(node.Price(value)))
                value += node.Step;
            screen.Redraw();
        }
    }
}
