/*
 * Checks the three shops of the mall, for gold, soul crystals and videos: what each code grants
 * and costs, how stock is drawn by weight, when it is redrawn, and what happens at the warehouse
 * bound. A stock is an array with a row for each slot, the code in column 0 and the sold mark in
 * column 1. Tests write to it directly, tap the slot, and read all counters back through
 * Warehouse. The tables below are in code order, so moving a row changes its meaning.
 */
using static Tenfold.Tests.MallSteps;
using static Tenfold.WarehouseCategorySwitch;

namespace Tenfold.Tests;

public class ShopTests
{
    /// <summary>The most of a good that the warehouse holds.</summary>
    private const int Most = 10_000_000;

    private const string Full = "仓库中该物品已达上限";
    /// <summary>By code: the counter, the amount, the weight, the gold price and the soul-crystal price.</summary>
    private static readonly string[] PricedItems =
    [
        .. Fragments("+1 100 10000 50"), .. Fragments("+5 50 60000 300"), .. Fragments("+10 20 150000 750"),
        "gold0+1 80 10000 50", "gold1+1 40 50000 250", "gold2+1 20 100000 500",
        "soul0+1 80 10000 50", "soul1+1 40 50000 250", "soul2+1 20 100000 500",
        "random+1 100 8000 40", "random+5 80 50000 250", "random+10 40 125000 650", "random+99 20 1600000 8000",
        "any+1 100 0 100", "any+5 80 0 600", "any+10 40 0 1500", "any+99 20 0 20000",
        "box+1 80 20000 100", "box+5 40 120000 600", "box+10 20 300000 1500",
        "iron+1 100 10000 50", "iron+5 80 60000 300", "iron+10 40 150000 750", "iron+99 20 2000000 10000",
        "bag0+1 100 5000 25", "bag1+1 50 10000 50", "bag2+1 100 5000 25", "bag3+1 50 10000 50", "bag4+1 100 5000 25",
        "bag5+1 50 10000 50", "bag6+1 100 5000 25", "bag7+1 50 10000 50", "bag8+1 100 5000 25", "bag9+1 50 10000 50",
        "bag10+1 50 20000 100", "bag11+1 50 20000 100", "bag12+1 20 50000 200", "bag13+1 50 10000 50", "bag14+1 50 10000 50",
        "bag15+1 100 5000 25", "bag16+1 50 10000 50",
    ];

    /// <summary>By code: the counter, the amount and the weight.</summary>
    private static readonly string[] VideoItems =
    [
        .. Fragments("+5 100"), .. Fragments("+10 50"),
        "gold1+1 80", "gold2+1 40", "soul1+1 80", "soul2+1 40", "random+5 100", "random+10 80", "random+99 40",
        "any+5 100", "any+10 80", "any+99 40", "box+1 100", "box+5 80", "box+10 40", "iron+5 100", "iron+10 80", "iron+99 40",
        "bag1+1 100", "bag3+1 100", "bag5+1 100", "bag7+1 100", "bag9+1 100", "bag10+1 100", "bag11+1 50", "bag12+1 100",
        "bag13+1 100", "bag14+1 100",
    ];

    /// <summary>
    /// xUnit builds a new instance for each test case, so each begins with its own driver.
    /// </summary>
    private readonly GameDriver game = new();

    [Fact]
    public void EveryCodeOfThePricedShopsGrantsItsGoodForItsPrice()
    {
        game.Tap("商城");
        (string Grant, int Paid) Buy(Currency currency, int code)
        {
            // Empties the counters, so that Warehouse afterwards shows this purchase alone, and
            // the balance missing from 5,000,000 is the price.
            SharedState.ResetProgress();
            currency.Earn(5_000_000);
            int[,] stock = currency == Currency.Gold ? Lotterytime.GoldCoinItem : Lotterytime.SoulStoneItem;
            (stock[3, 0], stock[3, 1]) = (code, 0);
            // The slot takes up the code written above in this step; without it the tap could meet
            // the previous good.
            game.Steps(1);
            game.Tap($"{currency}Slot3");
            game.ClosePopups();
            return (Warehouse(), 5_000_000 - currency.Balance());
        }

        Assert.Equal(PricedItems, Enumerable.Range(0, Lotterytime.ShopItemCodes).Select(code =>
        {
            var (forGold, forSoul) = (Buy(Currency.Gold, code), Buy(Currency.Soul, code));
            // One code means the same good in both shops; only the price differs.
            Assert.Equal(forGold.Grant, forSoul.Grant);
            return $"{forSoul.Grant} {ShopCatalogue.Priced[code].Weight} {forGold.Paid} {forSoul.Paid}";
        }).ToList());
    }

