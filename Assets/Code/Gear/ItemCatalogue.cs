namespace Tenfold;

/// <summary>The five tiers that rank items, affixes, skills and artifacts, and the texts under which they are stored.</summary>
public static class QualityColour
{
    public const int Count = 5;
    public const int White = 0, Green = 1, Blue = 2, Purple = 3, Orange = 4;

    public static readonly string[] Names = ["白色", "绿色", "蓝色", "紫色", "橙色"];

    /// <summary>The tiers as the player reads them.</summary>
    public static readonly string[] Grades = ["普通", "优秀", "精致", "稀有", "传说"];

    /// <summary>-1 for a text that is none of the five.</summary>
    public static int TierOf(string? text) => Array.IndexOf(Names, text);
}

/// <summary>Where an item is worn. The first two add life, the next two attack, the last two crit damage.</summary>
public enum EquipmentSlot
{
    Body,
    Head,
    Weapon,
    Hands,
    Ring,
    Feet,
}

/// <summary>The 90 items: 30 set pieces, then six ordinary pieces for each of ten materials, the best first.</summary>
public static class ItemCatalogue
{
    public const int SlotCount = 6;
    public const int SetCount = 10;
    public const int PiecesPerSet = 3;
    public const int SetPieceCount = 30;
    public const int Materials = 10;

    /// <summary>The texts under which the slots are stored and shown, by <see cref="EquipmentSlot"/>.</summary>
    public static readonly string[] SlotNames = ["上装", "头部", "武器", "手部", "戒指", "脚部"];

    /// <summary>A set's number is one more than its <see cref="SkillSchool"/>.</summary>
    private static readonly (string Word, int Set, string[] Pieces)[] Sets =
    [
        ("暗影幽魂", 2, ["戒指", "手套", "双刀"]),
        ("潮汐海魂", 7, ["叉戟", "头盔", "战靴"]),
        ("大地山魂", 6, ["护腕", "戒指", "战靴"]),
        ("地狱焱魂", 1, ["头盔", "胸甲", "战靴"]),
        ("风暴雷魂", 8, ["手套", "胸甲", "指环"]),
        ("寒冰霜魂", 5, ["盾牌", "头盔", "装甲"]),
        ("圣光神魂", 9, ["戒指", "权杖", "战靴"]),
        ("死亡灵魂", 4, ["胸甲", "战靴", "指环"]),
        ("星辰秘魂", 10, ["护腕", "面纱", "纱衣"]),
        ("自然森魂", 3, ["法杖", "手套", "头冠"]),
    ];

    /// <summary>Each material with the last characters of its six pieces, in slot order.</summary>
    private static readonly (string Word, string Pieces)[] Ordinary =
    [
        ("星陨", "铠盔剑手戒靴"),
        ("龙鳞", "铠盔斧腕戒靴"),
        ("黑曜", "铠盔剑腕戒靴"),
        ("精金", "铠盔剑腕环靴"),
        ("秘银", "甲盔剑腕戒靴"),
        ("灵玉", "铠头杖手戒靴"),
        ("晶石", "甲盔刀手戒靴"),
        ("青钢", "铠盔斧腕环靴"),
        ("黄铜", "铠盔剑腕戒靴"),
        ("黑铁", "铠盔剑腕戒靴"),
    ];

    public static readonly string[] Names =
    [
        .. Sets.SelectMany(set => set.Pieces.Select(piece => set.Word + piece)),
        .. Ordinary.SelectMany(material => material.Pieces.Select(piece => material.Word + piece)),
    ];

    private static readonly Dictionary<string, int> Indices = Names.Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    /// <summary>-1 for a name that is none of the 90.</summary>
    public static int IndexOf(string name) => Indices.GetValueOrDefault(name, -1);

    /// <summary>The set of the item at that index; 0 for an ordinary piece.</summary>
    public static int SetOf(int index) => index is >= 0 and < SetPieceCount ? Sets[index / PiecesPerSet].Set : 0;

    public static EquipmentSlot SlotOf(int index) => index >= SetPieceCount
        ? (EquipmentSlot)(index % SlotCount)
        : Names[index][^2..] switch
        {
            "胸甲" or "装甲" or "纱衣" => EquipmentSlot.Body,
            "头盔" or "头冠" or "面纱" => EquipmentSlot.Head,
            "手套" or "护腕" => EquipmentSlot.Hands,
            "指环" or "戒指" => EquipmentSlot.Ring,
            "战靴" => EquipmentSlot.Feet,
            _ => EquipmentSlot.Weapon,
        };

    /// <summary>The place, among the 60 ordinary pieces, of the first piece of the material that a stage yields.</summary>
    public static int FirstOrdinaryAt(int stage) => Math.Max(0, Materials - 1 - stage / 10) * SlotCount;

    /// <summary>
    /// Makes the item at that index of <see cref="Names"/>: draws its main value, appends it to the unworn items
    /// and rolls its affixes.
    /// </summary>
    /// <param name="timesLevel">Whether the drawn main value is multiplied by the level.</param>
    public static Ement Make(int index, int level, int tier, bool timesLevel = true)
    {
        EquipmentSlot slot = SlotOf(index);
        int drawn = slot <= EquipmentSlot.Head ? Dice.Roll(10, 31) : Dice.Roll(1, 4);
        var item = new Ement(Names[index], level, SlotNames[(int)slot], QualityColour.Names[tier], timesLevel ? level * drawn : drawn);
        Equipment.Instance.Add(item);
        Equipment.获得词条();
        return item;
    }
}
