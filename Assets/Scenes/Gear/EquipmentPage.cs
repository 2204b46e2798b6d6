/*
 * Builds the equipment tab's controls and connects them to the Equipment script that runs them.
 * Build makes the cards, filters and bulk dialog first, then the page tree, whose As calls fill in
 * the remaining labels and buttons. These go to the script, and taps are connected last because
 * their handlers belong to it. The dialog is the page's last child, so it lies over the grid and
 * filters when shown.
 */
using static Tenfold.Scenes.ItemViews;
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The equipment tab: an item before and after its next upgrade, the actions on it, and the filtered grid.</summary>
internal static class EquipmentPage
{
    /// <summary>
    /// Four columns and three gaps of 16 take 4 × 238 + 3 × 16 = 1000 of the page's width.
    /// </summary>
    private const float ActionWidth = 238;

    public static Node Build()
    {
        ItemCard current = Card("CurrentCard"), upgraded = Card("UpgradedCard");
        Button[] slotFilters = Filters("SlotFilter", ItemCatalogue.SlotNames, out Node[] slotLooks);
        Button[] qualityFilters = Filters("QualityFilter", QualityColour.Grades, out Node[] qualityLooks);
        // The first filter lets everything pass and gets no colour mark, so filter 1 is paired
        // with Tiers[0], filter 2 with Tiers[1]. Zip stops at the shorter list, so a grade without
        // a tier goes unmarked and raises no error.
        foreach ((Button filter, Colour colour) in qualityFilters.Skip(1).Zip(Tiers))
            filter.Add(Shape(new(colour, 99) { Edge = Ink, EdgeWidth = 3 }).At(20, 38, 24, 24));
        BulkDismantleDialog dialog = BulkDialog(out Button confirm);

        Node page = Group(
            Panel(
                Text(colour: Dim).Strong().At(16, 10, CardWidth, 52).Named("Grade").As(out Label grade),
                Text("强化后", colour: Dim).Strong().At(540, 10, CardWidth, 52),
                current.Node.At(16, 66, CardWidth, CardHeight),
                Icon(Paths.ArrowIcon).At(496, 238, 40, 40),
                upgraded.Node.At(540, 66, CardWidth, CardHeight),
                Row(16,
                    Priced(MainButton("强化", LargeText).As(out Button upgrade), "消耗", "UpgradePrice", out Label upgradePrice),
                    Priced(PlainButton("洗练", LargeText).As(out Button reroll), "消耗", "RerollPrice", out Label rerollPrice),
                    Priced(PlainButton("分解", LargeText).As(out Button dismantle), "获得", "Payout", out Label payout),
                    Group(
                        Text("批量处理闲置装备", SmallText, Dim).At(0, 0, ActionWidth, 52),
                        PlainButton("一键分解", LargeText).At(0, 62, ActionWidth, 96).As(out Button bulk)).Sized(ActionWidth, 158))
                    .At(0, 464, PageWidth, 158)).At(Margin, HubScene.PageTop, PageWidth, 646),
            Grid(7, 138, TapSize, 11, slotFilters).At(Margin, GridTop - 102, PageWidth, TapSize),
            PageGrid("EquipmentGrid", out CellGrid grid),
            Grid(1, SideWidth, 100, 12, qualityFilters).At(SideLeft, GridTop, SideWidth, GridHeight),
            dialog.Node);

        var script = new Equipment
        {
            game = grid,
            SlotFilterLooks = slotLooks,
            QualityFilterLooks = qualityLooks,
            tran = current,
            tran2 = upgraded,
            tran3 = new(upgrade, upgradePrice, dismantle, payout, reroll, rerollPrice, grade),
            hdjlyzt = PopupTemplates.Reward,
            yjfjui = dialog,
        };
        slotFilters.OnClick(script.筛选类型);
        qualityFilters.OnClick(script.筛选品质);
        // Mark lies over Tick in the same cell, so a tap reaches qxzbpz while the mark is shown
        // and xzzbpz while it is hidden.
        dialog.Rows.Select(row => row.Tick).OnClick(script.xzzbpz);
        dialog.Rows.Select(row => row.Mark).OnClick(script.qxzbpz);
        bulk.OnClick(script.yjfjxs);
        confirm.OnClick(script.qryjfj);
        return page.Carrying(script);
    }

