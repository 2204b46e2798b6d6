namespace Tenfold.Platform;

/// <summary>What the <see cref="LocalVideoPlayer"/> shows as one video.</summary>
/// <param name="Close">Ends the video early.</param>
/// <param name="Countdown">Receives the whole seconds left.</param>
/// <param name="Progress">Is uncovered from left to right as the video runs.</param>
public sealed record VideoScreen(Node Node, Button Close, Label Countdown, Mask Progress);

/// <summary>
/// A video service that needs no network: its video is a node of the application's own, laid over the scene for some
/// seconds. It never offers a further video.
/// </summary>
/// <param name="buildScreen">Builds the screen of each video.</param>
public sealed class LocalVideoPlayer(Func<VideoScreen> buildScreen, double seconds) : Script, IRewardedVideoService, IRewardedVideo
{
    private const float LoadSeconds = 0.5f;

    private bool initialised;
    private (Action<IRewardedVideo> Loaded, float Due)? loading;
    private (VideoScreen Screen, VideoListeners Listeners)? playing;
    private double watched;

    public bool IsReady { get; private set; }

    public void Initialise(VideoServiceOptions options) => initialised = true;

    public void Start(Action<bool, string> started)
    {
        IsReady = initialised;
        started(IsReady, IsReady ? "local player" : "not initialised");
    }

    public void Load(VideoRequest request, Action<IRewardedVideo> loaded, Action<string> failed)
    {
        if (IsReady)
            loading = (loaded, Clock.UnscaledTime + LoadSeconds);
        else
            failed("not started");
    }

    void IRewardedVideo.Show(VideoListeners listeners)
    {
        End(valid: false);
        VideoScreen screen = buildScreen();
        screen.Node.TakesTaps = true;
        screen.Close.OnClick(() => End(valid: false));
        World.Current.Root.Add(screen.Node);
        (playing, watched) = ((screen, listeners), 0);
        listeners.Notified("shown");
    }

    protected internal override void OnFrame()
    {
        if (loading is var (loaded, due) && Clock.UnscaledTime >= due)
        {
            loading = null;
            loaded(this);
        }
        if (playing is not var (screen, _))
            return;
        watched += Clock.UnscaledFrameTime;
        if (watched >= seconds)
        {
            End(valid: true);
            return;
        }
        screen.Countdown.Text = FormattableString.Invariant($"{Math.Ceiling(seconds - watched)}");
        screen.Progress.Insets = new(0, 0, screen.Progress.Size.X * (float)(1 - watched / seconds), 0);
    }

    private void End(bool valid)
    {
        if (playing is not var (screen, listeners))
            return;
        playing = null;
        screen.Node.Destroy();
        listeners.Notified(valid ? "completed" : "skipped");
        listeners.Rewarded(new(valid, "video", FormattableString.Invariant($"{watched:0.#} s watched")));
        listeners.Notified("closed");
    }
}
