/*
 * Checks rewarded videos from the tap to the payment. The first tests use the built-in video with
 * its countdown and close button; the others put FakeService in its place, which records what it
 * is asked and lets the test send the reports itself. Together they hold to one rule: a reward is
 * paid once, and only for a video that was loaded, shown and validly reported as watched.
 */
namespace Tenfold.Tests;

public class RewardedVideoTests
{
    private const string Loading = "广告加载中...";

    private static readonly RewardReport Valid = new(true, "", "");

    [Fact]
    public void ATapBeforeTheFirstLoadSaysSoPaysNothingAndLoadsOne()
    {
        var game = new GameDriver();
        game.OpenGifts();
        game.Seconds(1);

        game.Tap("VideoGold");
        Assert.Equal(2, game.FindAll(Loading).Count());
        // Time enough for the notice to go and a video to load; the earlier tap must not start it
        // or pay by itself.
        game.Seconds(10);
        Assert.Equal((false, 0), (game.Sees(Loading), Moneydata.Gold_coin));

        game.Tap("VideoGold");
        game.WatchToEnd();
        Assert.Equal(100, Moneydata.Gold_coin);
    }

    [Fact]
    public void AVideoCoversTheHubCountsDownAndPaysNothingWhenClosedEarly()
    {
        var game = new GameDriver();
        game.OpenGifts();
        game.StartVideo("VideoGold");
        game.Seconds(4.5);
        Assert.StartsWith("1 秒后获得奖励", game.TextOf("Video"));
        Assert.False(game.CanTap("FreeGold") || game.CanTap("冒险"));

        game.Tap("关闭视频");
        Assert.True(game.Sees("视频未看完，没有奖励"));
        // Long past the point at which the closed video would have ended, so a late reward would
        // be seen. The claim, its count and the activity are all untouched.
        game.Seconds(10);

        Assert.Equal((0, 5, 0, true), (Moneydata.Gold_coin, AdvertisingCoins.sycs, DailyActive.DA, game.CanTap("VideoGold")));
    }

    [Fact]
    public void TheBridgeHandsOnItsSettingsLoadsAfterThreeSecondsAndShowsOncePerSecond()
    {
        var service = new FakeService();
        var settings = new RewardedVideoSettings { AppId = "a", AppName = "n", SlotId = "s", MediationConfig = "m", AllowPersonalData = true };
        var game = new GameDriver(new() { RewardedVideo = service, Settings = new() { RewardedVideo = settings } });
        game.OpenGifts();
        Assert.Equal(new("a", "n", "m", true), service.Options);

        game.Until(() => service.Requests.Count > 0, withinSeconds: 4);
        // The service could load at once, so these three seconds are the bridge's own delay.
        Assert.Equal(3, Clock.Time, 0.1f);
        Assert.Equal([new("s", Vertical: true)], service.Requests);

        // The second tap comes about 0.9 s after the first and is ignored; the third, about 1.1 s
        // after it, shows a video. Two shows and one new load after each make three requests with
        // the first.
        foreach (double pause in (double[])[0, 0.9, 0.2])
        {
            game.Seconds(pause);
            game.Tap("VideoGold");
        }
        Assert.Equal((2, 3), (service.Shown.Count, service.Requests.Count));
    }

    [Fact]
    public void OnlyAValidReportOfTheVideoAskedForPays()
    {
        var service = new FakeService();
        var game = new GameDriver(new() { RewardedVideo = service });
        Lotterytime.Advertisement[0, 0] = 0;
        game.Tap("商城");
        game.Seconds(4);
        game.Tap("VideoSlot0");
        VideoListeners video = service.Shown.Single();

        Assert.Equal(new(true, "金币", "2个"), video.PlayAgainAsked(2));
        // Neither a reward for playing again nor a report marked invalid may pay, and neither may
        // use up the claim, since the valid report below still pays.
        video.PlayAgainRewarded(Valid);
        video.Rewarded(Valid with { Valid = false });
        Assert.Equal((0, 0), (WarehouseCategorySwitch.yxsp[0], DailyActive.DA));

        video.Rewarded(Valid);
        // A repeated report changes nothing: five fragments and one activity point, not ten and
        // two.
        video.Rewarded(Valid);
        Assert.Equal((5, 1), (WarehouseCategorySwitch.yxsp[0], DailyActive.DA));
    }

    [Fact]
    public void AServiceThatFailsToStartIsNamedAndShowsNoVideo()
    {
        var service = new FakeService { IsReady = false };
        var game = new GameDriver(new() { RewardedVideo = service });
        game.OpenGifts();
        game.Seconds(4);

        game.Tap("VideoSoul");

        Assert.All(["视频服务未能开启：offline", "暂时无法观看", Loading], text => Assert.True(game.Sees(text)));
        Assert.Empty(service.Shown);
        Assert.Contains("video not loaded: offline", game.Outside.Errors);
    }

    /// <summary>Loads at once, and leaves each video's reports to the test.</summary>
    private sealed class FakeService : IRewardedVideoService, IRewardedVideo
    {
        /// <summary>
        /// When false, both the start and each load fail with the same reason, which the test then
        /// looks for on screen and in the error log.
        /// </summary>
        public bool IsReady { get; init; } = true;

        public VideoServiceOptions? Options { get; private set; }

        public List<VideoRequest> Requests { get; } = [];

        /// <summary>
        /// Holds the callbacks of each video shown; a test calls them to play the part of the
        /// service.
        /// </summary>
        public List<VideoListeners> Shown { get; } = [];

        public void Initialise(VideoServiceOptions options) => Options = options;

        public void Start(Action<bool, string> started) => started(IsReady, IsReady ? "" : "offline");

        public void Load(VideoRequest request, Action<IRewardedVideo> loaded, Action<string> failed)
        {
            Requests.Add(request);
            // The service passes itself as the loaded video, so Show adds to the same list. Both
            // answers come within the call, before Load returns.
            if (IsReady)
                loaded(this);
            else
                failed("offline");
        }

        public void Show(VideoListeners listeners) => Shown.Add(listeners);
    }
}
