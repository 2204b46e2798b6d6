/*
 * Builds the top bar with wave, timer, speeds and pause button, and the overlay that pausing
 * brings up. The overlay stacks the statistics and the draft's two held lists in one area, and the
 * buttons below switch between them, each closing the views that are not its own. PauseGame is
 * given the nodes it has to show, hide or relabel, and the buttons are then bound to it. The menu
 * goes back to the caller, because the draft adds its own handlers to those buttons afterwards.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The bar above the fight, and the pause overlay.</summary>
internal static class BattleControls
{
    /// <summary>The height of the overlay's views, which are <see cref="PageWidth"/> wide.</summary>
    public const float ViewHeight = 1560;

    /// <param name="draft">Its offers lie over the fight but under the top bar; its held lists are views of the overlay.</param>
    /// <param name="menu">The buttons that the draft binds. They already close the views that are not theirs.</param>
    public static Node Build(Node skillStrip, DraftScreens draft, out PauseGame pause, out PauseMenu menu)
    {
        // The same nodes go to the statistics, the overlay and PauseGame below, so hiding one in
        // any of these places hides the one view.
        Node heldSkills = draft.HeldSkills.Node.Filling().Hidden(), heldArtifacts = draft.HeldArtifacts.Node.Filling().Hidden();
        // Comes before the statistics, which need the opener button.
        Node buttons = MenuButtons(out Button opener, out menu, out Button resume, out Button quit);
        Node statistics = StatisticsView.Build(
            opener, [heldSkills, heldArtifacts], out BattleStatisticsPanel panel, out Turnoffstatistics closer);
        Node overlay = Group(
            Title("已暂停", 96).At(Margin, 700, PageWidth, 130),
            Group(statistics, heldSkills, heldArtifacts).At(Margin, Margin, PageWidth, ViewHeight),
            buttons).Hidden();
        // A separate node under the overlay; it blocks input to the fight and the top bar, which
        // come before it in the group.
        Box mask = Shape(new(Ink.WithAlpha(0.92f))).Blocking().Hidden();

        var speedLooks = new Node[PauseGame.Speeds.Length];
        // The spread runs the selection at once, so speedLooks is filled by the time PauseGame
        // receives it. Index i ties a button, its look and its entry in PauseGame.Speeds together.
        Button[] speeds = [.. PauseGame.Speeds.Select((speed, i) => TabButton($"x{speed}", out speedLooks[i]).Sized(96, 96))];
        // Two arrows of 60 set 36 apart, so that they overlap into one double chevron.
        Node[] chevrons = [.. ((float[])[964, 1000]).Select(left => Icon(Paths.ArrowIcon).At(left, Arena.Top + 20, 60, 60))];
        Node topBar = TopBar(speeds, out Label wave, out Button pauseButton);

        // The local name is needed because a lambda cannot capture an out parameter; the speed
        // handlers below use game for that reason.
        PauseGame game = pause = new()
        {
            maskbutt = mask,
            Statistics_Interface = overlay,
            Views = [closer.game1, closer.game2, closer.game3, heldSkills, heldArtifacts],
            Skill_Description = skillStrip,
            Pdgame = chevrons,
            SpeedLooks = speedLooks,
            WaveLabel = wave,
        };
        foreach ((Button button, int speed) in speeds.Zip(PauseGame.Speeds))
            button.OnClick(() => game.Playback_speed(speed));
        pauseButton.OnClick(pause.Pause);
        resume.OnClick(pause.Continue);
        quit.OnClick(pause.Quit);
        // Clears the other views: the statistics and the other held list. Showing the list itself
        // is left to the handler that DraftScreens.Wire adds to the same button.
        menu.HeldSkills.OnClick(closer.Close).OnClick(() => heldArtifacts.Active = false);
        menu.HeldArtifacts.OnClick(closer.Close).OnClick(() => heldSkills.Active = false);
        // Later children lie higher: the offers cover the chevrons, the top bar stays above the
        // offers, and the mask and overlay cover them all. The two components sit on this group,
        // which is not hidden, rather than on the overlay.
        return Group(Group(chevrons), draft.Offers, topBar, mask, overlay).Tagged(Tags.PausePanel).Carrying(pause, panel);
    }

    /// <summary>
    /// The speed row is 304 wide, which is exactly three buttons of 96 with two gaps of 8; a
    /// further speed would need more room here.
    /// </summary>
    private static Node TopBar(Button[] speeds, out Label wave, out Button pause) => Group(
        Panel(
            Text(size: LargeText, colour: Accent).Strong().Left().At(28, 0, 310, 96).Named("Wave").As(out wave),
            Text().Right().At(340, 0, 172, 96).Named("Timer").As(out Label timer))
            .At(0, 0, 540, 96).Carrying(new GameTime { text = timer }),
        Row(8, speeds).At(556, 0, 304, 96),
        PlainButton("暂停").At(876, 0, 156, 96).As(out pause)).At(Margin, Margin, PageWidth, 96);

    /// <summary>
    /// Either row adds up to 1032: 3 × 332 + 2 × 18 above, and 252 + 492 + 252 + 2 × 18 below. A
    /// change to one button's width has to be made up by its neighbours.
    /// </summary>
    private static Node MenuButtons(out Button statistics, out PauseMenu menu, out Button resume, out Button quit)
    {
        Node buttons = Group(
            Row(18,
                PlainButton("战斗统计", LargeText).Sized(332, 112).As(out statistics),
                PlainButton("已获技能", LargeText).Sized(332, 112).Named("HeldSkills").As(out Button skills),
                PlainButton("已获神器", LargeText).Sized(332, 112).Named("HeldArtifacts").As(out Button artifacts))
                .At(Margin, 1616, PageWidth, 112),
            Row(18,
                PlainButton("放弃战斗").Sized(252, 112).Named("GiveUp").As(out Button giveUp),
                MainButton("继续").Sized(492, 132).As(out resume),
                PlainButton("退出游戏").Sized(252, 112).As(out quit))
                .At(Margin, 1756, PageWidth, 132));
        // Holds just the buttons that the draft handles; the opener, resume and quit leave through
        // out parameters, as this class binds them.
        menu = new(skills, artifacts, giveUp);
        return buttons;
    }
}

/// <summary>The buttons of the pause overlay that lead to the draft's screens.</summary>
internal sealed record PauseMenu(Button HeldSkills, Button HeldArtifacts, Button GiveUp);
