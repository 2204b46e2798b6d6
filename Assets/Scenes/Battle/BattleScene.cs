using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The battle: from the bottom up the fight, the offers, the pause overlay and the end screens.</summary>
internal static class BattleScene
{
    public static Node Build()
    {
        Box fadeScreen = Fade(out Turnonthescreen fade);

        var draft = new DraftScreens();
        Node controls = BattleControls.Build(draft.Offers, draft.HeldSkills.Node, draft.HeldArtifacts.Node, out PauseGame pause, out PauseMenu menu);
        draft.Wire(pause, menu, fade);

        return Shape(GroundStyle, Music(Paths.BattleMusic), Arena.Build(), controls, draft.Dialogs, fadeScreen);
    }
}
