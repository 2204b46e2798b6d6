using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The bar above the fight, the held skills below it, and the pause overlay.</summary>
internal static class BattleControls
{
    /// <summary>The height of the overlay's views, which are <see cref="PageWidth"/> wide.</summary>
    public const float ViewHeight = 1560;

    /// <param name="offers">Lies over the fight, but leaves the top bar within reach.</param>
    /// <param name="heldSkills">The view that the button named "HeldSkills" opens; it is placed and hidden here.</param>
    /// <param name="heldArtifacts">The same for "HeldArtifacts".</param>
    /// <param name="menu">The buttons that the draft binds. They already close the views that are not theirs.</param>
    public static Node Build(Node offers, Node heldSkills, Node heldArtifacts, out PauseGame pause, out PauseMenu menu)
    {
        Node strip = Group();
        Node views = Group(heldSkills.Filling().Hidden(), heldArtifacts.Filling().Hidden());
        Node overlay = Group(
            views.At(Margin, Margin, PageWidth, ViewHeight),
            Row(18,
                PlainButton("战斗统计", LargeText).Sized(332, 112),
                PlainButton("已获技能", LargeText).Sized(332, 112).Named("HeldSkills").As(out Button skills),
                PlainButton("已获神器", LargeText).Sized(332, 112).Named("HeldArtifacts").As(out Button artifacts))
                .At(Margin, 1616, PageWidth, 112),
            Row(18,
                PlainButton("放弃战斗").Sized(252, 112).Named("GiveUp").As(out Button giveUp),
                MainButton("继续").Sized(492, 132).As(out Button resume),
                PlainButton("退出游戏").Sized(252, 112).As(out Button quit))
                .At(Margin, 1756, PageWidth, 132));
        Node controls = Group(
            strip,
            offers,
            Title().At(24, 24, 400, 96).As(out Label wave),
            PlainButton("暂停").At(900, 24, 156, 96).As(out Button pauseButton),
            Shade().Blocking().Hidden().As(out Box mask),
            overlay.Hidden());
        pause = new PauseGame
        {
            maskbutt = mask,
            Statistics_Interface = overlay,
            Views = [heldSkills, heldArtifacts],
            Skill_Description = strip,
            Pdgame = [],
            SpeedLooks = [],
            WaveLabel = wave,
        };
        pauseButton.OnClick(pause.Pause);
        resume.OnClick(pause.Continue);
        quit.OnClick(pause.Quit);
        skills.OnClick(() => heldArtifacts.Active = false);
        artifacts.OnClick(() => heldSkills.Active = false);
        menu = new(skills, artifacts, giveUp);
        return controls.Tagged(Tags.PausePanel).Carrying(pause);
    }
}

/// <summary>The buttons of the pause overlay that lead to the draft's screens.</summary>
internal sealed record PauseMenu(Button HeldSkills, Button HeldArtifacts, Button GiveUp);
