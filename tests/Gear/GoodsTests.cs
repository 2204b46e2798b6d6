/*
 * Checks what the warehouse lists and what using each kind of good does: purses, fragments, boxes
 * and lucky chests. Most tests set a stock, open the good from the hero tab and use one of it,
 * then the rest through the use-all button. Dictated draws make the payouts exact. The results are
 * read from the popup, the stock and the grid.
 */
namespace Tenfold.Tests;

public class GoodsTests : GearTest
{
    [Fact]
    public void EachTabListsItsOwnCellsInOrder()
    {
        // The arrays are in the order in which the cells are expected. Goods without stock get no
        // cell, and the armour that hero 0 wears is missing from the items.
        string[] goods = ["随机碎片", "万能碎片", "金币福袋(大)", "魂晶福袋(小)", "装备盲盒", "星铁盲盒", "生命福袋", "生命宝箱", "攻击福袋", "福运宝箱"];
        string[] fragments = ["泰勒碎片", "星秘碎片"];
        foreach (string good in goods.Concat(fragments))
            Stock(good) = 1234;
        Own("黑铁剑", 2);
        PutOn(0, Own("黑铁铠"));
        Game.Tap("TabHero");

        Assert.Equal([.. Counted([.. goods, .. fragments]), "黑铁剑 Lv:2"], Listed(WarehouseGrid));
        Game.Tap("WarehouseGoods");
        Assert.Equal(Counted(goods), Listed(WarehouseGrid));
        Game.Tap("WarehouseItems");
        Assert.Equal(["黑铁剑 Lv:2"], Listed(WarehouseGrid));
        Game.Tap("WarehouseFragments");
        Assert.Equal(Counted(fragments), Listed(WarehouseGrid));
        Game.Tap("星秘碎片");
        Assert.Equal(("用于星秘碎片升阶", false, false), (Game.TextOf("Description"), Game.Sees("使用"), Game.Sees("全部使用")));

        static string[] Counted(string[] names) => Array.ConvertAll(names, name => name + " 1234");
    }

    /// <summary>
    /// The upper bound of a draw is exclusive, so star iron promised as 1 to 100 is drawn from 1 to
    /// 101. Shortened sums are cut and not rounded: two draws of 14,999 make 29,998, shown as
    /// "29.9k".
    /// </summary>
    [Theory]
    [InlineData("金币福袋(小)", "5k~15k金币", Currency.Gold, 5000, 15_000, "5k", "29.9k")]
    [InlineData("金币福袋(中)", "25k~75k金币", Currency.Gold, 25_000, 75_000, "25k", "149.9k")]
    [InlineData("金币福袋(大)", "50k~150k金币", Currency.Gold, 50_000, 150_000, "50k", "299.9k")]
    [InlineData("魂晶福袋(小)", "25~75魂晶", Currency.Soul, 25, 75, "25", "148")]
    [InlineData("魂晶福袋(中)", "125~375魂晶", Currency.Soul, 125, 375, "125", "748")]
    [InlineData("魂晶福袋(大)", "250~750魂晶", Currency.Soul, 250, 750, "250", "1.4k")]
    [InlineData("星铁盲盒", "1~100个星铁", Currency.StarIron, 1, 101, "1", "200")]
    public void APursePaysOneDrawEach(string good, string promise, Currency currency, int min, int max, string one, string rest)
    {
        Open(good, 3);
        Assert.Equal("使用后获得" + promise, Game.TextOf("Description"));

        Assert.Equal([(min, max)], Draws(() => Game.Tap("使用"), min));
        Assert.Equal(one, TakePopup());
        Assert.Equal([good + " 2"], Listed(WarehouseGrid));
        // Two purses are left, and two draws are dictated and used up, one for each.
        Draws(() => UseAll(good), max - 1, max - 1);

        Assert.Equal((rest, min + 2 * (max - 1), 0), (TakePopup(), currency.Balance(), Stock(good)));
        Assert.False(Game.Sees("使用"));
    }

    [Fact]
    public void RandomFragmentsAreReportedByHero()
    {
        Open("随机碎片", 4);
        Draws(() => Game.Tap("使用"), 0);
        Assert.Equal(("x1 泰勒碎片", "20/1"), (TakePopup(), Game.TextOf("Fragments")));

        // Each draw is the index of a hero. The popup adds up equal ones and goes by hero and not
        // by draw, so hero 3 comes before hero 9, who was drawn first.
        Assert.Equal([(0, 10), (0, 10), (0, 10)], Draws(() => UseAll("随机碎片"), 9, 3, 3));

        Assert.Equal("x2 死疫碎片 x1 星秘碎片", TakePopup());
        Assert.Equal([1, 0, 0, 2, 0, 0, 0, 0, 0, 1], WarehouseCategorySwitch.yxsp);
    }

