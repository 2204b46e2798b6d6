namespace Tenfold;

/// <summary>Every resource path. A tier runs from 0, white, to 4, orange.</summary>
public static class Paths
{
    public const string GoldIcon = "ui/金币2图标60x60";
    public const string SoulIcon = "ui/魂晶2图标60x60";
    public const string StarIronIcon = "ui/星铁图标60x60";
    public const string WindowIcon = "ui/窗口图标";
    public const string LockIcon = "ui/锁";
    public const string TickIcon = "ui/对勾";
    public const string VideoIcon = "ui/视频";
    public const string CardBack = "ui/卡背";

    /// <summary>A chevron that points right; mirror it for left.</summary>
    public const string ArrowIcon = "ui/箭头";

    /// <summary>What an icon's place shows while nothing is selected.</summary>
    public const string EmptyIcon = "ui/空位";

    public const string EmptyStar = "player/星星/空星48x48";
    public const string HalfStar = "player/星星/半星48x48";
    public const string FullStar = "player/星星/满星48x48";
    public const string EmptyCell = "player/装备格子背景/格子背景140x140";
    public const string EmptyItemFrame = "装备合集/装备品质/属性数值240x60";
    public const string EmptyAffixPlate = "player/技能名称背景/属性词条180x40";

    public const string ConsentBackdrop = "背景/启动";
    public const string HubBackdrop = "背景/大厅";
    public const string ArenaBackdrop = "背景/竞技场";

    public const string FloatingText = "ui/Text (Legacy)";

    public const string UltimateSound = "player/音效/大招音效";
    public const string ShieldSound = "player/音效/护盾格挡";
    public const string HubMusic = "音乐/大厅";
    public const string BattleMusic = "音乐/战斗";

    public static string TabIcon(HubTab tab) => $"ui/页签/{tab}";

    public static string HeroTemplate(int hero) => $"player/Prefab/{(HeroIndex)hero}";

    /// <summary>The puppet that fights.</summary>
    public static string Fighter(int hero) => $"player/Fighter/{(HeroIndex)hero}";

    /// <summary>The whole figure.</summary>
    public static string Portrait(int hero) => $"player/Full-body photo/{(HeroIndex)hero}_Hero";

    /// <summary>The head in a round frame.</summary>
    public static string Avatar(int hero) => $"player/Avatar/{(HeroIndex)hero}";

    public static string AttackSound(int hero) => $"player/音效/{Heroes.Names[hero]}atk";

    public static string SkillIcon(int id) => "Skill Icon/" + SkillCatalogue.Names[id];

    public static string ArtifactIcon(int id) => "神器图标/" + ArtifactCatalogue.Names[id];

    /// <param name="good">An index of <see cref="WarehouseGoods.Names"/>.</param>
    public static string GoodsIcon(int good) => "商城图标/" + WarehouseGoods.Names[good];

    /// <param name="index">An index of <see cref="ItemCatalogue.Names"/>.</param>
    public static string ItemIcon(int index) =>
        (index < ItemCatalogue.SetPieceCount ? "装备合集/套装/" : "装备合集/普装/") + ItemCatalogue.Names[index];

    /// <summary>The plate behind a skill's name or an affix.</summary>
    public static string TierPlate(int tier) =>
        $"player/技能名称背景/{QualityColour.Names[tier]}{(tier == QualityColour.Orange ? "技能背景240x60240x60" : "技能名称240x60")}";

    /// <summary>The plate behind an item's name.</summary>
    public static string ItemFrame(int tier) => $"装备合集/装备品质/{QualityColour.Names[tier]}品质240x60";

    public static string Cell(int tier) => $"player/装备格子背景/{QualityColour.Names[tier]}格子背景140x140";
}
