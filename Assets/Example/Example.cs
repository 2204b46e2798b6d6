namespace Tenfold;

/// <summary>
/// The bridge to the rewarded-video service. A feature stores its reward in <see cref="onJump"/> and calls
/// <see cref="ShowRewardAd"/>; the reward runs once the video has been watched to its end.
/// </summary>
public sealed partial class Example : Script
{
    private const float FirstLoadSeconds = 3;
    private const float SecondsBetweenRequests = 1;
    private const float NoticeSeconds = 2.5f;

    /// <summary>The game time of the last show request that was carried out.</summary>
    private float time;

    private IRewardedVideo? heldVideo;
    private float waited;
    private float noticeEnd;

    public required IRewardedVideoService Service { get; init; }

    /// <summary>The notice that a video is still loading, or how the last one ended.</summary>
    public required Label information { get; init; }

    /// <summary>The plate on which <see cref="information"/> stands, shown only while there is a notice.</summary>
    public required Node Notice { get; init; }

    /// <summary>The status line's word that a video is still loading.</summary>
    public required Label information2 { get; init; }

    /// <summary>Whether the service has started.</summary>
    public required Label text { get; init; }

    /// <summary>Whether the service is ready.</summary>
    public required Label text2 { get; init; }

    private static RewardedVideoSettings Settings => GameSettings.Current.RewardedVideo;

    /// <summary>Shows the loaded video, if there is one, and loads the next.</summary>
    public void ShowRewardAd()
    {
        if (Clock.Time - time < SecondsBetweenRequests)
            return;
        if (heldVideo is not null)
        {
            ClearNotice();
            heldVideo.Show(new(OnReward, OnPlayAgainReward, AnswerPlayAgain, what => Log.Info($"video {what}")));
        }
        else
        {
            Log.Error("no video is loaded yet");
            information2.Text = "广告加载中...";
            Announce(information2.Text);
        }
        LoadVideo();
        time = Clock.Time;
    }

    protected override void OnCreate() => MainThreadId = Environment.CurrentManagedThreadId;

    protected override void OnFirstFrame()
    {
        Service.Initialise(new(Settings.AppId, Settings.AppName, Settings.MediationConfig, Settings.AllowPersonalData));
        Service.Start(OnStarted);
    }

    protected override void OnFrame()
    {
        if (waited < FirstLoadSeconds && (waited += Clock.FrameTime) >= FirstLoadSeconds)
            LoadVideo();
        if (Notice.Active && Clock.Time >= noticeEnd)
            ClearNotice();
    }

    private static void OnPlayAgainReward(RewardReport report) => Log.Info($"play-again video reported {report}");

    private static PlayAgainAnswer AnswerPlayAgain(int count)
    {
        NextPlayAgainCount = count;
        return new(Allowed: true, "金币", $"{count}个");
    }

    private void OnStarted(bool success, string message)
    {
        Log.Info($"video service started: {success} ({message}), ready: {Service.IsReady}");
        text.Text = success ? "视频服务已开启" : $"视频服务未能开启：{message}";
        text2.Text = Service.IsReady ? "看完视频即可领奖" : "暂时无法观看";
    }

    private void LoadVideo()
    {
        heldVideo = null;
        Service.Load(new(Settings.SlotId, Vertical: true), video => heldVideo = video, reason => Log.Error($"video not loaded: {reason}"));
    }

    private void OnReward(RewardReport report)
    {
        bool onMainThread = Environment.CurrentManagedThreadId == MainThreadId;
        Log.Info($"video reported {report}, on the main thread: {onMainThread}");
        if (onMainThread)
            Announce(report.Valid ? "视频已看完" : "视频未看完，没有奖励");
        if (report.Valid)
            onJump?.Invoke();
    }

    /// <summary>Shows a short word to the player, which goes again after a few seconds.</summary>
    public void Announce(string notice)
    {
        information.Text = notice;
        Notice.Active = true;
        noticeEnd = Clock.Time + NoticeSeconds;
    }

    private void ClearNotice()
    {
        information.Text = information2.Text = "";
        Notice.Active = false;
    }
}