    /// <summary>A button that lets everything pass, then one for each caption.</summary>
    private static Button[] Filters(string name, string[] captions, out Node[] chosenLooks)
    {
        // Two names for one array, because a lambda can't capture an out parameter. Six captions
        // give seven entries: the pass-all look at 0, then caption n at n + 1.
        Node[] looks = chosenLooks = new Node[captions.Length + 1];
        return [.. captions.Prepend("全部").Select((caption, i) => TabButton(caption, out looks[i]).Named(name + i))];
    }

    /// <summary>
    /// The pill's 52, a gap of 10 and the button's 96 make up the height of 158. The name goes to
    /// the price label, not the button.
    /// </summary>
    private static Node Priced(Button button, string verb, string name, out Label price) => Group(
        Pill(Edge,
            Text(verb, SmallText, Dim).At(14, 0, 64, 52),
            Icon(Paths.StarIronIcon).At(80, 4, 44, 44),
            Text().Strong().Right().At(126, 0, 96, 52).Named(name).As(out price)).At(0, 0, ActionWidth, 52),
        button.At(0, 62, ActionWidth, 96)).Sized(ActionWidth, 158);

    /// <summary>
    /// Confirm is handed out because its handler belongs to the script, which Build makes later;
    /// closing needs nothing but the dialog.
    /// </summary>
    private static BulkDismantleDialog BulkDialog(out Button confirm)
    {
        // The grid's height of 528 holds five rows, 5 × 96 + 4 × 12; a sixth would run into the
        // level field below.
        BulkDismantleDialog.Row[] rows = [.. Enumerable.Range(0, QualityColour.Count).Select(QualityRow)];
        TextField limit = Field("输入等级").Named("LevelLimit");
        Box dialog = Dialog("一键分解", 900, 1200,
            Grid(1, 804, 96, 12, rows.Select(row => Group(row.Tick, row.Mark))).At(0, 140, 900, 528),
            Text("分解等级低于", 36).Strong().Left().At(72, 696, 260, 96),
            limit.At(332, 696, 520, 96).Carrying(new AutoRemoveLeadingZero { inputField = limit }),
            Well(
                Text("可获得", 36).Strong().Left().At(24, 0, 240, 120),
                Icon(Paths.StarIronIcon).At(284, 20, 80, 80),
                Text(size: 48, colour: Accent).Strong().Left().At(368, 0, 412, 120).Named("BulkPreview").As(out Label preview))
                .At(48, 820, 804, 120),
            Text("英雄穿戴中的装备不会被分解", SmallText, Dim).At(48, 966, 804, 44),
            PlainButton("关闭", LargeText).At(48, 1044, 386, 108).As(out Button close),
            MainButton("确认分解").At(466, 1044, 386, 108).As(out confirm));
        close.OnClick(() => dialog.Active = false);
        return new(dialog.Hidden(), rows, limit, preview);
    }

    /// <summary>
    /// Mark is a clear button whose tick falls on the square drawn by Tick. Tiers is indexed by
    /// tier, so it needs at least QualityColour.Count entries.
    /// </summary>
    private static BulkDismantleDialog.Row QualityRow(int tier) => new(
        Tappable(WellStyle,
            Shape(new(Ink, 12) { Edge = Tiers[tier], EdgeWidth = 4 }).At(24, 18, 60, 60),
            Text(size: 36, colour: Tiers[tier]).Strong().Left().At(112, 0, 660, 96).As(out Label text)).Named($"Tick{tier}"),
        Tappable(new(Colour.Clear, WellStyle.Radius) { Edge = Accent, EdgeWidth = 4 }, Icon(Paths.TickIcon).At(22, 14, 66, 66))
            .Named($"Ticked{tier}"),
        text);
}
