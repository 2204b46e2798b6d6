/*
 * Builds the statistics view of the pause overlay: a row of tabs with a close button, and two
 * lists of equal shape, one for either side. Build returns the nodes hidden, together with two
 * components: the panel, which gets the tabs and lists to work with, and the closer, which gets
 * the three nodes to hide. The closer is attached here, whereas the caller attaches the panel to
 * its own node. Rows are not made here; a list is given SourceRow as the function that makes them.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The statistics of the pause overlay: three tabs, the opponent's list and below it the hero's.</summary>
internal static class StatisticsView
{
    /// <summary>
    /// Two lists fill the view exactly: the first runs from 118 to 830, the second from 848 to
    /// 1560, which is BattleControls.ViewHeight.
    /// </summary>
    private const float ListHeight = 712, RowWidth = 1000;

    /// <summary>
    /// The position of a caption is the number of its tab, and the arrays of buttons and looks
    /// follow it.
    /// </summary>
    private static readonly string[] TabCaptions = ["造成伤害", "获得增益", "施加减益"];

    /// <summary>
    /// Used for the headings and for the cells, so the two stay aligned. The last column ends at
    /// 440 + 184 = 624, clear of the share bar that starts at 636.
    /// </summary>
    private static readonly (string Heading, float Left, float Width)[] Columns =
        [("来源", 8, 164), ("属性", 176, 84), ("时机", 264, 84), ("类型", 352, 84), ("数值", 440, 184)];

    public static Node Build(Button opener, Node[] otherViews, out BattleStatisticsPanel panel, out Turnoffstatistics closer)
    {
        var looks = new Node[TabCaptions.Length];
        Button[] tabs = [.. TabCaptions.Select((caption, tab) => TabButton(caption, out looks[tab], 36).Sized(268, 100))];
        Node tabRow = Row(16, [.. tabs, PlainButton("关闭").Sized(180, 96).As(out Button close)]).At(0, 0, PageWidth, 100).Hidden();
        StatisticsList enemy = List("敌方", Arena.EnemyColour, top: 118), hero = List("我方", Arena.HeroColour, top: 136 + ListHeight);
        // Tabs and looks share their index. The other views are passed along because they occupy
        // the same area as these lists.
        panel = new()
        {
            Opener = opener,
            TabRow = tabRow,
            Tabs = tabs,
            TabLooks = looks,
            HeroList = hero,
            EnemyList = enemy,
            OtherViews = otherViews,
        };
        // BattleControls reads these three nodes back from the closer to list them among the pause
        // overlay's views.
        closer = new() { game1 = enemy.Node, game2 = hero.Node, game3 = tabRow };
        close.OnClick(closer.Close);
        return Group(enemy.Node.Named("EnemyStatistics"), hero.Node.Named("HeroStatistics"), tabRow).Carrying(closer);
    }

    /// <summary>
    /// The note for an empty list and the scroll view take the same place, so one is meant to show
    /// at a time. The panel argument comes first because it assigns the view and the note that
    /// follow.
    /// </summary>
    private static StatisticsList List(string side, Colour colour, float top) => new(
        Panel(
            Text(side, 36, colour).Strong().At(0, 8, PageWidth, 48),
            Group([.. Columns.Select(column => Heading(column.Heading, column.Left, column.Width)), Heading("占比", 640, 344)])
                .At(16, 56, RowWidth, 40),
            Text("暂无记录", LargeText, Dim).At(0, 98, PageWidth, StatisticsList.ViewHeight).As(out Label emptyNote),
            Scroll(new Node()).At(16, 98, RowWidth + 10, StatisticsList.ViewHeight).As(out ScrollView view))
            .At(0, top, PageWidth, ListHeight).Blocking().Hidden(),
        view,
        emptyNote,
        SourceRow);

    private static Label Heading(string text, float left, float width) => Text(text, SmallText, Dim).At(left, 0, width, 40);

    /// <summary>
    /// Makes a fresh row on each call. Its cells have the order of Columns, so the first is the
    /// source, set in bold, and the last the value, set in the accent colour.
    /// </summary>
    private static StatisticsRow SourceRow()
    {
        const float height = StatisticsList.RowHeight;
        Label[] cells = [.. Columns.Select(column => Text().At(column.Left, 0, column.Width, height))];
        cells[0].Strong();
        cells[^1].Colour = Accent;
        // The pill is the bar's trough and stands out by 4 on each side: it starts at 636 and is
        // 40 high, while the mask starts at 640 and is 32 high. The gold fill is a child of the
        // mask, so the mask determines how much of it shows.
        Node row = Group([
            Well().Filling(0, 5),
            .. cells,
            Pill(Edge).At(636, 30, StatisticsRow.BarWidth + 8, 40),
            new Mask().With(Shape(GoldFill)).At(640, 34, StatisticsRow.BarWidth, 32).As(out Mask bar),
            Text(size: SmallText).Right().At(852, 0, 132, height).As(out Label share)]);
        return new(row.Sized(RowWidth, height), cells, bar, share);
    }
}
