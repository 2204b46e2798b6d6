namespace Tenfold;

/// <summary>The skill draft: everything between two waves, and the end of the battle. It sits on the skill panel and lasts one battle.</summary>
public sealed partial class ChooseSkill : Script
{
    /// <summary>The hero's copies by skill id and tier.</summary>
    public readonly int[,] plxx = new int[SkillCatalogue.Count, QualityColour.Count];

    /// <summary>The opponent's copies by skill id and tier.</summary>
    public readonly int[,] enxx = new int[SkillCatalogue.Count, QualityColour.Count];

    /// <summary>The hero's artifact levels by artifact id and tier.</summary>
    public readonly int[,] 神器等级 = new int[ArtifactCatalogue.Count, QualityColour.Count];

    /// <summary>The weights of an offer's tier, white to orange.</summary>
    public int 白色普通, 绿色优质, 蓝色精致, 紫色稀有, 橙色传说;

    /// <summary>The weights of a drop's tier, white to orange.</summary>
    public int 白色装备, 绿色装备, 蓝色装备, 紫色装备, 橙色装备;

    /// <summary>The hand-off after a fallen opponent.</summary>
    public void Extract_Skill()
    {
        Clock.Scale = 0;
        Node.Active = true;
        Level++;
    }

    /// <summary>The revive.</summary>
    public void sxdr() => Node.Active = isCS = isCS2 = false;

    /// <summary>The defeat.</summary>
    public void sb()
    {
        Clock.Scale = 0;
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        isCS = isCS2 = true;
        (Level, LevelMax) = (0, 50);
    }

    protected override void OnFirstFrame() => Extract_Skill();
}