    [Fact]
    public void UniversalFragmentsGoToTheFirstHeroUntilAnotherIsChosenAndAlwaysWaitForTheButton()
    {
        Open("万能碎片", 5);
        Game.Tap("使用");
        Assert.Equal("x1 泰勒碎片", TakePopup());

        UseAll("万能碎片");
        Game.Tap("FragmentOf8");
        // Neither the use-all tap nor the choice of a hero spends anything. The button below then
        // gives all four to hero 8.
        Assert.Equal(4, Stock("万能碎片"));
        Game.Tap("使用");

        Assert.Equal("x4 撕裂者碎片", TakePopup());
        Assert.Equal(["泰勒碎片 1", "撕裂者碎片 4"], Listed(WarehouseGrid));
        Assert.False(Game.Sees("选择英雄"));
    }

    /// <summary>
    /// The heights fit 20 plus 190 a row, with boxes / 4 + 1 rows in whole numbers: 7 boxes give 2
    /// rows and 400, while 8 already give 3 rows and 590.
    /// </summary>
    [Theory]
    [InlineData(1, 210)]
    [InlineData(7, 400)]
    [InlineData(8, 590)]
    [InlineData(60, 3060)]
    public void TheItemsOfBoxesAreListedInAPopupThatScrollsAndClosesOnATap(int boxes, int height)
    {
        Own("星陨铠");
        Open("装备盲盒", boxes);

        UseAll("装备盲盒");

        Assert.Equal((boxes + 1, 0), (Equipment.Instance.Count, Stock("装备盲盒")));
        Assert.Equal(Equipment.Instance.Skip(1).Select(item => item.name + " Lv:1"), Listed("RewardList"));
        Node list = Game.Find("RewardList");
        Assert.Equal(height, list[0].Size.Y);
        // The tap lands on the list itself, off its centre, and still has to close the popup.
        Game.TapAt(list.Bounds.Centre + new System.Numerics.Vector2(50));
        Assert.Equal(0, OpenPopups);
    }

    /// <summary>
    /// One chest is used alone and three at once, and both ways add to the same buff count, 4.
    /// </summary>
    [Fact]
    public void LuckyChestsMoveToTheBuffStripWithoutAPopup()
    {
        Open("暴击宝箱", 4);
        Assert.Equal("使用后下次关卡挑战时，基础暴击率提升5%", Game.TextOf("Description"));
        Game.Tap("使用");
        UseAll("暴击宝箱");
        Assert.Equal((0, 4, 0), (Stock("暴击宝箱"), WarehouseCategorySwitch.fdBuff[5], OpenPopups));

        Game.Tap("TabAdventure");
        // Assert.Single also fails when more than one buff icon is shown.
        Game.Tap(Assert.Single(Game.The<buff_ui>().gamess, icon => icon.IsShown));

        Assert.Contains("下次关卡挑战时，基础暴击率提升5% 拥有:4", Game.TextOf("BuffNote"));
        Game.Tap("BuffNote");
        Assert.True(Game.CanTap("开始战斗"));
    }

    [Theory]
    [InlineData("泰勒碎片")]
    [InlineData("黑铁剑")]
    [InlineData("WarehouseGoods")]
    [InlineData("TabHero")]
    public void TheUseAllLooksPressedUntilATapElsewhereDisarmsIt(string elsewhere)
    {
        Stock("泰勒碎片") = 1;
        Own("黑铁剑");
        Open("星铁盲盒", 2);
        // The text finds the label, while the look belongs to the button that is its parent.
        var useAll = (Button)Game.Find("全部使用").Parent!;
        Game.Tap(useAll);
        Assert.Equal(ButtonLook.Pressed, useAll.Look);

        Game.Tap(elsewhere);
        // The use-all is disarmed by now, so this tap just selects the purses and both remain in
        // stock.
        Game.TapCell(WarehouseGrid, "星铁盲盒");

        Assert.Equal((2, 1, ButtonLook.Normal), (Stock("星铁盲盒"), Stock("泰勒碎片"), useAll.Look));
    }

    [Fact]
    public void AUseThatOutlivesItsStockDoesNothing()
    {
        Open("装备盲盒", 1);
        // Empties the stock behind the open description, whose button can still be tapped.
        Stock("装备盲盒") = 0;

        Game.Tap("使用");

        Assert.Equal((0, 0, 0), (Stock("装备盲盒"), Equipment.Instance.Count, OpenPopups));
    }

    /// <summary>
    /// The stock is set before the tab is opened, because the cell tapped next has to be in the
    /// list.
    /// </summary>
    private void Open(string good, int stock)
    {
        Stock(good) = stock;
        Game.Tap("TabHero");
        Game.TapCell(WarehouseGrid, good);
    }

    /// <summary>
    /// The order matters: the button arms the use-all, and the tap on the cell then applies it to
    /// that good.
    /// </summary>
    private void UseAll(string good)
    {
        Game.Tap("全部使用");
        Game.TapCell(WarehouseGrid, good);
    }
}
