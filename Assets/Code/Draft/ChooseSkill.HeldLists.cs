using System.Globalization;

namespace Tenfold;

// The three lists of what the hero holds, and the two developer aids that change it.
public sealed partial class ChooseSkill
{
    private static readonly HeldKind Skills = new(jnname, SkillCatalogue.ListText, Paths.SkillIcon);
    private static readonly HeldKind Artifacts = new(神器name, ArtifactCatalogue.ListText, Paths.ArtifactIcon);

    /// <summary>The list under the offers: the held skills, or the held artifacts while artifacts are on offer.</summary>
    public required HeldList Skill_ui { get; init; }

    /// <summary>The held skills in the pause overlay.</summary>
    public required HeldList Skill_ui2 { get; init; }

    /// <summary>The held artifacts in the pause overlay.</summary>
    public required HeldList Skill_ui3 { get; init; }

    /// <summary>The field for a skill id; absent unless the developer aids are switched on.</summary>
    public TextField? whotext { get; init; }

    /// <summary>Writes a list entry's name and description.</summary>
    public static void NewMethod3(HeldEntry game, string namee, string js) => (game.Plate.Name.Text, game.Description) = (namee, js);

    /// <summary>Lists the held skills under the offers.</summary>
    public void Skill_Refresh() => Skill_ui.Rebuild(plxx, Skills);

    /// <summary>Opens or closes the pause overlay's held skills.</summary>
    public void xsjn()
    {
        Skill_ui2.Node.Active = !Skill_ui2.Node.Active;
        Skill_Refresh2();
    }

    /// <summary>Opens or closes the pause overlay's held artifacts.</summary>
    public void xssq()
    {
        Skill_ui3.Node.Active = !Skill_ui3.Node.Active;
        Skill_Refresh3();
    }

    /// <summary>Developer aid: gives the hero a white copy of the skill whose id is typed.</summary>
    public void zxhdjh()
    {
        if (whotext is not { Text: { Length: > 0 } typed })
            return;
        string digits = string.Concat(typed.Where(char.IsDigit));
        Log.Info($"清理前: '{typed}', 清理后: '{digits}'");
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int id))
            Log.Error($"解析失败，清理后内容: '{digits}'");
        else if (id < SkillCatalogue.Count)
            plxx[id, QualityColour.White]++;
        Skill_Refresh();
    }

    /// <summary>Developer aid: takes away every white copy.</summary>
    public void qcjn()
    {
        for (int id = 0; id < SkillCatalogue.Count; id++)
            plxx[id, QualityColour.White] = 0;
        Skill_Refresh();
    }

    /// <summary>Lists the held artifacts under the offers.</summary>
    private void 已获得神器显示() => Skill_ui.Rebuild(神器等级, Artifacts);

    /// <summary>Lists the held skills in the pause overlay.</summary>
    private void Skill_Refresh2() => Skill_ui2.Rebuild(plxx, Skills);

    /// <summary>Lists the held artifacts in the pause overlay.</summary>
    private void Skill_Refresh3() => Skill_ui3.Rebuild(神器等级, Artifacts);
}
