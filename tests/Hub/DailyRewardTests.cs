/*
 * Checks the rewards tied to the day: activity points, which videos earn and which pay soul
 * crystals at every fifth point, and the daily check-in. The tests set the points or the date
 * directly, act through the hub, and read popups, balances and panels. Restarts and a midnight
 * passed with the panel open show what is kept and what begins anew.
 */
using static Tenfold.Tests.MallSteps;

namespace Tenfold.Tests;

public class DailyRewardTests
{
    /// <summary>
    /// Points set by hand leave earlier rewards unpaid, so reaching 25 pays five at once: 4 * 10 +
    /// 20 = 60. At 75 the points stop rising, yet all fifteen rewards are still paid: 3 * 60 = 180.
    /// </summary>
    [Theory]
    [InlineData(3, 4, "", 0)]
    [InlineData(4, 5, "10", 10)]
    [InlineData(24, 25, "10 10 10 10 20", 60)]
    [InlineData(75, 75, "10 10 10 10 20 10 10 10 10 20 10 10 10 10 20", 180)]
    public void AVideoPaysEachActivityRewardThatIsDueOnceAfterItsOwn(int before, int after, string popups, int soul)
    {
        var game = new GameDriver();
        (DailyActive.DA, Lotterytime.Advertisement[0, 0]) = (before, 0);
        game.Tap("商城");

        game.StartVideo("VideoSlot0");
        game.WatchToEnd();
        Assert.Equal($"X5 泰勒碎片 {popups}".TrimEnd(), string.Join(' ', game.ClosePopups()));

        game.Tap("福利");
        game.Tap("FreeGold");
        // A free claim shows its own popup alone: it earns no point, and the rewards paid above do
        // not come again.
        Assert.Equal(["100"], game.ClosePopups());
        Assert.Equal((after, soul), (DailyActive.DA, Moneydata.Soul_Crystal));
    }

    [Fact]
    public void TheActivityPanelShowsTodaysStateAfterARestartAndAtMidnight()
    {
        var game = new GameDriver();
        DailyActive.DA = 37;
        game.OpenGifts();
        game.Tap("FreeGold");
        game.Restart();
        (int Paid, int Covered) Page() => (game.FindAll("已领取").Count(), game.FindAll("未达成").Count());

        game.Tap("活跃");
        Assert.Equal(((5, 0), "37"), (Page(), game.TextOf("ActivityPoints")));
        game.Tap("55 - 75");
        Assert.Equal((0, 5), Page());
        game.Tap("30 - 50");
        // With 37 points, 30 and 35 are reached on this page, while 40, 45 and 50 are not.
        Assert.Equal((2, 3), Page());

        game.SkipTo("2 00:00:00");
        Assert.Equal(((0, 5), "0"), (Page(), game.TextOf("ActivityPoints")));
        game.Tap("关闭");
        game.Tap("活跃");
        Assert.True(game.Sees("活跃度 5"));
    }

    [Fact]
    public void TheCheckInPaysOnceOnEachDate()
    {
        GameDriver game = StartAt("5 23:00:00");
        game.Tap("签到");
        Assert.All(["2025年", "3月", "5日"], text => Assert.True(game.Sees(text)));

        game.Tap("立即签到");
        // Called directly, since the button is closed after the first check-in; only one popup may
        // follow.
        game.The<Dailycheckin>().DoCheckIn();
        Assert.Equal(["20"], game.ClosePopups());
        game.Restart();
        game.Tap("签到");
        Assert.Equal((20, "20250305", false), (Moneydata.Soul_Crystal, Dailycheckin.lastCheckInDate, game.CanTap("立即签到")));

        game.SkipTo("6 00:00:00");
        Assert.True(game.Sees("6日"));
        game.Tap("立即签到");
        Assert.Equal(40, Moneydata.Soul_Crystal);
    }
}
