using static Tenfold.WarehouseCategorySwitch;

namespace Tenfold;

/// <summary>A lucky bag or chest: used, it buffs the next battle.</summary>
public enum LuckyBagKind
{
    AttackBag,
    AttackChest,
    SpeedBag,
    SpeedChest,
    CritBag,
    CritChest,
    CritDamageBag,
    CritDamageChest,
    DodgeBag,
    DodgeChest,
    HealChest,
    EnergyChest,
    ReviveChest,
    SkillLuckChest,
    DropLuckChest,
    LifeBag,
    LifeChest,
}

/// <summary>The 37 goods that shops sell and the warehouse holds. A good is its index; the first ten are the heroes' fragments.</summary>
public static class WarehouseGoods
{
    public const int BagSizes = 3;

    /// <summary>
    /// The most of one good, or of one stocked buff, that the warehouse holds: far beyond what play reaches, and small enough
    /// that no price or sum made from it overflows. Gains stop here, and the save's reader accepts every count up to it.
    /// </summary>
    public const int MostHeld = 10_000_000;
    public const int LuckyBagKinds = 17;

    /// <summary>The small bag; the medium and the large one follow it.</summary>
    public const int GoldBag = 10, SoulBag = 13;

    public const int RandomFragment = 16, AnyFragment = 17, EquipmentBox = 18, StarIronBox = 19, FirstLuckyBag = 20;

    public static readonly string[] Names =
    [
        .. Heroes.Names.Select(hero => hero + "碎片"),
        "金币福袋(小)", "金币福袋(中)", "金币福袋(大)", "魂晶福袋(小)", "魂晶福袋(中)", "魂晶福袋(大)",
        "随机碎片", "万能碎片", "装备盲盒", "星铁盲盒",
        "攻击福袋", "攻击宝箱", "攻速福袋", "攻速宝箱", "暴击福袋", "暴击宝箱", "暴伤福袋", "暴伤宝箱", "闪避福袋", "闪避宝箱",
        "回复宝箱", "能量宝箱", "复活宝箱", "幸运宝箱", "福运宝箱", "生命福袋", "生命宝箱",
    ];

    public static int Of(LuckyBagKind kind) => FirstLuckyBag + (int)kind;

    /// <summary>How many more the counter takes.</summary>
    public static int Room(int counter) => Math.Max(0, MostHeld - counter);

    /// <summary>Whether the warehouse holds all that it can of a good, so that a gain of it would add nothing.</summary>
    public static bool IsFull(int good) => Room(Stock(good)) == 0;

    /// <summary>Adds to a counter of goods or buffs, which stops at <see cref="MostHeld"/>.</summary>
    public static void Gain(ref int counter, int count) => counter = (int)Math.Min(MostHeld, (long)counter + count);

    /// <summary>The shared counter that holds the player's stock of a good.</summary>
    public static ref int Stock(int good)
    {
        switch (good)
        {
            case < GoldBag: return ref yxsp[good];
            case < SoulBag: return ref GoldCoinBlindBox[good - GoldBag];
            case < RandomFragment: return ref SoulCrystalBlindBox[good - SoulBag];
            case RandomFragment: return ref Randomfragments;
            case AnyFragment: return ref UniversalFragment;
            case EquipmentBox: return ref EquipmentBlindBox;
            case StarIronBox: return ref StarRailBlindBox;
            default: return ref LuckyBagTreasureChest[good - FirstLuckyBag];
        }
    }
}
