namespace Tenfold;

/// <summary>
/// The skill draft: everything between two waves, and the end of the battle. It sits on the skill panel and lasts one battle.
/// This file holds its record and its set-up.
/// </summary>
public sealed partial class ChooseSkill : Script
{
    /// <summary>The most uses of one offer action that a battle can start with.</summary>
    public const int MostUses = 3;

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

    /// <summary>The uses left of reset, refine, banish and bless, which skill and artifact offers share.</summary>
    public int NR, Rs, Es, BS;

    /// <summary>The battle runs in the endless mode.</summary>
    private bool is是无尽模式;

    public ChooseSkill() => OfferWeights = DropWeights = TierWeights.Base;

    /// <summary>The skill names by id.</summary>
    public static string[] jnname => SkillCatalogue.Names;

    /// <summary>The artifact names by id.</summary>
    public static string[] 神器name => ArtifactCatalogue.Names;

    /// <summary>The reset buttons.</summary>
    public ActionCounter NR_text { get; } = new("重置技能");

    /// <summary>The refine buttons.</summary>
    public ActionCounter Rs_text { get; } = new("提炼技能");

    /// <summary>The banish buttons.</summary>
    public ActionCounter Es_text { get; } = new("驱逐技能");

    /// <summary>The bless buttons.</summary>
    public ActionCounter bs_text { get; } = new("祝福技能");

    /// <summary>The backdrop that hides the fight during a hand-off.</summary>
    public required Node hsbj { get; init; }

    /// <summary>Holds the wave label, resumes the fight and pays a main stage's gold.</summary>
    public required PauseGame Pause { get; init; }

    public TierWeights OfferWeights
    {
        get => new(白色普通, 绿色优质, 蓝色精致, 紫色稀有, 橙色传说);
        private set => (白色普通, 绿色优质, 蓝色精致, 紫色稀有, 橙色传说) = value;
    }

    public TierWeights DropWeights
    {
        get => new(白色装备, 绿色装备, 蓝色装备, 紫色装备, 橙色装备);
        private set => (白色装备, 绿色装备, 蓝色装备, 紫色装备, 橙色装备) = value;
    }

    private static player_AttributesandAttack Hero => player_AttributesandAttack.Tagged(Tags.Player);

    private static player_AttributesandAttack Opponent => player_AttributesandAttack.Tagged(Tags.Enemy);

    protected override void OnCreate()
    {
        isCS = isCS2 = true;
        Array.Fill(plpcxx, Offerable);
        (Level, LevelMax) = (0, Stage.WavesToWin);
        OfferWeights = OfferWeights.WithSkillTechnology();
        DropWeights = DropWeights.WithItemTechnology();
        foreach (Ement item in Heroes.Chosen.装备.OfType<Ement>())
            TakeAffixes(item);
        (NR, Rs, Es, BS) = (Math.Min(NR, MostUses), Math.Min(Rs, MostUses), Math.Min(Es, MostUses), Math.Min(BS, MostUses));
        ShowUses();
        is是无尽模式 = Level_Selection.Select_Mode == GameMode.Endless;
    }

    protected override void OnFirstFrame()
    {
        Extract_Skill();
        Skill_Refresh();
    }

    private void TakeAffixes(Ement item)
    {
        for (int affix = 0; affix < item.词条max; affix++)
        {
            int kind = item.技能[affix], amount = item.技能等级[affix];
            switch (kind)
            {
                case AffixKind.Reset: NR += amount; break;
                case AffixKind.Banish: Es += amount; break;
                case AffixKind.Refine: Rs += amount; break;
                case AffixKind.Bless: BS += amount; break;
                default: plxx[kind - AffixKind.FirstSkill, Math.Max(0, QualityColour.TierOf(item.词条品质[affix]))] += amount; break;
            }
        }
    }

    private bool TrySpend(ref int uses)
    {
        if (uses < 1 || IsSettled)
            return false;
        uses--;
        ShowUses();
        return true;
    }

    private void ShowUses()
    {
        NR_text.Show(NR);
        Rs_text.Show(Rs);
        Es_text.Show(Es);
        bs_text.Show(BS);
    }
}
