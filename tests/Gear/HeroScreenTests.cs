/*
 * Checks the hero tab: ranking up with fragments, paging through the heroes, and the exchange of
 * items between the chosen hero and the warehouse. Attributes, cards and slots are read as text,
 * and the shared item lists show where an item went. The tests rely on hero 0 being chosen when
 * the tab is first opened.
 */
namespace Tenfold.Tests;

public class HeroScreenTests : GearTest
{
    /// <summary>
    /// The ranks cost 20, 40 and so on up to 200, together 1100, so 5 of the 1105 fragments remain.
    /// Fragments are shown as the price, then the stock, and the price becomes 0 at the last rank.
    /// </summary>
    [Fact]
    public void TenRanksCost1100FragmentsAndEachAddsATenth()
    {
        Stock("泰勒碎片") = 19;
        Game.Tap("TabHero");
        Assert.Equal(("20/19", false), (Game.TextOf("Fragments"), Game.CanTap("升阶")));

        Stock("泰勒碎片") = 1105;
        Game.Tap("TabHero");
        Game.Tap("升阶");
        Assert.Equal("40/1085", Game.TextOf("Fragments"));
        Assert.StartsWith("生命 1815 攻击 82.5 ", Game.TextOf("Attributes"));
        Assert.Equal(["泰勒碎片 1085"], Listed(WarehouseGrid));
        // Rank 7 after these six: a rank turns one star to half, and from the sixth on a half star
        // to full, so two are full and three half.
        Game.TapAt(Game.Find("RankUp").Bounds.Centre, times: 6);
        Assert.Equal(
            [Paths.FullStar, Paths.FullStar, Paths.HalfStar, Paths.HalfStar, Paths.HalfStar],
            Game.Find("Rank").Children.Select(star => ((Picture)star).Sprite!.Path));
        // Three taps reach rank ten, and the other six must not cost anything.
        Game.TapAt(Game.Find("RankUp").Bounds.Centre, times: 9);

        Assert.Equal((10, "0/5", "满阶"), (Heroes.Chosen.Class, Game.TextOf("Fragments"), Game.TextOf("RankUp")));
        Game.Tap("Hero1");
        Assert.Equal(("20/0", "升阶"), (Game.TextOf("Fragments"), Game.TextOf("RankUp")));
    }

    [Fact]
    public void ThePagerSlidesFiveOfTheTenHeroesIntoReach()
    {
        Game.Tap("TabHero");
        Assert.Equal("01234<", InReach());

        // Each tap moves the window by one hero and five reach the end, so the last three have no
        // effect.
        Game.TapAt(Game.Find("NextHeroes").Bounds.Centre, times: 8);
        Assert.Equal("56789>", InReach());
        Game.Tap("PreviousHeroes");
        Assert.Equal("45678", InReach());
        Game.Tap("Hero6");

        Assert.Equal((6, "梅根"), (Viewcharacterattributesandlevelup.whoHero, Game.TextOf("HeroName")));
        Assert.True(Game.Sees("获得20点护盾，并对敌人造成护盾*2点伤害。"));

        // Lists the heroes that can be tapped, then "<" when there is no going back and ">" when
        // there is no going on.
        string InReach() => string.Concat(Enumerable.Range(0, 10).Where(hero => Game.CanTap($"Hero{hero}")))
            + (Game.CanTap("PreviousHeroes") ? "" : "<") + (Game.CanTap("NextHeroes") ? "" : ">");
    }

    [Fact]
    public void WornItemsAddToTheAttributesUntilTheyAreTakenOff()
    {
        Ement helmet = PutOn(0, Own("黑铁盔", 4, value: 20));
        PutOn(0, Own("黑铁铠", value: 30));
        PutOn(0, Own("黑铁腕", value: 1.2345f));
        PutOn(0, Own("黑铁戒", value: 2.5f));
        Game.Tap("TabHero");
        // The helmet's 20 and the armour's 30 lift 1650 to 1700. The pattern allows both roundings
        // of 76.2345, since the sum is made of floats.
        Assert.Matches(@"^生命 1700 攻击 76\.23[45] 攻速 1\.32 暴率 0% 爆伤 152\.5% 闪避 10%$", Game.TextOf("Attributes"));

        Game.Tap("黑铁盔");
        Assert.Equal("穿戴中 黑铁盔 生命 20 重置次数 1", Game.TextOf("WornCard"));
        // The second tap finds nothing left to take off and must not add the helmet again.
        Game.TapAt(Game.Find("卸下").Bounds.Centre, times: 2);

        Assert.Equal([helmet], Equipment.Instance);
        Assert.Equal(["黑铁盔 Lv:4"], Listed(WarehouseGrid));
        Assert.StartsWith("生命 1680 ", Game.TextOf("Attributes"));
        // A filled slot shows its item's level and an empty one its own name.
        Assert.Equal("Lv:1 头部 武器 Lv:1 Lv:1 脚部", Game.TextOf("WornSlots"));
    }

    [Fact]
    public void AnItemIsComparedWithTheChosenHerosAndTakesItsPlace()
    {
        Ement old = PutOn(2, Own("黑铁剑", value: 1)), better = Own("星陨剑", value: 9), other = Own("黑铁靴");
        Game.Tap("TabHero");
        Game.TapCell(WarehouseGrid, "星陨剑");
        // Hero 0 wears no weapon, so there is nothing to compare with. Choosing hero 2 below fills
        // that card while the tapped item stays open.
        Assert.Equal(("星陨剑 攻击 9 重置次数 1", ""), (Game.TextOf("TappedCard"), Game.TextOf("ComparedCard")));
        Game.Tap("Hero2");
        Assert.Equal("穿戴中 黑铁剑 攻击 1 重置次数 1", Game.TextOf("ComparedCard"));

        Game.Tap("穿戴");

        Assert.Same(better, mysql_Database.allRoles[2].装备[2]);
        // The replaced sword goes to the end of the unworn items.
        Assert.Equal([other, old], Equipment.Instance);
        Assert.Contains("攻击 124 ", Game.TextOf("Attributes"));
        Assert.False(Game.Sees("穿戴"));
    }

    [Fact]
    public void AHeroPickAndAWornSlotLeaveTheWarehouseAsItIs()
    {
        Stock("星铁盲盒") = 3;
        PutOn(1, Own("黑铁盔", value: 20));
        Game.Tap("TabHero");
        Game.TapCell(WarehouseGrid, "星铁盲盒");
        Game.Tap("Hero1");
        Assert.Equal("使用后获得1~100个星铁", Game.TextOf("Description"));
        Game.Tap("关闭");

        Game.Tap("全部使用");
        Game.Tap("Hero0");
        Game.Tap("Hero1");
        Game.Tap("黑铁盔");
        Assert.Equal("穿戴中 黑铁盔 生命 20 重置次数 1", Game.TextOf("WornCard"));
        Assert.False(Game.The<WarehouseCategorySwitch>().sfsyqfa);
        // Three draws for three purses: the use-all armed above has outlasted two hero picks and a
        // tap on a worn slot, and pays 10 + 20 + 30 = 60.
        Game.Random.Script(10, 20, 30);
        Game.TapCell(WarehouseGrid, "星铁盲盒");

        Assert.Equal((0, 60), (Stock("星铁盲盒"), Moneydata.星铁));
    }
}
