/*
 * Drives the equipment tab by taps and checks its list and filters, its two item cards, and
 * upgrading, rerolling and dismantling, singly and in bulk. Tests put items straight into the
 * game's shared lists with Own and PutOn, then open the tab, and read cards and prices back as
 * text. The star iron expected throughout fits one price: level times quality, counted 1 for white
 * to 5 for orange, times grade plus one. A reroll costs the same without the grade.
 */
namespace Tenfold.Tests;

public class EquipmentScreenTests : GearTest
{
    /// <summary>
    /// The upgrade price, then the reroll price. With no item on the card both texts are empty and
    /// a lone "/" is left.
    /// </summary>
    private string Prices => $"{Game.TextOf("UpgradePrice")}/{Game.TextOf("RerollPrice")}";

    /// <summary>
    /// The level 5 items show each tie-break: the green boots lead on quality, 星陨铠 precedes 黑铁铠 by
    /// name, and the two equal 黑铁铠 keep the order in which they were added, so the tap finds the
    /// one worth 11.
    /// </summary>
    [Fact]
    public void TheGridListsWornItemsFirstThenByLevelQualityAndNameAndTheFiltersNarrowIt()
    {
        Own("黑铁剑", 3, "橙色");
        Own("黑铁铠", 5, value: 11);
        Own("星陨铠", 5);
        Own("黑铁铠", 5, value: 22);
        Own("黑铁靴", 5, "绿色");
        Own("暗影幽魂双刀", 7);
        // This unknown name and the quality 黑色 on the next line both keep an item out of the
        // expected list.
        Own("黑铁盔").name = "不存在";
        Own("黑铁盔", quality: "黑色");
        // Hero 1 is dressed first, yet the tap on 青钢环 below finds hero 0's ring, of value 2: worn
        // items follow the order of the heroes.
        PutOn(1, Own("青钢环", value: 1));
        PutOn(0, Own("青钢环", value: 2));

        Game.Tap("TabEquipment");

        Assert.Equal(
            ["青钢环 Lv:1 穿戴", "青钢环 Lv:1 穿戴", "暗影幽魂双刀 Lv:7", "黑铁靴 Lv:5", "星陨铠 Lv:5", "黑铁铠 Lv:5", "黑铁铠 Lv:5", "黑铁剑 Lv:3"],
            Listed(EquipmentGrid));
        Game.TapCell(EquipmentGrid, "青钢环");
        Assert.Equal("穿戴中 青钢环 爆伤 2 重置次数 1", Game.TextOf("CurrentCard"));
        Game.TapCell(EquipmentGrid, "黑铁铠");
        Assert.Equal("黑铁铠 生命 11 重置次数 1", Game.TextOf("CurrentCard"));
        Game.Tap("武器");
        Assert.Equal(["暗影幽魂双刀 Lv:7", "黑铁剑 Lv:3"], Listed(EquipmentGrid));
        // The quality filter adds to the slot filter that is still on, so the orange sword alone
        // passes both.
        Game.Tap("传说");
        Assert.Equal(["黑铁剑 Lv:3"], Listed(EquipmentGrid));
    }

    // A set piece is shown under the slot that it is stored under; an ordinary piece only where its slot and its name agree.
    [Theory]
    [InlineData("武器", new string[0])]
    [InlineData("头部", new[] { "暗影幽魂双刀 Lv:7" })]
    [InlineData("上装", new[] { "黑铁铠 Lv:1" })]
    public void TheSlotFilterGoesByTheSlotThatAnItemIsStoredUnder(string slot, string[] listed)
    {
        Own("暗影幽魂双刀", 7).类型 = "头部";
        // The name is a weapon's and the stored slot is 上装, so the sword is listed under neither
        // of them.
        Own("黑铁剑", 3).类型 = "上装";
        Own("黑铁铠");

        Game.Tap("TabEquipment");
        Game.Tap(slot);

        Assert.Equal(listed, Listed(EquipmentGrid));
    }

    /// <summary>
    /// Cells come in rows of five with at least four rows, and the height is 20 plus 160 a row: 21
    /// items need 5 rows, so 25 cells and 820.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 660)]
    [InlineData(20, 20, 660)]
    [InlineData(21, 25, 820)]
    [InlineData(203, 205, 6580)]
    public void BothGridsArePaddedToWholeRowsAndScrollThroughEveryItem(int items, int cells, int height)
    {
        for (int level = 1; level <= items; level++)
            Own("黑铁剑", level);

        foreach ((string tab, string grid) in new[] { ("TabEquipment", EquipmentGrid), ("TabHero", WarehouseGrid) })
        {
            Game.Tap(tab);
            Assert.Equal(Enumerable.Range(0, items).Select(i => $"黑铁剑 Lv:{items - i}"), Listed(grid));
            Assert.Equal((cells, height), (Game.CellsOf(grid).Count(), Game.Find(grid)[0].Size.Y));
            // Even with 203 items the grid has at most 30 child nodes, although its cells and its
            // height account for the whole list.
            Assert.InRange(Game.Find(grid)[0].Children.Count, 20, 30);
        }
        Assert.Equal(cells, Game.The<Equipment>().js);
    }

