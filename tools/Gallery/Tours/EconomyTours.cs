/*
 * Tours the technology, mall, gift, check-in and activity screens. TechnologyTour and MallTour
 * begin with fresh progress and open their screen again after each call that advances the game,
 * while DailyTour starts with a fixed clock. Reward popups are tapped away before the tour goes on
 * to the next control.
 */
namespace Tenfold.Gallery;

internal sealed class TechnologyTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.Tap("科技");
        yield return "technology-fresh";
        game.MakeWellAdvanced();
        game.Tap("科技");
        yield return "technology";
        // Tabs are tapped by their label in the game, while the English name goes into the
        // picture's file name, such as technology-breakthrough.
        foreach ((string tab, string name) in new[] { ("突破", "breakthrough"), ("优化", "optimization"), ("超越", "transcend") })
        {
            game.Tap(tab);
            yield return $"technology-{name}";
        }
        game.Tap("完成度奖励");
        yield return "technology-completion";
        game.MakeStrong();
        game.Tap("科技");
        game.Tap("完成度奖励");
        game.Tap("重置");
        yield return "technology-reset";
    }
}

internal sealed class MallTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.Tap("商城");
        game.Seconds(1);
        game.Tap("VideoSlot0");
        yield return "mall-video-loading";
        game.MakeWellAdvanced();
        (Lotterytime.GoldCoinItem[0, 0], Lotterytime.GoldCoinItem[4, 0], Lotterytime.SoulStoneItem[4, 0]) = (7, 50, 43);
        game.Tap("商城");
        game.Tap("GoldSlot0");
        yield return "mall-purchase";
        game.Tap("RewardPopup");
        game.Seconds(4);
        game.Tap("VideoSlot1");
        game.Seconds(2);
        yield return "video";
        // Two seconds of the video have passed at its picture; six more bring the tour to the
        // reward popup tapped next.
        game.Seconds(6);
        game.Tap("RewardPopup");
        yield return "mall";

        game.Tap("福利");
        yield return "gifts";
        game.Tap("发牌");
        yield return "lottery-dealt";
        game.Tap("Card4");
        yield return "lottery-turned";
        game.Tap("收下");
        Free_coins.sycs = 1;
        game.Tap("FreeGold");
        game.Tap("RewardPopup");
        game.Tap("VideoSoul");
        game.Tap("关闭视频");
        yield return "gifts-taken";
    }
}

internal sealed class DailyTour : Tour
{
    /// <summary>
    /// A set time with its own offset keeps the check-in pictures from depending on the day or time
    /// zone of the run.
    /// </summary>
    public override DriverOptions Options => new() { Now = new(2025, 12, 28, 10, 0, 0, TimeSpan.FromHours(8)) };

    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.Tap("签到");
        yield return "check-in";
        game.Tap("立即签到");
        game.Tap("RewardPopup");
        yield return "check-in-done";
        game.Tap("关闭");
        (DailyActive.DA, DailyActive.Received[0], DailyActive.Received[1]) = (12, true, true);
        game.Tap("活跃");
        yield return "activity";
        game.Tap("55 - 75");
        yield return "activity-last-page";
    }
}
