/*
 * Drives the research screen by simulated taps and checks what its purchases cost, store and
 * change elsewhere. Most tests set levels or balances directly in the static game data, call Open
 * to bring up one of six trees, and then use Buy and Row, which work on the ten rows now on
 * display. Open therefore has to come before either of them. The results are read back from the
 * static balances and records, from the labels on the screen or, in the last test, from the hero
 * in a battle.
 */
namespace Tenfold.Tests;

public class TechnologyTests
{
    /// <summary>
    /// Indexed by tree number, so the order must match TechTree.All.
    /// </summary>
    private static readonly string[] Tabs = ["基础", "进阶", "优化", "精通", "突破", "超越"];

    /// <summary>
    /// xUnit builds a new instance for each case, so each gets its own driver; balances that are
    /// only earned below, not set, count on a start from zero.
    /// </summary>
    private readonly GameDriver game = new();

    /// <summary>
    /// Each entry reads as key, value after one level, and price paid with G for gold or S for soul
    /// crystals.
    /// </summary>
    [Theory]
    [InlineData(0, "hpFix 10 G1000|hpPct 1 G1000|atkFix 1 G1000|atkPct 1 G1000|dblShd 0.1 G1000|"
        + "dblBlk 0.1 G1000|resPsn 0.1 G1000|resGri 0.1 G1000|dblEqp 0.1 S20|dblSol 0.1 S20")]
    [InlineData(1, "criPct 0.2 G2000|dodPct 0.2 G2000|wgtWht 0.5 G2000|wgtGrn 0.5 G2000|wgtBlu 0.5 G2000|"
        + "wgtPrp 0.5 S40|resPsn 0.1 G2000|resGri 0.1 G2000|dblEqp 0.1 S40|triSel 10 S400")]
    [InlineData(2, "atkPct 1 G3000|atkExt 1 G3000|sklWht 0.5 G3000|sklGrn 0.5 G3000|sklBlu 0.5 G3000|"
        + "sklPrp 0.5 S60|resPsn 0.1 G3000|resGri 0.1 G3000|dblSol 0.1 S60|rskChc 1 S600")]
    [InlineData(3, "hpFix 10 G4000|hpPct 1 G4000|atkFix 1 G4000|atkPct 1 G4000|dblShd 0.1 G4000|"
        + "dblBlk 0.1 G4000|resPsn 0.1 G4000|resGri 0.1 G4000|dblEqp 0.1 S80|dblSol 0.1 S80")]
    [InlineData(4, "criPct 0.2 G5000|dodPct 0.2 G5000|wgtWht 0.5 G5000|wgtGrn 0.5 G5000|wgtBlu 0.5 G5000|"
        + "wgtPrp 0.5 S100|resPsn 0.1 G5000|resGri 0.1 G5000|dblEqp 0.1 S100|triArt 10 S1000")]
    [InlineData(5, "atkPct 1 G6000|atkExt 1 G6000|sklWht 0.5 G6000|sklGrn 0.5 G6000|sklBlu 0.5 G6000|"
        + "sklPrp 0.5 S120|sklOrg 0.5 S240|eqpOrg 0.5 S240|dblSol 0.1 S120|rskSch 1 S1200")]
    public void EachRowSellsItsOwnNodeAtItsBasePrice(int tree, string expected)
    {
        Open(tree);
        TechRecord record = TechTree.All[tree].Record;
        List<string> bought = [];
        for (int row = 0; row < 10; row++)
        {
            // Both balances are refilled for each row, so the difference afterwards is the price
            // of that row alone.
            Moneydata.Gold_coin = Moneydata.Soul_Crystal = 10_000;
            Buy(row);
            string key = TechTree.All[tree].Nodes[row].Key;
            // An untouched crystal balance is taken to mean gold, so a purchase that failed would
            // show as G0 and not match.
            string paid = Moneydata.Soul_Crystal == 10_000 ? $"G{10_000 - Moneydata.Gold_coin}" : $"S{10_000 - Moneydata.Soul_Crystal}";
            // Read by name, as the battle and the draft do.
            bought.Add($"{key} {record.GetType().GetProperty(key)!.GetValue(record)} {paid}");
        }

        Assert.Equal(expected.Split('|'), bought);
    }

