namespace Tenfold;

/// <summary>A school of skills, named for the attribute that it works with.</summary>
public enum SkillSchool
{
    Crit,
    Dodge,
    Poison,
    Injury,
    Shield,
    Block,
    Attack,
    AttackSpeed,
    Life,
    Energy,
}

/// <summary>When a school skill acts. Each gain has a sure row and, after it, a row that acts by chance.</summary>
public enum SkillSlot
{
    WaveStart,
    WaveStartChance,
    OnAttack,
    OnAttackChance,
    WhenHit,
    WhenHitChance,
    Periodic,
    PeriodicChance,
    OnUltimate,
    OnUltimateChance,
    AttackDamage,
    CounterDamage,
    PeriodicDamage,
    UltimateDamage,
}

/// <summary>What sets a combination skill off: the gain of either of two schools.</summary>
public enum ComboTrigger
{
    CritDodge,
    PoisonInjury,
    ShieldBlock,
    AttackSpeed,
    LifeEnergy,
}

/// <summary>The damage of a combination effect; the members draw on the same pairs of schools as the triggers.</summary>
public enum ComboEffect
{
    Oppressive,
    Disaster,
    Shock,
    Destruction,
    Sanctions,
}

/// <summary>What a combination gain raises.</summary>
public enum ComboGain
{
    CritDodge,
    PoisonInjury,
    ShieldBlock,
    AttackSpeed,
    LifeEnergy,
}

/// <summary>The 190 skills: 140 of the schools, then 25 combination effects, then 25 combination gains.</summary>
public static partial class SkillCatalogue
{
    public const int Count = 190;
    public const int Schools = 10;
    public const int SlotsPerSchool = 14;
    public const int Triggers = 5;
    public const int FirstEffect = 140;
    public const int FirstGain = 165;

    public static readonly string[] TriggerWords = ["残暴", "疫病", "坚盾", "雷霆", "永生"];

    public static readonly string[] EffectWords = ["暴虐", "灾祸", "震击", "毁灭", "制裁"];

    /// <summary>By school: the word of the wave-start slots, of the other gains, and of the damage slots.</summary>
    private static readonly string[][] SchoolWords =
    [
        ["地狱", "熔岩", "狱火"],
        ["暗影", "夜蚀", "幽影"],
        ["自然", "苍木", "荆棘"],
        ["死亡", "幽灵", "亡魂"],
        ["凛冬", "寒冰", "霜冻"],
        ["大地", "磐石", "岩罡"],
        ["潮汐", "浪涌", "狂澜"],
        ["风暴", "飓风", "雷霆"],
        ["圣光", "光辉", "辉耀"],
        ["星辰", "辰光", "星曜"],
    ];

    private static readonly string[] SlotWords =
        ["精通", "专家", "打击", "猛击", "皮肤", "装甲", "血脉", "传承", "聚集", "凝结", "冲击", "反震", "脉冲", "释放"];

    public static readonly string[] Names = [.. Enumerable.Range(0, Count).Select(NameOf)];

    /// <summary>The 100 school skills that can be offered, in ascending order.</summary>
    public static readonly int[] SchoolPool = [.. Enumerable.Range(0, FirstEffect).Where(IsOffered)];

    /// <summary>The 25 combination skills that can be offered, in ascending order.</summary>
    public static readonly int[] ComboPool = [.. Enumerable.Range(FirstEffect, Count - FirstEffect).Where(IsOffered)];

    public static int Id(SkillSchool school, SkillSlot slot) => SlotsPerSchool * (int)school + (int)slot;

    public static int Id(ComboTrigger trigger, ComboEffect effect) => FirstEffect + Triggers * (int)effect + (int)trigger;

    public static int Id(ComboTrigger trigger, ComboGain gain) => FirstGain + Triggers * (int)trigger + (int)gain;

    /// <summary>For an id below <see cref="FirstEffect"/>.</summary>
    public static (SkillSchool School, SkillSlot Slot) AsSchoolSkill(int id) =>
        ((SkillSchool)(id / SlotsPerSchool), (SkillSlot)(id % SlotsPerSchool));

    /// <summary>For an id from <see cref="FirstEffect"/> up to <see cref="FirstGain"/>.</summary>
    public static (ComboTrigger Trigger, ComboEffect Effect) AsEffect(int id) =>
        ((ComboTrigger)((id - FirstEffect) % Triggers), (ComboEffect)((id - FirstEffect) / Triggers));

    /// <summary>For an id from <see cref="FirstGain"/> on.</summary>
    public static (ComboTrigger Trigger, ComboGain Gain) AsGain(int id) =>
        ((ComboTrigger)((id - FirstGain) / Triggers), (ComboGain)((id - FirstGain) % Triggers));

    /// <summary>Whether a combination skill's effect or gain is of its trigger's own kind.</summary>
    public static bool IsOwnKind(int id) => (id - FirstEffect) % (Triggers * Triggers) % (Triggers + 1) == 0;

    private static string NameOf(int id)
    {
        if (id >= FirstGain)
            return TriggerWords[(int)AsGain(id).Trigger] + (IsOwnKind(id) ? "升华" : TriggerWords[(int)AsGain(id).Gain]);
        if (id >= FirstEffect)
            return TriggerWords[(int)AsEffect(id).Trigger] + EffectWords[(int)AsEffect(id).Effect];
        (SkillSchool school, SkillSlot slot) = AsSchoolSkill(id);
        int word = slot < SkillSlot.OnAttack ? 0 : slot < SkillSlot.AttackDamage ? 1 : 2;
        return SchoolWords[(int)school][word] + SlotWords[(int)slot];
    }

    private static bool IsOffered(int id)
    {
        if (id >= FirstEffect)
            return IsOwnKind(id) == id < FirstGain;
        (SkillSchool school, SkillSlot slot) = AsSchoolSkill(id);
        (SkillSlot, SkillSlot) leftOut = school switch
        {
            SkillSchool.Poison or SkillSchool.Injury => (SkillSlot.Periodic, SkillSlot.OnUltimate),
            SkillSchool.Shield or SkillSchool.Block => (SkillSlot.WhenHit, SkillSlot.OnUltimate),
            SkillSchool.Attack or SkillSchool.AttackSpeed => (SkillSlot.OnAttack, SkillSlot.WhenHit),
            _ => (SkillSlot.WaveStart, SkillSlot.OnUltimate),
        };
        var sureRow = (SkillSlot)((int)slot / 2 * 2);
        return sureRow != leftOut.Item1 && sureRow != leftOut.Item2;
    }
}
