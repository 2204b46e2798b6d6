/*
 * Draws the icons of the goods from the first gold bag to the last name, choosing a composition by
 * where the id falls among the constants of WarehouseGoods. Purses are told apart by size and
 * money, fragments and blind boxes have ids of their own, and whatever remains is a lucky bag or
 * chest whose look is read from its name. HeroArt registers the hero fragments under the same
 * family of paths.
 */
namespace Tenfold.Art;

/// <summary>The icons of the goods, but for the heroes' own fragments.</summary>
internal static class GoodsArt
{
    /// <summary>By the attribute with which the name of a lucky bag or chest begins.</summary>
    private static readonly Dictionary<string, (string Sign, Tones Colour)> Blessings = new()
    {
        ["攻击"] = ("sword", Tones.Orange),
        ["攻速"] = ("wing", Tones.Teal),
        ["暴击"] = ("target", Tones.Yellow),
        ["暴伤"] = ("burst", Tones.Iron),
        ["闪避"] = ("mask", Tones.Violet),
        ["回复"] = ("plus", Tones.Bone),
        ["能量"] = ("bolt", Tones.Blue),
        ["复活"] = ("phoenix", Tones.Pink),
        ["幸运"] = ("clover", Tones.Green),
        ["福运"] = ("horseshoe", Tones.Wood),
        ["生命"] = ("heart", Tones.Red),
    };

    /// <summary>Where the coins or crystals lie in an open purse, the hindmost first.</summary>
    private static readonly (float X, float Y, float Turn)[] Heap = [(0, -33, 0), (-19, -26, -25), (19, -26, 25), (-8, -17, -8), (10, -16, 12)];

    /// <summary>
    /// The range starts at 0, so skipping GoldBag entries leaves ids that begin at GoldBag itself.
    /// </summary>
    public static void AddTo(ResourceCatalog catalog) =>
        catalog.AddCollages(Enumerable.Range(0, WarehouseGoods.Names.Length).Skip(WarehouseGoods.GoldBag), Paths.GoodsIcon, Icon);

    /// <summary>
    /// The arms are tried from the top, so the constants must ascend: an id that reaches the second
    /// arm is at least SoulBag. Subtracting the first id of a run gives the size, 0 being the small
    /// purse.
    /// </summary>
    private static Collage Icon(int good) => good switch
    {
        < WarehouseGoods.SoulBag => Purse(good - WarehouseGoods.GoldBag, "Interface/coin", new(Tones.Red)),
        < WarehouseGoods.RandomFragment => Purse(good - WarehouseGoods.SoulBag, "Interface/soul", new(Tones.Blue) { Trim = Tones.Steel }),
        WarehouseGoods.RandomFragment => new Collage().Add("Goods/shard", new(Tones.Blue)).Add("Signs/question", scale: 0.58f),
        WarehouseGoods.AnyFragment => new Collage().Add("Goods/prism").Add("Emblems/star", y: -1, scale: 0.52f),
        WarehouseGoods.EquipmentBox => BlindBox(Tones.Violet, "Interface/tab-equipment"),
        WarehouseGoods.StarIronBox => BlindBox(Tones.Blue, "Interface/star-iron"),
        _ => LuckyBag(WarehouseGoods.Names[good]),
    };

    /// <summary>The small purse is tied, the medium one is heaped, and the large one spills over.</summary>
    private static Collage Purse(int size, string money, Palette cloth)
    {
        if (size == 0)
            return new Collage().Add("Goods/bag", cloth, y: 8, scale: 0.76f).Add(money, y: 17, scale: 0.36f);

        bool large = size == WarehouseGoods.BagSizes - 1;
        // The medium sack is shrunk to 0.84 and moved down by 5; the large one keeps full size and
        // stays centred.
        float scale = large ? 1 : 0.84f, drop = large ? 0 : 5;
        Collage purse = new Collage().Add("Goods/sack", cloth, y: drop, scale: scale);
        // The medium purse takes the last two places of the heap, at x -8 and 10, and the large
        // one all five. Add changes the collage itself, so its result can be dropped here.
        foreach ((float x, float y, float turn) in large ? Heap : Heap[^2..])
            purse.Add(money, x: x, y: y, scale: 0.34f, turn: turn);
        // The front is laid on after the heap, with the same drop and scale as the sack, so that
        // the money lies between the two and the halves still meet.
        purse.Add("Goods/sack-front", cloth, y: drop, scale: scale).Add(money, y: 22, scale: 0.38f);
        return large ? purse.Add(money, x: -35, y: 35, scale: 0.28f, turn: -20).Add(money, x: 35, y: 35, scale: 0.28f, turn: 20) : purse;
    }

    private static Collage BlindBox(Tones paper, string content) => new Collage().Add("Goods/box", new(paper))
        .Add("Goods/medal", y: 17).Add(content, y: 17, scale: 0.37f).Add("Signs/question", x: 37, y: -26, scale: 0.38f, turn: 15);

    /// <summary>
    /// The first two characters must be a key of Blessings, or the lookup throws. A name that
    /// starts with 攻击 and ends in 袋 gives an orange bag with a sword; with another ending it gives
    /// a chest.
    /// </summary>
    private static Collage LuckyBag(string name)
    {
        (string sign, Tones colour) = Blessings[name[..2]];
        return new Collage().Add(name.EndsWith('袋') ? "Goods/bag" : "Goods/chest", new(colour))
            .Add("Goods/medal", y: 12).Add("Signs/" + sign, y: 12, scale: 0.39f);
    }
}