    [Fact]
    public void EveryCodeOfTheVideoShopGrantsItsGood()
    {
        // Videos of one second keep the loop over all codes short.
        var quick = new GameDriver(new() { Settings = new() { RewardedVideo = new() { Seconds = 1 } } });
        quick.Tap("商城");
        quick.Seconds(4);

        Assert.Equal(VideoItems, Enumerable.Range(0, Lotterytime.AdShopItemCodes).Select(code =>
        {
            SharedState.ResetProgress();
            (Lotterytime.Advertisement[0, 0], Lotterytime.Advertisement[0, 1]) = (code, 0);
            quick.Steps(1);
            quick.Tap("VideoSlot0");
            quick.WatchToEnd();
            quick.ClosePopups();
            return $"{Warehouse()} {ShopCatalogue.ForVideo[code].Weight}";
        }).ToList());
    }

    [Fact]
    public void TheShopsAreDrawnInOrderByWeightAndGoldBuysNoUniversalFragments()
    {
        game.Tap("商城");
        game.Random.Record = [];
        // Each draw is laid along the running sum of the weights. For gold, 0 to 99 is code 0 and
        // 100 begins code 1; 2219 is the last number of code 39. The universal fragments, codes 40
        // to 43, are skipped for gold, so 2220 gives code 44 there and code 40 for soul crystals.
        game.Random.Script(0, 100, 2219, 2220, 3719, /* soul crystals */ 99, 2219, 2220, 2460, 3959, /* video */ 0, 0, 1000, 1500, 3569);

        game.SkipTo("1 12:00:00");

        // The gold total is 240 less than that for soul crystals, the weights of the universal
        // fragments: 100 + 80 + 40 + 20. Five slots are drawn for each shop.
        Assert.Equal(new[] { 3720, 3960, 3570 }.SelectMany(total => Enumerable.Repeat((0, total), 5)), game.Random.Record);
        Assert.Equal(new[,] { { 0, 0 }, { 1, 0 }, { 39, 0 }, { 44, 0 }, { 67, 0 } }, Lotterytime.GoldCoinItem);
        Assert.Equal(new[,] { { 0, 0 }, { 39, 0 }, { 40, 0 }, { 44, 0 }, { 67, 0 } }, Lotterytime.SoulStoneItem);
        // Two slots may hold the same good, as the repeated 0 shows.
        Assert.Equal(new[,] { { 0, 0 }, { 0, 0 }, { 10, 0 }, { 20, 0 }, { 45, 0 } }, Lotterytime.Advertisement);
        // Price labels drop what lies below a whole k or m, so the 1,600,000 gold of code 39 reads
        // 1m.
        Assert.Equal(["10k", "10k", "1m", "20k", "10k", "50", "8k", "100", "100", "50"], game.FindAll("Price").SelectMany(GameDriver.TextsOf));
    }

    [Fact]
    public void APurchaseNeedsThePriceAndSellsOutItsOwnSlotEvenAcrossARestart()
    {
        // Code 38 is ten random fragments for 125,000 gold. Two slots hold it, to show later that
        // only the one used is sold out.
        Lotterytime.GoldCoinItem[0, 0] = Lotterytime.GoldCoinItem[1, 0] = 38;
        Moneydata.Gold_coin = 124_999;
        game.Tap("商城");
        Label price = game.The<Lotterytime>().GoldSlots[0].Price;
        game.Tap("GoldSlot0");
        // One gold short: the price is red and the tap takes and grants nothing.
        Assert.Equal(("125k", new Colour(200 / 255f, 0, 0), 124_999, ""), (price.Text, price.Colour, Moneydata.Gold_coin, Warehouse()));

        Moneydata.Gold_coin++;
        game.Steps(1);
        Assert.Equal(Colour.White, price.Colour);
        game.Tap("GoldSlot0");
        Assert.Equal(["X10 随机碎片"], game.ClosePopups());
        Assert.Equal((0, "random+10"), (Moneydata.Gold_coin, Warehouse()));

        game.Restart();
        game.Tap("商城");
        Assert.Equal("X10 随机碎片 已售罄", game.TextOf("GoldSlot0"));
        // Slot 1 can still be tapped although no gold is left; a lack of money only colours the
        // price.
        Assert.Equal((false, true), (game.CanTap("GoldSlot0"), game.CanTap("GoldSlot1")));
    }

