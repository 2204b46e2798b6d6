/*
 * Checks the four timed claims of the gifts page, two free and two paid by a video. Each has its
 * own count of five per period, while the two of a pair share a cooldown of five minutes. The
 * tests claim through the buttons, move the wall clock, and compare counts, labels and buttons;
 * some also call Receive directly, to show that the claim itself refuses and not only its covered
 * button.
 */
using static Tenfold.Tests.MallSteps;

namespace Tenfold.Tests;

public class ClaimTests
{
    /// <summary>
    /// The order carries meaning: index / 2 gives the pair, and Counts and the TimedClaim
    /// components are read in the same order.
    /// </summary>
    private static readonly string[] Buttons = ["FreeGold", "FreeSoul", "VideoGold", "VideoSoul"];

    private static int[] Counts => [Free_coins.sycs, FreeSoulCrystal.sycs, AdvertisingCoins.sycs, AdvertisingSoulCrystal.sycs];

    [Theory]
    [InlineData(0, 100, 0, 0)]
    [InlineData(1, 0, 10, 0)]
    [InlineData(2, 100, 0, 1)]
    [InlineData(3, 0, 10, 1)]
    public void AClaimPaysOnceAndMakesItsPairWait(int claim, int gold, int soul, int activity)
    {
        var game = new GameDriver();
        game.OpenGifts();
        // Gives the first video time to load; the free claims do not need it.
        game.Seconds(4);

        game.TapAt(game.Find(Buttons[claim]).Bounds.Centre);
        game.WatchToEnd();
        // Goes past the covered button, so a second payment would show up as another popup and a
        // higher balance.
        game.All<TimedClaim>().ElementAt(claim).Receive();

        Assert.Equal([$"{gold + soul}"], game.ClosePopups());
        Assert.Equal((gold, soul, activity), (Moneydata.Gold_coin, Moneydata.Soul_Crystal, DailyActive.DA));
        Assert.Equal(Buttons.Select((_, other) => other == claim ? 4 : 5), Counts);
        Assert.Equal(Buttons.Select((_, other) => other / 2 != claim / 2), Buttons.Select(game.CanTap));
    }

    [Fact]
    public void FiveClaimsUseUpAPeriod()
    {
        var game = new GameDriver();
        game.OpenGifts();
        var cover = (Box)game.Find("FreeGold").Parent!.Children[^1];
        string Cooldown() => ((Label)game.FindAll("Cooldown").First()).Text;

        for (int claim = 1; claim <= 5; claim++)
        {
            Assert.Equal("00:00:00", Cooldown());
            game.Tap("FreeGold");
            game.ClosePopups();
            // The cooldown already reads one second less than five minutes. The fifth claim starts
            // none and gets the darker cover, since waiting would not help before a refill.
            Assert.Equal(claim < 5 ? ("00:04:59", 100 / 255f) : ("00:00:00", 200 / 255f), (Cooldown(), cover.Tint.A));
            game.WallClock.Advance(TimeSpan.FromSeconds(300));
            game.Steps(1);
        }
        // A sixth claim with the cooldown over: the balance stays at 5 * 100, and the soul claim
        // of the same pair remains open.
        game.The<Free_coins>().Receive();

        Assert.Equal((500, false, true), (Moneydata.Gold_coin, game.CanTap("FreeGold"), game.CanTap("FreeSoul")));
    }

    /// <summary>Both pairs are claimed at the start. A refill ends the free pair's cooldown, midnight that of both.</summary>
    [Theory]
    [InlineData("1 05:58:00", "1 06:00:00", 5, true, false, "05:59:5")]
    [InlineData("1 11:58:00", "1 12:00:00", 5, true, false, "05:59:5")]
    [InlineData("1 17:58:00", "1 18:00:00", 5, true, false, "05:59:5")]
    [InlineData("1 23:58:00", "2 00:00:00", 5, true, true, "05:59:5")]
    [InlineData("1 00:30:00", "1 05:00:00", 4, true, true, "00:59:5")]
    [InlineData("1 08:58:00", "1 09:02:00", 4, false, false, "02:57:5")]
    [InlineData("1 08:58:00", "1 09:04:00", 4, true, true, "02:55:5")]
    [InlineData("1 07:00:00", "1 19:00:00", 5, true, true, "04:59:5")]
    [InlineData("1 07:00:00", "2 07:00:00", 5, true, true, "04:59:5")]
    public void RefillsAndCooldownsFollowTheClockWhetherOrNotTheGameStaysOpen(
        string start, string later, int left, bool freeReady, bool videoReady, string countdown)
    {
        // Each row runs twice, once with the game left open and once closed and started again, and
        // both must end alike.
        foreach (Action<GameDriver> pass in (Action<GameDriver>[])[game => game.SkipTo(later), game => game.RestartAt(later)])
        {
            GameDriver game = StartAt(start);
            game.OpenGifts();
            // The video claim comes first because it has to load and play; the free cooldown
            // therefore starts some seconds later.
            game.StartVideo("VideoSoul");
            game.WatchToEnd();
            game.ClosePopups();
            game.Tap("FreeGold");
            game.ClosePopups();

            pass(game);
            game.OpenGifts();

            Assert.Equal([left, 5, 5, left], Counts);
            Assert.Equal([$"{left}", "5", "5", $"{left}"], game.FindAll("ClaimsLeft").SelectMany(GameDriver.TextsOf));
            Assert.Equal([freeReady, freeReady, videoReady, videoReady], Buttons.Select(game.CanTap));
            // The last digit is left out, as the taps after the clock change take a few seconds.
            // At 09:02 the next refill is 12:00, hence 02:57:5.
            Assert.StartsWith($"刷新倒计时: {countdown}", game.TextOf("RefreshCountdown"));
        }
    }
}
