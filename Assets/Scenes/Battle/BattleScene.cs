using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The battle: the fight, over it the pause overlay, and over that the draft and the end screens.</summary>
internal static class BattleScene
{
    public static Node Build()
    {
        Box fadeScreen = Fade(out _);

        Node heldSkills = Group();
        Node heldArtifacts = Group();
        Node controls = BattleControls.Build(heldSkills, heldArtifacts, out _, out _);

        Node draft = Group();

        return Shape(GroundStyle, Music(Paths.BattleMusic), Arena.Build(), controls, draft, fadeScreen);
    }
}