    /// <summary>
    /// Stock changes at midnight and then every three hours from 6 to 21; the marker holds the hour
    /// of the last point, with 24 for midnight. A redraw takes 3 shops * 5 slots = 15 draws. A jump
    /// to exactly 00:00:00 gives two redraws, one to 01:00 gives one. The countdown reads about a
    /// second less than the full time because of the steps in SkipTo.
    /// </summary>
    [Theory]
    [InlineData("1 03:00:00", "1 05:59:58", 0, 24, "00:00:01")]
    [InlineData("1 03:00:00", "1 06:00:00", 1, 6, "02:59:59")]
    [InlineData("1 08:59:00", "1 09:00:00", 1, 9, "02:59:59")]
    [InlineData("1 09:00:00", "1 11:59:00", 0, 9, "00:00:59")]
    [InlineData("1 11:59:00", "1 12:00:00", 1, 12, "02:59:59")]
    [InlineData("1 14:59:00", "1 15:00:00", 1, 15, "02:59:59")]
    [InlineData("1 17:59:00", "1 18:00:00", 1, 18, "02:59:59")]
    [InlineData("1 20:59:00", "1 21:00:00", 1, 21, "02:59:59")]
    [InlineData("1 23:59:00", "2 00:00:00", 2, 24, "05:59:59")]
    [InlineData("1 23:59:00", "2 01:00:00", 1, 24, "04:59:59")]
    public void TheStockIsRedrawnAtItsRefreshPoints(string start, string later, int draws, int marker, string countdown)
    {
        GameDriver open = StartAt(start);
        open.Tap("商城");
        open.Random.Record = [];

        open.SkipTo(later);

        Assert.Equal((15 * draws, marker), (open.Random.Record.Count, Lotterytime.lastRefreshHour));
        Assert.Equal($"刷新倒计时: {countdown}", open.TextOf("RefreshCountdown"));
    }

    /// <summary>
    /// However many points were missed, one redraw follows: by 19:30 the points 12, 15 and 18 have
    /// passed. At 10:00 the next day the marker is 9 again, as before closing, yet the stock must
    /// be new.
    /// </summary>
    [Theory]
    [InlineData("1 11:30:00", 0, 9)]
    [InlineData("1 19:30:00", 1, 18)]
    [InlineData("2 10:00:00", 1, 9)]
    [InlineData("2 03:00:00", 1, 24)]
    public void PointsMissedWhileClosedAreCaughtUpOnce(string reopened, int draws, int marker)
    {
        // Recording starts before the restart, so draws made during the launch count as well.
        game.Random.Record = [];

        game.RestartAt(reopened);
        game.Tap("商城");
        game.Steps(3);

        Assert.Equal((15 * draws, marker), (game.Random.Record.Count, Lotterytime.lastRefreshHour));
    }

    [Fact]
    public void ASaveThatWasNeverStockedIsStockedAtTheStart()
    {
        // Puts -1 in place of the codes before the restart; none may be left afterwards.
        Lotterytime.GoldCoinItem = Lotterytime.NeverStocked();

        game.Restart();

        Assert.DoesNotContain(-1, Lotterytime.GoldCoinItem.Cast<int>());
    }

    /// <summary>
    /// At 11:00 the stock is the same and the slot is marked sold. At 12:00 and at midnight it has
    /// been redrawn, so the slot belongs to a new good and stays open, while the good chosen before
    /// the video is still paid.
    /// </summary>
    [Theory]
    [InlineData("1 11:00:00", 1)]
    [InlineData("1 12:00:00", 0)]
    [InlineData("2 00:00:00", 0)]
    public void AVideoPaysTheGoodChosenAndMarksNoneOfALaterStock(string duringVideo, int sold)
    {
        // Code 29 of the video table is 99 universal fragments, rare enough to tell from whatever
        // a redraw might bring.
        Lotterytime.Advertisement[2, 0] = 29;
        game.Tap("商城");
        game.StartVideo("VideoSlot2");

        game.SkipTo(duringVideo);
        game.WatchToEnd();

        Assert.Equal(["X99 万能碎片"], game.ClosePopups());
        Assert.Equal(("any+99", sold, 1), (Warehouse(), Lotterytime.Advertisement[2, 1], DailyActive.DA));
        Assert.Equal(sold == 0, game.CanTap("VideoSlot2"));
    }

