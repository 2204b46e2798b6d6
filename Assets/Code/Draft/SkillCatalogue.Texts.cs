namespace Tenfold;

// What the player reads about a skill. What it does is the combatant's business, and in places its numbers differ.
public static partial class SkillCatalogue
{
    /// <summary>The one gain outside its trigger's own kind that is worded as an extra.</summary>
    private const int ExtraWordedGain = 185;

    /// <summary>By <see cref="SkillSlot"/>.</summary>
    private static readonly string[] SlotPhrases =
    [
        "战斗开始后，", "战斗开始后，40%概率", "攻击时", "攻击时有30%概率", "受到攻击时", "受到攻击时有30%概率",
        "每0.5秒", "每0.5秒有25%概率", "施放大招时", "施放大招时有50%概率",
        "攻击时额外", "受到攻击时对敌人", "每0.5秒对敌人", "施放大招时额外",
    ];

    /// <summary>By <see cref="SkillSchool"/>.</summary>
    private static readonly SchoolText[] SchoolTexts =
    [
        new("增加{0}%暴击率", "暴击率", WaveStart: (0.5f, 1), Often: (0.025f, 0.075f), Ultimate: (0.125f, 0.25f), Damage: (0.05f, 1)),
        new("增加{0}%闪避率", "闪避率", (0.5f, 1), (0.025f, 0.075f), (0.125f, 0.25f), (0.05f, 1)),
        new("施加中毒{0}层", "中毒层数", (5, 10), (0.5f, 1.5f), (2.5f, 5), (0.025f, 1)),
        new("施加重伤{0}层", "重伤层数", (10, 20), (1, 3), (5, 10), (0.025f, 1)),
        new("获得护盾{0}层", "护盾层数", (10, 20), (1, 3), (5, 10), (0.05f, 1)),
        new("获得格挡{0}层", "累计格挡次数", (1, 2), (0.1f, 0.3f), (0.5f, 1), (0.05f, 1)),
        new("获得攻击力{0}点", "攻击力", (1, 2), (0.1f, 0.3f), (0.5f, 1), (0.05f, 0)),
        new("获得攻击速度{0}点", "攻击速度", (0.05f, 0.1f), (0.005f, 0.015f), (0.025f, 0.05f), (0.5f, 0)),
        new("回复生命{0}点", "总生命值", (10, 20), (1, 3), (10, 15), (0.005f, 0), WaveStartGain: "增加生命上限{0}点"),
        new("回复能量{0}点", "总能量值", (1, 2), (0.1f, 0.3f), (1, 1.5f), (0.1f, 0), WaveStartGain: "降低能量上限{0}点"),
    ];

    /// <summary>By <see cref="ComboTrigger"/>.</summary>
    private static readonly string[] TriggerPhrases = ["触发暴击和闪避时", "施加中毒和重伤时", "获得护盾和格挡时", "提高攻击和攻速时", "回复能量和生命时"];

    /// <summary>By <see cref="ComboEffect"/>: the damage, and the factor and addend of each of its two values.</summary>
    private static readonly (string Basis, (float Factor, float Addend) First, (float Factor, float Addend) Second)[] EffectTexts =
    [
        ("暴击率*{0}+闪避率*{1}", (0.1f, 1), (0.1f, 1)),
        ("中毒层数*{0}+重伤层数*{1}", (0.05f, 1), (0.05f, 1)),
        ("护盾层数*{0}+总格挡次数*{1}", (0.1f, 1), (0.1f, 0)),
        ("攻击力*{0}+攻击速度*{1}", (0.05f, 0), (0.5f, 0)),
        ("总生命值*{0}+总能量值*{1}", (0.01f, 0), (0.2f, 0)),
    ];

    /// <summary>By <see cref="ComboGain"/>. A gain of its trigger's own kind is worded as an extra and has half the factors.</summary>
    private static readonly (string Plain, string Extra, float First, float Second)[] GainTexts =
    [
        ("提高暴击率{0}%和闪避率{1}%", "提高额外暴击率{0}%和闪避率{1}%", 0.02f, 0.02f),
        ("施加中毒{0}层和重伤{1}层", "施加额外中毒{0}层和重伤{1}层", 1, 2),
        ("获得护盾{0}层和格挡{1}层", "获得额外护盾{0}层和格挡{1}层", 2, 0.2f),
        ("提高攻击{0}点和攻速{1}%", "额外提高攻击{0}点和攻速{1}%", 0.2f, 0.01f),
        ("回复能量{0}点和生命{1}点", "额外回复能量{0}点和生命{1}点", 0.2f, 2),
    ];