    /// <summary>
    /// Upgrades five and ten add an affix in place of a higher value, and the other eight multiply
    /// the value by 1.25. The ten prices run from 50 to 500 in steps of 50, which adds up to
    /// exactly the 2750 given here.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TenUpgradesRaiseTheValueEightTimesAndAddTwoAffixes(bool worn)
    {
        Ement item = Own("黑铁剑", 10, "橙色", value: 256);
        if (worn)
            PutOn(4, item);
        Moneydata.星铁 = 2750;
        Open(item);
        Assert.Equal(("50/50", "黑铁剑 攻击 320 重置次数 1"), (Prices, Game.TextOf("UpgradedCard")));

        Upgrade(4);
        // Four raises take 256 to 625. The card previews the fifth upgrade, which leaves 625 alone
        // and promises the affix.
        Assert.Equal(("250/50", "黑铁剑 攻击 625 重置次数 1 获得新词条"), (Prices, Game.TextOf("UpgradedCard")));
        Assert.Equal([(0, 1050), (1, 3), (2, 4), (0, 4)], Draws(() => Upgrade(1), 0, 1, 3, 1));
        Assert.Equal((625, 2, "移除次数 3"), (item.数值, item.词条max, item.词条name[1]));
        Upgrade(4);
        Draws(() => Upgrade(1), 1049, 2, 2, 124);

        Assert.Equal((10, 0, "550/50"), (item.阶级, Moneydata.星铁, Prices));
        Assert.Equal("黑铁剑 攻击 1525.9 重置次数 1 移除次数 3 永生雷霆 2", Game.TextOf("UpgradedCard"));
        Assert.Equal((worn ? "穿戴中 " : "") + Game.TextOf("UpgradedCard"), Game.TextOf("CurrentCard"));
        // With star iron to spare, the tap below can be stopped only by the highest grade, ten.
        Moneydata.星铁 = 9999;
        Open(item);
        Game.Tap(Game.Find("强化"));
        Assert.Equal((10, 9999), (item.阶级, Moneydata.星铁));
    }

    /// <summary>
    /// The reroll costs 7 × 3 = 21 and leaves 20 of the 41, one short of a second reroll and far
    /// below the upgrade's 63. The value and the grade stay as they were.
    /// </summary>
    [Fact]
    public void ARerollReplacesOnlyTheAffixesAndNothingHappensWithoutTheStarIron()
    {
        Ement item = Own("黑铁剑", 7, "蓝色", grade: 2);
        Moneydata.星铁 = 41;
        Open(item);

        Draws(() => Game.Tap("洗练"), 100, 1, 2, 3);
        Game.Tap(Game.Find("洗练"));
        Game.Tap(Game.Find("强化"));

        Assert.Equal("黑铁剑 攻击 10 祝福次数 2", Game.TextOf("CurrentCard"));
        Assert.Equal((20, 2, "蓝色"), (Moneydata.星铁, item.阶级, item.词条品质[0]));
    }

    /// <summary>
    /// The worn ring pays 3 × 2 × 2 = 12 without a popup and empties its slot. The purple armour
    /// pays 100 × 4 × 11 = 4400, so a price is still reckoned at grade ten, where no upgrade is
    /// left.
    /// </summary>
    [Fact]
    public void DismantlingPaysTheUpgradePriceAndReportsItOnlyForAnUnwornItem()
    {
        Ement kept = Own("黑铁剑");
        Open(PutOn(7, Own("黑铁戒", 3, "绿色", grade: 1)));
        Game.Tap("分解");
        Assert.Equal((12, 0, null), (Moneydata.星铁, OpenPopups, mysql_Database.allRoles[7].装备[4]));

        Open(Own("星陨铠", 100, "紫色", grade: 10));
        Game.Tap("分解");

        Assert.Equal(("4400", 4412), (TakePopup(), Moneydata.星铁));
        Assert.Equal([kept], Equipment.Instance);
        Assert.Equal(("", "", "/"), (Game.TextOf("CurrentCard"), Game.TextOf("UpgradedCard"), Prices));
        Assert.False(Game.CanTap("分解"));
    }