    /// <summary>
    /// With room for 3, a pack of 10 fills the counter to the bound, and its full price is taken.
    /// With no room nothing is taken, and a paid value of 0 stands for that case below.
    /// </summary>
    [Theory]
    [InlineData(Currency.Gold, 0, 0)]
    [InlineData(Currency.Gold, 3, 150_000)]
    [InlineData(Currency.Soul, 0, 0)]
    [InlineData(Currency.Soul, 3, 750)]
    public void APurchaseAtTheBoundTakesNothingAndSaysWhyAndOneBelowItFillsUp(Currency currency, int room, int paid)
    {
        yxsp[4] = Most - room;
        int[,] stock = currency == Currency.Gold ? Lotterytime.GoldCoinItem : Lotterytime.SoulStoneItem;
        (stock[2, 0], stock[2, 1]) = (24, 0);
        currency.Earn(1_000_000);
        game.Tap("商城");

        game.Tap($"{currency}Slot2");

        bool bought = paid > 0;
        Assert.Equal(bought ? ["X10 敖玥碎片"] : [], game.ClosePopups());
        Assert.Equal((1_000_000 - paid, Most, bought ? 1 : 0), (currency.Balance(), yxsp[4], stock[2, 1]));
        Assert.Equal(!bought, game.Sees(Full));
        game.Seconds(3);
        // The notice has gone by itself, and a refused purchase leaves the slot open.
        Assert.Equal((false, !bought), (game.Sees(Full), game.CanTap($"{currency}Slot2")));
    }

    [Fact]
    public void AVideoClaimAtTheBoundShowsNoVideoAndOneBelowItFillsUp()
    {
        yxsp[4] = Most;
        (Lotterytime.Advertisement[1, 0], Lotterytime.Advertisement[1, 1]) = (14, 0);
        game.Tap("商城");
        game.Seconds(4);

        game.Tap("VideoSlot1");
        Assert.Equal((true, false), (game.Sees(Full), game.Sees("关闭视频")));
        // Longer than a video would run, so a reward from one started unseen would appear by now.
        game.Seconds(30);
        Assert.Equal([], game.ClosePopups());
        Assert.Equal((Most, 0, 0), (yxsp[4], Lotterytime.Advertisement[1, 1], DailyActive.DA));

        yxsp[4] = Most - 3;
        game.StartVideo("VideoSlot1");
        game.WatchToEnd();

        // The popup names the whole pack of 10, although only 3 were added.
        Assert.Equal(["X10 敖玥碎片"], game.ClosePopups());
        Assert.Equal((Most, 1, 1), (yxsp[4], Lotterytime.Advertisement[1, 1], DailyActive.DA));
    }

    [Fact]
    public void AVideoClaimWhoseGoodReachesTheBoundDuringTheVideoPaysNothing()
    {
        yxsp[4] = Most - 3;
        (Lotterytime.Advertisement[1, 0], Lotterytime.Advertisement[1, 1]) = (14, 0);
        game.Tap("商城");
        game.StartVideo("VideoSlot1");

        // The tap was accepted with room for 3, so the bound has to be tested again at payment.
        yxsp[4] = Most;
        game.WatchToEnd();

        Assert.True(game.Sees(Full));
        Assert.Equal([], game.ClosePopups());
        // The slot stays unsold and no activity point is earned, although the video was watched to
        // its end.
        Assert.Equal((Most, 0, 0), (yxsp[4], Lotterytime.Advertisement[1, 1], DailyActive.DA));
        game.Seconds(3);
        Assert.True(game.CanTap("VideoSlot1"));
    }

    /// <summary>
    /// Gives ten rows, hero0 to hero9, with the same rest, so each group fills ten codes in a row.
    /// </summary>
    private static IEnumerable<string> Fragments(string rest) => Enumerable.Range(0, 10).Select(hero => $"hero{hero}{rest}");

    /// <summary>Every counter that is not 0.</summary>
    private static string Warehouse()
    {
        (string Name, int[] Counts)[] counters =
        [
            ("hero", yxsp), ("gold", GoldCoinBlindBox), ("soul", SoulCrystalBlindBox), ("random", [Randomfragments]),
            ("any", [UniversalFragment]), ("box", [EquipmentBlindBox]), ("iron", [StarRailBlindBox]), ("bag", LuckyBagTreasureChest),
        ];
        // The place is written only for counters with several entries: ten of hero 4 read
        // hero4+10, ten random fragments random+10. Zero counters are left out, so an empty
        // warehouse gives an empty text.
        return string.Join(' ', counters.SelectMany(counter => counter.Counts.Index()
            .Where(count => count.Item != 0)
            .Select(count => $"{counter.Name}{(counter.Counts.Length > 1 ? count.Index : "")}+{count.Item}")));
    }
}
