/*
 * Builds the technology page, with two views in one place: the node rows under six tree tabs, and
 * the completion panels of all the trees. TechnologyData gets the rows, widgets, markers and reset
 * dialog and handles the tabs and the reset, while CompletionToggle swaps the views. Both scripts
 * are created after the tree, because building it fills the arrays they take, and both sit on the
 * page node. The reset button opens a dialog whose cancel and confirm buttons also call
 * TechnologyData.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The technology tab: the nodes of one tree or the completion of all six, and the reset.</summary>
internal static class TechnologyPage
{
    /// <summary>
    /// The frame is eight units wider than TechnologyData.BarWidth, and deriving it keeps the node
    /// and completion bars in step with that width.
    /// </summary>
    private const float BarFrame = TechnologyData.BarWidth + 8;

    /// <summary>
    /// The order must follow the values of TechTree.Category, which index this array in Completion.
    /// The length must equal TechTree.Count, as each name also claims a marker.
    /// </summary>
    private static readonly string[] TreeNames = ["基础", "进阶", "优化", "精通", "突破", "超越"];

    public static Node Build()
    {
        // There is one set of rows, not one per tree, so the rows are refilled when another tree
        // is shown.
        var rows = new TechRow[TechTree.NodesPerTree];
        var widgets = new CompletionWidget[TechTree.Count];
        var markers = new Node[TechTree.Count];
        Button[] tabs = [.. TreeNames.Select((name, tree) => Tab(name, out markers[tree]))];
        // The 1330 units of height hold ten rows of 124 with nine gaps of 10. The row query runs
        // while the grid takes its children, and that is what fills rows.
        Node nodes = Group(
            Grid(TechTree.Count, 162, 92, 12, tabs).At(Margin, 128, PageWidth, 92),
            Grid(1, PageWidth, 124, 10, rows.Select((_, row) => NodeRow(out rows[row]))).At(Margin, 238, PageWidth, 1330));
        // Six panels of 218 with five gaps of 14 make 1378.
        Node completion = Group(
            Text("每升一级完成度加 1%，每类科技按已达到的最高一档加成", SmallText, Dim).At(Margin, 124, PageWidth, 52),
            Grid(1, PageWidth, 218, 14, TechTree.All.Select((tree, i) => Completion(tree, out widgets[i]))).At(Margin, 190, PageWidth, 1378));
        Node page = Group(
            HubHeaderPanel.BalancesOnly(),
            nodes,
            completion.Hidden(),
            MainButton("完成度奖励", LargeText).At(Margin, 1590, 340, 100).As(out Button showCompletion),
            MainButton("返回科技", LargeText).At(Margin, 1590, 340, 100).Hidden().As(out Button showNodes),
            SoulCount("可返还", out Label refund).At(420, 1604, 396, 72),
            PlainButton("重置", LargeText).At(836, 1590, 220, 100).As(out Button reset),
            Dialog("重置科技", 900, 640,
                Text("六类科技的全部等级都将清零", 36).At(48, 150, 804, 56),
                Text(size: LargeText, colour: Accent).Strong().At(48, 224, 804, 64).As(out Label refundMessage),
                SoulCount("现有", out Label held).At(252, 336, 396, 72),
                PlainButton("取消", LargeText).At(48, 480, 386, 108).As(out Button cancel),
                MainButton("确定").At(466, 480, 386, 108).As(out Button confirm)).Hidden().As(out Box dialog));

        var screen = new TechnologyData
        {
            game = rows,
            tran = widgets,
            games = markers,
            dqxhdhj = refund,
            dqxhdhj2 = refundMessage,
            sfzz = dialog,
        };
        // Each array pairs a view with the button that leaves it. The two buttons share one frame,
        // so a view and its button must change together; the page starts with the Game2 pair
        // hidden.
        var toggle = new CompletionToggle { Game = [nodes, showCompletion], Game2 = [completion, showNodes], text = held };
        // Tabs and handlers are matched by position. Zip stops at the shorter sequence, so a
        // missing handler would leave a tab dead without an error.
        foreach ((Button tab, Action handler) in tabs.Zip(screen.TabHandlers))
            tab.OnClick(handler);
        showCompletion.OnClick(toggle.Display);
        showNodes.OnClick(toggle.onDisplay);
        reset.OnClick(screen.Reset_Technology);
        cancel.OnClick(screen.Reset_Technologyqx);
        confirm.OnClick(screen.Reset_Technology2);
        return page.Carrying(screen, toggle);
    }

    /// <summary>
    /// The button itself wears the chosen look and the marker covers it with the plain one, so a
    /// tab looks chosen while its marker is hidden.
    /// </summary>
    private static Button Tab(string name, out Node marker) => Tappable(
        ChosenStyle,
        marker = Shape(WellStyle with { Radius = ChosenStyle.Radius, Edge = Edge }),
        Text(name, 36).Strong());

    /// <summary>
    /// The buy button and the "full level" pill occupy the same place at the right; the pill starts
    /// hidden, and TechRow carries both so that one can replace the other.
    /// </summary>
    private static Box NodeRow(out TechRow row)
    {
        Box panel = Shape(PanelStyle with { Radius = 20, Shadow = 0, EdgeWidth = 2 },
            Icon().At(12, 12, 100, 100).As(out Picture cell).With(Icon().Filling(6).As(out Picture icon)),
            Text(size: 30).Left().At(128, 14, 720, 46).As(out Label text),
            Bar(BlueFill, out Mask bar).At(126, 72, BarFrame, 32),
            Text(size: SmallText, colour: Dim).Left().At(548, 66, 96, 44).As(out Label level),
            Icon().At(668, 64, 48, 48).As(out Picture currency),
            Text().Strong().Left().At(724, 64, 124, 48).Named("Price").As(out Label price),
            PlainButton("升级", 36).At(858, 14, 160, 92).As(out Button buy),
            Pill(Accent, Text("已满级", colour: Accent).Strong()).At(858, 30, 160, 64).Hidden().As(out Box full));
        row = new(cell, icon, text, bar, level, currency, price, buy, full);
        return panel;
    }

    private static Box Completion(TechTree tree, out CompletionWidget widget)
    {
        // Even categories raise health and odd ones attack: category 0 shows "生命" and category 1
        // shows "攻击".
        string attribute = (int)tree.Category % 2 == 0 ? "生命" : "攻击";
        // One lock per threshold, in the order of TechTree.Thresholds. Each lies over the tick and
        // the chosen style but under the texts, so hiding it reveals the reached look and the
        // texts can be read either way.
        var locks = new Node[TechTree.Thresholds.Length];
        Box panel = Panel(
            Title(TreeNames[(int)tree.Category] + "科技", LargeText).Left().At(28, 16, 300, 60),
            Bar(GreenFill, out Mask bar).At(472, 30, BarFrame, 32),
            Text(size: 36).Strong().Right().At(888, 20, 76, 52).As(out Label percent),
            Text("%", SmallText, Dim).Left().At(968, 24, 40, 48),
            Grid(3, 316, 110, 18, TechTree.Thresholds.Select((threshold, i) => Shape(
                ChosenStyle,
                Icon(Paths.TickIcon).At(20, 27, 56, 56),
                locks[i] = Shape(WellStyle with { Radius = ChosenStyle.Radius }, Icon(Paths.LockIcon).At(20, 27, 56, 56)).Named("Lock"),
                Text($"完成度 {threshold.Completion}%", SmallText).Left().At(96, 10, 210, 40),
                Text($"{attribute} +{Numbers.General(threshold.Bonus)}%", 34, Accent).Strong().Left().At(96, 50, 210, 50))))
                .At(0, 86, PageWidth, 110));
        widget = new(percent, bar, locks);
        return panel.Named($"Completion{tree.Category}");
    }

    private static Box SoulCount(string caption, out Label amount) => Pill(Edge,
        Text(caption, colour: Dim).Left().At(32, 0, 120, 72),
        Icon(Paths.SoulIcon).At(150, 8, 56, 56),
        amount = Text(size: 36).Strong().Right().At(212, 0, 152, 72));
}
