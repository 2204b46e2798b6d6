/*
 * Holds the artifact table, in which a row's position is the artifact's id. Value reads what one
 * level gives at a tier. ListText multiplies that by the level held to fill the template, and
 * ArtifactEffects adds or multiplies the same number into the hero's base values and chances.
 */
namespace Tenfold;

/// <summary>The 33 artifacts: six gems, six emblems, ten passives of the fight, and eleven that raise a chance.</summary>
public static partial class ArtifactCatalogue
{
    /// <summary>
    /// Sizes the level grid and bounds the card draw, so it must equal the number of rows: a larger
    /// count would let a draw index past the table.
    /// </summary>
    public const int Count = 33;

    /// <summary>
    /// Indexed by tier and shared by reference, so one edit changes each row that names the array.
    /// Must stay above Rows, because static fields initialise in textual order.
    /// </summary>
    private static readonly float[] Large = [5, 7.5f, 10, 15, 20];
    private static readonly float[] Medium = [2.5f, 3.75f, 5, 7.5f, 10];
    private static readonly float[] Small = [1.25f, 1.875f, 2.5f, 3.75f, 5];

    /// <summary>
    /// Order matters: ArtifactEffects takes ids 0 to 5 as gems, 6 to 11 as emblems and 22 on as
    /// chances, matched by position. {0} is value times level and {1} five times that: id 15 at
    /// tier 2, level 2 shows 5 and 25.
    /// </summary>
    private static readonly (string Name, string Template, float[] Values)[] Rows =
    [
        ("活力宝石", "提升{0}%生命上限", Large),
        ("力量宝石", "提升{0}%基础攻击力", Large),
        ("迅捷宝石", "提升{0}%基础攻速", Large),
        ("专注宝石", "提升{0}%暴击率", Medium),
        ("空灵宝石", "提升{0}%暴伤", [12.5f, 20, 25, 37.5f, 50]),
        ("幻影宝石", "提升{0}%闪避率", [2.5f, 4, 5, 7.5f, 10]),
        ("活力徽记", "击败敌人增加{0}生命上限", [5, 8, 10, 15, 20]),
        ("力量徽记", "击败敌人增加{0}基础攻击力", [0.5f, 0.8f, 1, 1.5f, 2]),
        ("迅捷徽记", "击败敌人增加{0}基础攻速", [0.05f, 0.08f, 0.01f, 0.015f, 0.02f]),
        ("专注徽记", "击败敌人增加{0}%暴击率", [0.05f, 0.08f, 0.1f, 0.15f, 0.2f]),
        ("空灵徽记", "击败敌人增加{0}%暴伤", [0.25f, 0.4f, 0.5f, 0.75f, 1]),
        ("幻影徽记", "击败敌人增加{0}%闪避率", [0.05f, 0.08f, 0.1f, 0.15f, 0.2f]),
        ("重生护符", "生命低于10%时回复{0}%生命值(仅一次)", Medium),
        ("英勇巨斧", "生命高于50%时提升{0}%基础攻击力和攻速", Medium),
        ("无畏短剑", "生命低于50%时提升{0}%基础攻击力和攻速", Medium),
        ("屠戮刀锋", "生命高于50%时提升{0}%暴击及{1}%暴伤", Small),
        ("绝望手刺", "生命低于50%时提升{0}%暴击及{1}%暴伤", Small),
        ("阴影斗篷", "生命低于25%时闪避率提升50%，持续{0}秒(仅一次)", [0.5f, 0.75f, 1, 1.25f, 1.5f]),
        ("巨人杀手", "对血量高于50%敌人伤害提升{0}%", [20, 30, 40, 50, 60]),
        ("斩首长刀", "对血量低于50%敌人伤害提升{0}%", [20, 30, 40, 50, 60]),
        ("光辉大剑", "普攻附加{0}%最大生命值伤害", [1, 1.5f, 2, 2.5f, 3]),
        ("无限法杖", "每次释放大招伤害增加{0}%，无限叠加", [2, 3, 4, 5, 6]),
        ("枯萎之戒", "触发中毒时{0}%概率不消耗层数", Large),
        ("棘齿之戒", "触发重伤时{0}%概率不消耗层数", Medium),
        ("原力之戒", "护盾抵挡时{0}%概率不消耗层数", Small),
        ("圣盾之戒", "格挡抵挡时{0}%概率不消耗层数", Medium),
        ("疗愈之戒", "触发回复时{0}%概率无视重伤", Small),
        ("剧毒花蕾", "施加中毒时{0}%概率层数翻倍", Medium),
        ("破败血刃", "施加重伤时{0}%概率层数翻倍", Medium),
        ("原力核心", "获得护盾时{0}%概率层数翻倍", Medium),
        ("圣辉纹章", "获得格挡时{0}%概率层数翻倍", Medium),
        ("生命源液", "回复生命时{0}%概率效果翻倍", Medium),
        ("能源结晶", "回复能量时{0}%概率效果翻倍", Medium),
    ];

    /// <summary>
    /// Copied once from Rows, so it shares the ids and must be declared after it.
    /// </summary>
    public static readonly string[] Names = [.. Rows.Select(row => row.Name)];

    /// <summary>What one level of an artifact is worth at a tier, as its description states it.</summary>
    public static float Value(int id, int tier) => Rows[id].Values[tier];
}
