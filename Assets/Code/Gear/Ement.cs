namespace Tenfold;

/// <summary>One equipment item. It lives either in <see cref="Equipment.Instance"/> or in one hero's slot, and is never copied.</summary>
public sealed class Ement(string name, int 等级, string 类型, string 品质, float 数值)
{
    public const int MostAffixes = 6;
    public const int HighestGrade = 10;

    /// <summary>One of <see cref="ItemCatalogue.Names"/>.</summary>
    public string name = name;

    /// <summary>The item's level, at least 1.</summary>
    public int 等级 = 等级;

    /// <summary>Its slot, one of <see cref="ItemCatalogue.SlotNames"/>.</summary>
    public string 类型 = 类型;

    /// <summary>Its upgrade grade, 0 to 10.</summary>
    public int 阶级;

    /// <summary>The number of affixes in use.</summary>
    public int 词条max;

    /// <summary>Each affix's colour; null where not in use.</summary>
    public string?[] 词条品质 = new string?[MostAffixes];

    /// <summary>Each affix's text: a name of four characters, a blank and one digit.</summary>
    public string?[] 词条name = new string?[MostAffixes];

    /// <summary>Its quality, one of <see cref="QualityColour.Names"/>.</summary>
    public string 品质 = 品质;

    /// <summary>Its main value; the slot says what that adds to.</summary>
    public float 数值 = 数值;

    /// <summary>Its place in <see cref="Equipment.Instance"/> when a grid last listed it.</summary>
    public int 下标;

    /// <summary>Always 0; kept for the save.</summary>
    public int 词条下标;

    /// <summary>The hero and slot; meaningful only while it is worn.</summary>
    public int[] 穿戴下标 = [-1, -1];

    /// <summary>Each affix's <see cref="AffixKind"/>.</summary>
    public int[] 技能 = new int[MostAffixes];

    /// <summary>Each affix's amount: uses of a draft action, or copies of a skill.</summary>
    public int[] 技能等级 = new int[MostAffixes];

    /// <summary>Its set, 1 to 10; 0 for an ordinary item.</summary>
    public int 套装;

    /// <summary>Null for a slot text that is none of the six.</summary>
    public EquipmentSlot? Slot => Array.IndexOf(ItemCatalogue.SlotNames, 类型) is >= 0 and int slot ? (EquipmentSlot)slot : null;

    /// <summary>-1 for a quality text that is none of the five.</summary>
    public int Tier => QualityColour.TierOf(品质);
}

/// <summary>What an affix gives at the start of a battle. From <see cref="FirstSkill"/> on, a kind is that value plus a skill id.</summary>
public static class AffixKind
{
    public const int Reset = 0, Banish = 1, Refine = 2, Bless = 3, FirstSkill = 4;
    public const int Count = FirstSkill + SkillCatalogue.Count;

    private static readonly string[] CounterNames = ["重置次数", "移除次数", "提炼次数", "祝福次数"];

    public static string Text(int kind, int amount) =>
        $"{(kind < FirstSkill ? CounterNames[kind] : Equipment.names[kind - FirstSkill])} {amount}";
}