    /// <summary>
    /// A level costs the base price times the number of the level bought: row 8 of tree 0 has base
    /// 20, so its tenth level costs 200, and row 6 of tree 5 has base 240, so its fifth costs 1200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "1k", 1000)]
    [InlineData(0, 8, 9, "200", 200)]
    [InlineData(3, 2, 2, "12k", 12_000)]
    [InlineData(5, 6, 4, "1.2k", 1200)]
    [InlineData(5, 0, 9, "60k", 60_000)]
    public void ALevelCostsWhatItsRowShowsAndNotOneLess(int tree, int row, int level, string shown, int price)
    {
        Fixtures.Research(TechTree.All[tree], _ => level);
        Open(tree);
        Currency currency = TechTree.All[tree].Nodes[row].Currency;
        Assert.Equal(shown, Row(row).Price.Text);
        // The bar gains 40 units a level: at level 9 an inset of 40 is left, and at level 10 it
        // would be 0.
        Assert.Equal(400 - 40 * level, Row(row).Bar.Insets.Right, 0.01f);

        // One coin short, the tap must change neither balance nor level; the single coin earned
        // next makes the same tap succeed and leaves exactly zero.
        currency.Earn(price - 1);
        Buy(row);
        Assert.Equal((price - 1, $"{level}/10"), (currency.Balance(), Row(row).Level.Text));

        currency.Earn(1);
        Buy(row);
        Assert.Equal((0, $"{level + 1}/10"), (currency.Balance(), Row(row).Level.Text));
    }

    /// <summary>
    /// The ten levels of a node cost 1 + 2 + ... + 10 = 55 base prices. The crystal bases of the
    /// six trees add up to 40 + 480 + 720 + 160 + 1200 + 1920 = 4520, and 55 times that is the
    /// 248,600 spent and refunded.
    /// </summary>
    [Fact]
    public void EveryNodeIsFullAfterTenLevelsAndAResetRefundsOnlyTheSoulCrystals()
    {
        const int Wealth = 100_000_000;
        Moneydata.Gold_coin = Moneydata.Soul_Crystal = Wealth;
        for (int tree = 0; tree < 6; tree++)
        {
            Open(tree);
            // Two taps more than there are levels, so the totals below also prove that a full node
            // takes no money.
            for (int row = 0; row < 10; row++)
                Buy(row, times: 12);
            Assert.Equal(10, game.FindAll("已满级").Count());
            Assert.All(game.FindAll("Price"), price => Assert.Equal("0", ((Label)price).Text));
        }
        // 55 times the base prices: 8, 7, 7, 8, 7 and 5 gold nodes at 1000 to 6000.
        Assert.Equal((Wealth - 55 * 140_000, Wealth - 248_600), (Moneydata.Gold_coin, Moneydata.Soul_Crystal));
        Assert.Equal([10, 10, 10, 10, 10, 10], TechnologyData.wcdboof);

        game.Tap("重置");
        Assert.True(game.Sees("重置返还248.6k魂石，不返还金币"));
        game.TapAt(game.Find("确定").Bounds.Centre);

        Assert.Equal((Wealth - 55 * 140_000, Wealth), (Moneydata.Gold_coin, Moneydata.Soul_Crystal));
        Assert.All(TechTree.All, tree => Assert.Equal(0, tree.Completion));
        Assert.Equal([0, 0, 0, 0, 0, 0], TechnologyData.wcdboof);
        // Tree 5 is still open from the loop, so its rows must be for sale again without reopening
        // the tab, the first one at its base price of 6000.
        Assert.Equal(10, game.FindAll("升级").Count());
        Assert.Equal("6k", Row(0).Price.Text);
    }

    [Fact]
    public void ANodeThatFillsBehindItsButtonSellsNoEleventhLevel()
    {
        // The tab is opened while the node is still empty, and only then is the value set to 100,
        // which is ten levels of 10. The purchase has to go by the data and not by what the button
        // showed when it was drawn.
        Open(0);
        (TechnologyData.foundation.hpFix, Moneydata.Gold_coin) = (100, 50_000);

        Buy(0);

        Assert.Equal((100, 50_000), (TechnologyData.foundation.hpFix, Moneydata.Gold_coin));
    }

