/*
 * Builds two fixed tables, one for the priced shops and one for the video shop, when the class is
 * first used. An item's code is its place in its table, so inserting, removing or reordering
 * entries changes what a saved code means. The private helpers expand a line into several items,
 * which ties the codes to other types: one more hero moves the first gold bag in Priced, at 3 *
 * Heroes.Count, three places on.
 */
using static Tenfold.LuckyBagKind;
using static Tenfold.WarehouseGoods;

namespace Tenfold;

/// <summary>What one item code stands for.</summary>
/// <param name="Good">An index of <see cref="WarehouseGoods.Names"/>.</param>
/// <param name="Weight">Its share of the draw.</param>
/// <param name="GoldPrice">0 for what gold cannot buy.</param>
public sealed record ShopItem(int Good, int Count, int Weight, int GoldPrice = 0, int SoulPrice = 0)
{
    /// <summary>
    /// Set once from the constructor's Count, so a copy made using "with" and another Count would
    /// keep the old text.
    /// </summary>
    public string Label { get; } = $"X{Count}";
}

/// <summary>The items of the shops by their codes, which saves hold.</summary>
public static class ShopCatalogue
{
    /// <summary>What the gold and the soul-crystal shop sell.</summary>
    public static readonly ShopItem[] Priced =
    [
        .. Fragments(1, 100, 10_000, 50),
        .. Fragments(5, 50, 60_000, 300),
        .. Fragments(10, 20, 150_000, 750),
        .. Bags(GoldBag),
        .. Bags(SoulBag),
        new(RandomFragment, 1, 100, 8000, 40),
        new(RandomFragment, 5, 80, 50_000, 250),
        new(RandomFragment, 10, 40, 125_000, 650),
        new(RandomFragment, 99, 20, 1_600_000, 8000),
        new(AnyFragment, 1, 100, 0, 100),
        new(AnyFragment, 5, 80, 0, 600),
        new(AnyFragment, 10, 40, 0, 1500),
        new(AnyFragment, 99, 20, 0, 20_000),
        new(EquipmentBox, 1, 80, 20_000, 100),
        new(EquipmentBox, 5, 40, 120_000, 600),
        new(EquipmentBox, 10, 20, 300_000, 1500),
        new(StarIronBox, 1, 100, 10_000, 50),
        new(StarIronBox, 5, 80, 60_000, 300),
        new(StarIronBox, 10, 40, 150_000, 750),
        new(StarIronBox, 99, 20, 2_000_000, 10_000),
        .. Enum.GetValues<LuckyBagKind>().Select(LuckyBag),
    ];

    /// <summary>What the video shop gives.</summary>
    public static readonly ShopItem[] ForVideo =
    [
        .. Fragments(5, 100),
        .. Fragments(10, 50),
        new(GoldBag + 1, 1, 80), new(GoldBag + 2, 1, 40),
        new(SoulBag + 1, 1, 80), new(SoulBag + 2, 1, 40),
        new(RandomFragment, 5, 100), new(RandomFragment, 10, 80), new(RandomFragment, 99, 40),
        new(AnyFragment, 5, 100), new(AnyFragment, 10, 80), new(AnyFragment, 99, 40),
        new(EquipmentBox, 1, 100), new(EquipmentBox, 5, 80), new(EquipmentBox, 10, 40),
        new(StarIronBox, 5, 100), new(StarIronBox, 10, 80), new(StarIronBox, 99, 40),
        .. new[] { AttackChest, SpeedChest, CritChest, CritDamageChest, DodgeChest, HealChest }.Select(kind => new ShopItem(Of(kind), 1, 100)),
        new(Of(EnergyChest), 1, 50), new(Of(ReviveChest), 1, 100), new(Of(SkillLuckChest), 1, 100), new(Of(DropLuckChest), 1, 100),
    ];

    /// <summary>
    /// Uses the hero's number as the good, so the goods must begin with the heroes' fragments in
    /// hero order.
    /// </summary>
    private static IEnumerable<ShopItem> Fragments(int count, int weight, int goldPrice = 0, int soulPrice = 0) =>
        Enumerable.Range(0, Heroes.Count).Select(hero => new ShopItem(hero, count, weight, goldPrice, soulPrice));

    /// <summary>
    /// Relies on the three sizes being consecutive goods; the weight halves per size, 80, 40, 20.
    /// </summary>
    private static ShopItem[] Bags(int small) =>
        [new(small, 1, 80, 10_000, 50), new(small + 1, 1, 40, 50_000, 250), new(small + 2, 1, 20, 100_000, 500)];

    /// <summary>
    /// Kinds not named here, such as AttackChest, take the last arm: weight 50, 10,000 gold or 50
    /// soul crystals. A new enum value lands there too, and Priced then sells it unasked.
    /// </summary>
    private static ShopItem LuckyBag(LuckyBagKind kind) => kind switch
    {
        AttackBag or SpeedBag or CritBag or CritDamageBag or DodgeBag or LifeBag => new(Of(kind), 1, 100, 5000, 25),
        HealChest or EnergyChest => new(Of(kind), 1, 50, 20_000, 100),
        ReviveChest => new(Of(kind), 1, 20, 50_000, 200),
        _ => new(Of(kind), 1, 50, 10_000, 50),
    };
}
