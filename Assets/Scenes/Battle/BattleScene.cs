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
        Node arena = Arena.Build(out Node skillStrip);
        Node controls = BattleControls.Build(skillStrip, draft, out PauseGame pause, out PauseMenu menu);
        draft.Wire(pause, menu, fade);

        return Shape(GroundStyle, Music(Paths.BattleMusic), arena, controls, draft.Dialogs, fadeScreen);
    }
}