    [Fact]
    public void CancellingOrChangingTabClosesTheResetDialogAndKeepsTheLevels()
    {
        // Three levels of 10 at base price 400 cost 400 + 800 + 1200 = 2400. They belong to tree 1
        // while tree 0 is open, so the refund has to count trees that are not on display.
        TechnologyData.characterStats.triSel = 30;
        Open(0);
        game.Tap("重置");
        Assert.True(game.Sees("重置返还2.4k魂石，不返还金币"));
        game.Tap("取消");
        game.Tap("重置");

        game.The<Main_Interface_Switch>().Mall();
        game.Tap("科技");

        Assert.False(game.Sees("确定"));
        Assert.Equal(30, TechnologyData.characterStats.triSel);
    }

    [Theory]
    [InlineData(24, 0, 3)]
    [InlineData(25, 2.5f, 2)]
    [InlineData(49, 2.5f, 2)]
    [InlineData(50, 5, 1)]
    [InlineData(99, 5, 1)]
    [InlineData(100, 10, 0)]
    public void TheCompletionBonusHoldsFromThePurchaseThatEarnsIt(int levels, float bonus, int locks)
    {
        // Filled from the last row, so that the fractional steps are summed.
        Fixtures.Research(TechTree.All[1], row => Math.Clamp(levels - 1 - 10 * (9 - row), 0, 10));
        Moneydata.Gold_coin = Moneydata.Soul_Crystal = 100_000;
        Open(1);

        // The input goes straight to the router and the loop asks for no frame between buying and
        // leaving the tab, so the bonus must not depend on a later refresh. With levels = 24 the
        // setup gives rows 9, 8 and 7 the levels 10, 10 and 3, and the tap buys the 24th in row 9
        // - 23 / 10 = 7.
        foreach (Node control in (Node[])[Row(9 - (levels - 1) / 10).Buy, game.Find("冒险")])
        {
            game.World.Input.Press(control.Bounds.Centre);
            game.World.Input.Release(control.Bounds.Centre);
        }
        Assert.Equal([0, bonus, 0, 0, 0, 0], TechnologyData.wcdboof);

        game.Tap("科技");
        game.Tap("完成度奖励");
        Assert.False(game.Sees("升级"));
        Assert.Equal(locks, game.Find("CompletionCharacterStats").Tree().Count(node => node is { Name: "Lock", IsShown: true }));
        game.Tap("返回科技");
        // The text names the gain per level, so it is the same with row 0 empty or, in the case of
        // 100 levels, full.
        Assert.True(game.Sees("基础暴击率提升 0.2%"));
    }

    /// <summary>
    /// The gold is spent to the last coin: 55,000 for each of the two full nodes and 1000 * (1 + 2
    /// + 3 + 4 + 5) = 15,000 for the third. Life becomes (1650 + 100) * 1.125, as the two
    /// percentages are added before they multiply.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BoughtNodesAndTheirCompletionBonusReachTheNextBattle(bool restartFirst)
    {
        Moneydata.Gold_coin = 125_000;
        Open(0);
        Buy(0, times: 10);
        Buy(1, times: 10);
        Buy(2, times: 5);
        if (restartFirst)
            game.Restart();

        game.StartBattle();

        // The first hero has 1650 life and 75 attack: 100 life more, then 10% and the 2.5% of 25 levels; 5 attack more.
        player_AttributesandAttack hero = game.World.Tagged(Tags.Player).Get<player_AttributesandAttack>();
        Assert.Equal((1968.75f, 80f), (hero.HpMax, hero.At));
    }

    /// <summary>
    /// Looked up anew on each call, so that it gives the row as it stands after the last tap or
    /// change of tree.
    /// </summary>
    private TechRow Row(int row) => game.The<TechnologyData>().game[row];

    private void Buy(int row, int times = 1) => game.TapAt(Row(row).Buy.Bounds.Centre, times);

    private void Open(int tree)
    {
        game.Tap("科技");
        game.Tap(Tabs[tree]);
    }
}