    /// <summary>
    /// An empty limit and one too large to read select nothing. "0x5" counts as 5: the white items
    /// of levels 1 and 4 pay 1 and 4 × 3 = 12, while the one at level 5 is not below the limit.
    /// </summary>
    [Theory]
    [InlineData("", 0, 5)]
    [InlineData("99999999999", 0, 5)]
    [InlineData("0x5", 13, 3)]
    public void TheBulkDismantleTakesUnwornItemsOfTickedQualitiesBelowTheLevel(string typed, int payout, int left)
    {
        Own("黑铁剑", 1);
        Own("黑铁剑", 4, grade: 2);
        Own("黑铁剑", 5);
        Own("黑铁剑", 1, "绿色");
        Own("黑铁剑", 1, "橙色");
        Ement worn = PutOn(0, Own("黑铁剑", 1));
        Game.Tap("TabEquipment");
        // Closing the panel drops the tick on orange, and green is ticked and then unticked, which
        // leaves white alone. The 3 in the white label leaves the worn sword out.
        foreach (string control in (string[])["一键分解", "Tick4", "关闭", "一键分解", "普通装备3", "优秀装备1", "Ticked1", "LevelLimit"])
            Game.Tap(control);
        Game.Type(typed);
        Game.Steps(1);
        Assert.Equal($" x {payout}", Game.TextOf("BulkPreview"));

        Game.Tap("确认分解");

        Assert.Equal(($"{payout}", payout, left), (TakePopup(), Moneydata.星铁, Equipment.Instance.Count));
        Assert.Same(worn, Heroes.Chosen.装备[2]);
        Assert.Equal(left + 1, Listed(EquipmentGrid).Length);
    }

    // Digits of other scripts, as an input method types them, count as the digits that they stand for.
    [Theory]
    [InlineData("50")]
    [InlineData("\uFF15\uFF10")]
    [InlineData("\u0665\u0660")]
    [InlineData("\uFF10\uFF15\uFF10")]
    public void TheLevelLimitReadsTheNumberThatItShows(string committed)
    {
        foreach (int level in (int[])[1, 20, 49, 60])
            Own("黑铁剑", level);
        Game.Tap("TabEquipment");
        Game.Tap("一键分解");
        Game.Tap("Tick0");
        Game.Tap("LevelLimit");
        Game.World.Input.Type(committed);
        Game.Steps(1);
        // The field shows "50" for each spelling, without the leading zero of the last one. Levels
        // 1, 20 and 49 lie below it and pay 70 together.
        Assert.Equal(("50", " x 70"), (((TextField)Game.Find("LevelLimit")).Text, Game.TextOf("BulkPreview")));

        Game.Tap("确认分解");

        Assert.Equal(("70", 70), (TakePopup(), Moneydata.星铁));
        Assert.Equal(60, Assert.Single(Equipment.Instance).等级);
    }

    /// <summary>
    /// The card holds on to the item and not to its place: the first sword is upgraded while worn,
    /// and is the one dismantled after the second has pushed it back among the unworn.
    /// </summary>
    [Fact]
    public void ACardFollowsItsItemWhenAnotherScreenMovesIt()
    {
        Ement first = Own("黑铁剑"), second = Own("星陨剑");
        Moneydata.星铁 = 1;
        Open(first);
        Game.Tap("TabHero");
        Game.TapCell(WarehouseGrid, first.name);
        Game.Tap("穿戴");
        Game.Tap("TabEquipment");
        Game.Tap("强化");
        Assert.Equal((1, 0), (first.阶级, second.阶级));
        Assert.StartsWith("穿戴中", Game.TextOf("CurrentCard"));

        Game.Tap("TabHero");
        Game.TapCell(WarehouseGrid, second.name);
        Game.Tap("穿戴");
        Game.Tap("TabEquipment");
        Game.Tap("分解");

        Assert.Empty(Equipment.Instance);
        Assert.Same(second, Heroes.Chosen.装备[2]);
    }

    /// <summary>
    /// Finds the cell by name, so a test that owns several items of one name has to know which is
    /// listed first.
    /// </summary>
    private void Open(Ement item)
    {
        Game.Tap("TabEquipment");
        Game.TapCell(EquipmentGrid, item.name);
    }

    /// <summary>
    /// The button is looked up once and the same point is then tapped repeatedly, also after the
    /// price or the card has changed.
    /// </summary>
    private void Upgrade(int times) => Game.TapAt(Game.Find("强化").Bounds.Centre, times);
}