    /// <summary>The description in a list of held skills.</summary>
    public static string ListText(int id, int tier, int copies) => id switch
    {
        >= FirstGain => GainText(id, tier + 1, copies),
        >= FirstEffect => EffectText(id, tier + 1, copies),
        _ => SchoolSkillText(id, tier + 1, copies),
    };

    /// <summary>The description on an offer card, which is indented.</summary>
    /// <param name="copies">The copies held once the card is taken.</param>
    public static string CardText(int id, int tier, int copies)
    {
        bool deeper = id >= FirstEffect || AsSchoolSkill(id) is ( >= SkillSchool.Poison, >= SkillSlot.PeriodicChance);
        string text = ListText(id, tier, copies);
        if (id <= Id(SkillSchool.Crit, SkillSlot.OnAttack))
            text = text.Replace("%暴击率", "% 暴击率", StringComparison.Ordinal);
        return new string(' ', deeper ? 6 : 5) + text;
    }

    private static string SchoolSkillText(int id, int rank, int copies)
    {
        (SkillSchool school, SkillSlot slot) = AsSchoolSkill(id);
        SchoolText text = SchoolTexts[(int)school];
        string when = SlotPhrases[(int)slot];
        if (slot >= SkillSlot.AttackDamage)
        {
            float factor = text.Damage.Factor * slot switch { SkillSlot.UltimateDamage => 4, SkillSlot.PeriodicDamage => 2, _ => 1 };
            float addend = text.Damage.Addend * (slot == SkillSlot.UltimateDamage ? 2 : 1);
            float value = school <= SkillSchool.Dodge ? (factor * rank + addend) * copies : factor * rank * copies + addend;
            return Descriptions.Fill(when + "造成基于" + text.Basis + "*{0}伤害", value);
        }

        bool atWaveStart = slot < SkillSlot.OnAttack;
        bool namesTarget = school is SkillSchool.Poison or SkillSchool.Injury && (atWaveStart || slot >= SkillSlot.Periodic);
        (float sure, float byChance) = atWaveStart ? text.WaveStart : slot < SkillSlot.OnUltimate ? text.Often : text.Ultimate;
        string gain = atWaveStart ? text.WaveStartGain ?? text.Gain : text.Gain;
        return Descriptions.Fill(when + (namesTarget ? "对敌人" : "") + gain, ((int)slot % 2 == 0 ? sure : byChance) * rank * copies);
    }

    private static string EffectText(int id, int rank, int copies)
    {
        (ComboTrigger trigger, ComboEffect effect) = AsEffect(id);
        var (basis, first, second) = EffectTexts[(int)effect];
        return Descriptions.Fill(
            $"{TriggerPhrases[(int)trigger]}对敌人造成基于{basis}伤害",
            first.Factor * rank * copies + first.Addend,
            second.Factor * rank * copies + second.Addend);
    }

    private static string GainText(int id, int rank, int copies)
    {
        (ComboTrigger trigger, ComboGain gain) = AsGain(id);
        (string plain, string extra, float first, float second) = GainTexts[(int)gain];
        float share = IsOwnKind(id) ? 0.5f : 1;
        return Descriptions.Fill(
            TriggerPhrases[(int)trigger] + (IsOwnKind(id) || id == ExtraWordedGain ? extra : plain),
            first * share * rank * copies,
            second * share * rank * copies);
    }

    /// <summary>A school's phrases, and what one white copy gives in the sure slot and in the slot by chance of each trigger.</summary>
    /// <param name="Often">On attack, when hit and every half second.</param>
    /// <param name="Damage">The numbers of the damage on attack, from which those of the other three damage slots follow.</param>
    private sealed record SchoolText(
        string Gain,
        string Basis,
        (float, float) WaveStart,
        (float, float) Often,
        (float, float) Ultimate,
        (float Factor, float Addend) Damage,
        string? WaveStartGain = null);
}
