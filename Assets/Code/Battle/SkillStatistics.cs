using static Tenfold.SkillCatalogue;

namespace Tenfold;

public enum StatisticsTab
{
    Damage,
    Buffs,
    Debuffs,
}

/// <summary>Where the statistics list each skill, and with which words.</summary>
public static class SkillStatistics
{
    /// <summary>The trigger word of what acts when something else has.</summary>
    public const string Triggered = "触发";

    /// <summary>By school.</summary>
    public static readonly string[] AttributeWords = ["暴击", "闪避", "中毒", "重伤", "护盾", "格挡", "攻击", "攻速", "生命", "能量"];

    /// <summary>By school.</summary>
    public static readonly string[] SetNames = ["地狱套", "暗影套", "自然套", "死亡套", "寒冰套", "大地套", "潮汐套", "风暴套", "圣光套", "星辰套"];

    private static readonly string[] MomentWords = ["开局", "攻击", "受击", "周期", "大招"];

    /// <summary>A tab's skill ids in ascending order. Each id is in exactly one tab.</summary>
    public static IEnumerable<int> IdsOf(StatisticsTab tab) => Enumerable.Range(0, Count).Where(id => TabOf(id) == tab);

    public static (string Attribute, string Trigger) WordsOf(int id)
    {
        if (id >= FirstGain)
            return (TriggerWords[(int)AsGain(id).Gain], Triggered);
        if (id >= FirstEffect)
            return (EffectWords[(int)AsEffect(id).Effect], Triggered);
        (SkillSchool school, SkillSlot slot) = AsSchoolSkill(id);
        return (AttributeWords[(int)school], MomentWords[slot < SkillSlot.AttackDamage ? (int)slot / 2 : 1 + (slot - SkillSlot.AttackDamage)]);
    }

    private static StatisticsTab TabOf(int id)
    {
        if (id >= FirstGain)
            return AsGain(id).Gain == ComboGain.PoisonInjury ? StatisticsTab.Debuffs : StatisticsTab.Buffs;
        if (id >= FirstEffect || AsSchoolSkill(id).Slot >= SkillSlot.AttackDamage)
            return StatisticsTab.Damage;
        return AsSchoolSkill(id).School is SkillSchool.Poison or SkillSchool.Injury ? StatisticsTab.Debuffs : StatisticsTab.Buffs;
    }
}
