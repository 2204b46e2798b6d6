namespace Tenfold.Platform;

/// <summary>A source of videos that earn a reward when watched to the end. It calls back on the main thread.</summary>
public interface IRewardedVideoService
{
    /// <summary>Whether the service has started and can load videos.</summary>
    bool IsReady { get; }

    void Initialise(VideoServiceOptions options);

    /// <param name="started">Receives whether the start succeeded, and a message.</param>
    void Start(Action<bool, string> started);

    /// <param name="failed">Receives the reason.</param>
    void Load(VideoRequest request, Action<IRewardedVideo> loaded, Action<string> failed);
}

/// <summary>A video that has been loaded.</summary>
public interface IRewardedVideo
{
    void Show(VideoListeners listeners);
}

public sealed record VideoServiceOptions(string AppId, string AppName, string MediationConfig, bool AllowPersonalData);

public sealed record VideoRequest(string SlotId, bool Vertical);

/// <param name="Valid">False when the video was not watched to its end, or the service refuses the reward.</param>
public sealed record RewardReport(bool Valid, string Type, string Extra);

/// <summary>Whether the viewer may be offered one more video, and what it is said to earn.</summary>
public sealed record PlayAgainAnswer(bool Allowed, string RewardName, string RewardAmount);

/// <summary>Who hears of what happens to a video that is shown.</summary>
/// <param name="PlayAgainRewarded">Hears of a further video that the service offered after this one.</param>
/// <param name="PlayAgainAsked">Is asked before such an offer, with the number that the further video would have.</param>
/// <param name="Notified">Hears of all else: shown, completed, skipped, closed, clicked, downloads and errors.</param>
public sealed record VideoListeners(
    Action<RewardReport> Rewarded,
    Action<RewardReport> PlayAgainRewarded,
    Func<int, PlayAgainAnswer> PlayAgainAsked,
    Action<string> Notified);
