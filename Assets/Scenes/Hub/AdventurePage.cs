/*
 * Builds the adventure tab around a Level_Selection script, which gets the stage's number, title,
 * arrows and locked look, and the mode dialog. Build makes the stage first, then the page around
 * it, then the script and the taps that lead to it. The check-in, activity and battle buttons go
 * straight to the objects passed in by the caller. The announcement bar carries a small script of
 * its own.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The adventure tab: the announcement, the chosen stage and hero, and the battle button.</summary>
internal static class AdventurePage
{
    private const string Announcement = "欢迎来到十杰对决！每通关十个主线关卡，解锁更高的副本难度。";

    /// <summary>
    /// An entry's position is its mode: it picks the name from ModeNames and is cast to GameMode on
    /// a tap, so the three must keep the same order. The dialog's grid has room for five, 5 × 150 +
    /// 4 × 20 = 830.
    /// </summary>
    private static readonly (string Icon, string Hint)[] Modes =
    [
        (Paths.TabIcon(HubTab.Adventure), "逐关挑战，获得金币、魂晶和装备"),
        (Paths.TabIcon(HubTab.Equipment), "坚持得越久，掉落的装备越多"),
        (Paths.GoldIcon, "击败全部 300 波对手，获得金币"),
        (Paths.SoulIcon, "击败全部 300 波对手，获得魂晶"),
        (Paths.FullStar, "没有终点，每击败一波对手都有奖励"),
    ];

    public static Node Build(Turnonthescreen fade, Dailycheckin checkIn, DailyActive activity, out Level_Selection selection)
    {
        // The locked shade lies over the hero but under the title, number and arrows, so a locked
        // stage can still be read and left.
        Node stage = Group(
            Backdrop(Paths.HubBackdrop, PanelStyle.Radius),
            Icon().At(186, 290, 660, 660).Carrying(new ChosenHeroPicture(Paths.Portrait)).As(out Picture playable),
            Group(
                Shade(0.55f, PanelStyle.Radius),
                Icon(Paths.LockIcon).At(416, 440, 200, 200),
                Text("通关更多主线关卡后解锁", LargeText).Strong().Outlined().At(0, 660, PageWidth, 60)).Hidden().As(out Node locked),
            Ring(Accent, 3, PanelStyle.Radius),
            Title(size: 72).At(216, 30, 600, 96).As(out Label title),
            Shape(new(Ink.WithAlpha(0.85f), 99) { Edge = Accent, EdgeWidth = 5 }, Text(size: 88).Strong().Filling(16).As(out Label number))
                .At(436, 144, 160, 160),
            Arrow(274, pointsLeft: true, out Button previous, out Node[] previousLooks),
            Arrow(654, pointsLeft: false, out Button next, out Node[] nextLooks),
            BuffStrip.Build(out Node buffNote).At(0, 764, PageWidth, 200));
        Button[] modeButtons = [.. Modes.Select(ModeButton)];
        // The disabled battle button shares the live one's rectangle and comes after it, so it
        // hides it when shown. The buff note and mode dialog come later still, to open over the
        // page.
        Node page = Group(
            AnnouncementBar().At(Margin, HubScene.PageTop, PageWidth, TapSize),
            stage.At(Margin, 372, PageWidth, 980),
            Row(32,
                PlainButton("模式", 36).Sized(300, 100).As(out Button chooseMode),
                PlainButton("签到", 36).Sized(300, 100).OnClick(() => checkIn.Node.Active = true),
                PlainButton("活跃", 36).Sized(300, 100).OnClick(activity.St)).At(Margin, 1384, PageWidth, 100),
            MainButton("开始战斗", TitleText).At(240, 1522, 600, 156).OnClick(fade.tcjmpm),
            MainButton("未解锁", TitleText).Disabled().At(240, 1522, 600, 156).Hidden().As(out Button lockedButton),
            buffNote,
            Dialog("选择模式", 900, 1160,
                Grid(1, 804, 150, 20, modeButtons).At(0, 144, 900, 830),
                PlainButton("关闭", LargeText).At(270, 1010, 360, 108).As(out Button closeModes)).Hidden().As(out Box modePanel));

        // Positions count in these arrays: the usable look is at 0 and the unusable one at 1, for
        // the arrows and for games alike.
        Level_Selection script = selection = new()
        {
            Press_button = previousLooks,
            Next_button = nextLooks,
            Battle_button = [lockedButton],
            text = number,
            text2 = title,
            games = [playable, locked],
            game = modePanel,
        };
        previous.OnClick(script.Previouslevel);
        next.OnClick(script.Nextlevel);
        chooseMode.OnClick(script.xs);
        closeModes.OnClick(() => modePanel.Active = false);
        modeButtons.OnClick(mode => script.SelectMode((GameMode)mode));
        return page.Carrying(script);
    }

    private static Node Arrow(float left, bool pointsLeft, out Button arrow, out Node[] looks)
    {
        // The name goes to the live arrow; its disabled twin fills the same square and starts
        // hidden.
        arrow = ArrowButton(pointsLeft).Named(pointsLeft ? "PreviousStage" : "NextStage");
        looks = [arrow, ArrowButton(pointsLeft).Disabled().Hidden()];
        return Group(looks).At(left, 172, 104, 104);
    }

    /// <summary>
    /// Select supplies the entry's index as mode.
    /// </summary>
    private static Button ModeButton((string Icon, string Hint) look, int mode) => Tappable(
        BlueStyle with { Gloss = 0.1f },
        Icon(look.Icon).At(24, 21, 108, 108),
        Text(Level_Selection.ModeNames[mode], 44).Strong().Left().At(160, 18, 600, 60),
        Text(look.Hint, SmallText).Left().At(160, 88, 620, 44));

    private static Node AnnouncementBar()
    {
        // The label is made inside the script and then placed from there, so the script and the
        // bar share one node. The widths add up to 892 + 12 + 128 = 1032.
        var announcement = new TopAnnouncement { textUI = Paragraph(Announcement, SmallText, Dim).Left().Filling(24, 6) };
        return Group(
            Well(announcement.textUI).At(0, 0, 892, TapSize),
            PlainButton("复制", SmallText).At(904, 0, 128, TapSize).OnClick(announcement.systemCB)).Carrying(announcement);
    }
}
