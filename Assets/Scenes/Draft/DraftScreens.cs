using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The draft's share of the battle scene.</summary>
internal static class DraftScreens
{
    /// <summary>The layer of the offers, which lies over the fight and under the pause overlay.</summary>
    public static Node Build(out ChooseSkill draft) => Group(Group().Tagged(Tags.SkillPanel).Carrying(draft = new()));
}
