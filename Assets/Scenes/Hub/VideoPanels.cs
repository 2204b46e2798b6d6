/*
 * Builds the bridge for rewarded videos and the screen that stands in when the platform offers no
 * video service. Bridge creates the status texts, picks the service and attaches an Example that
 * joins them. The texts go out separately, to be placed on the mall page, while the bridge keeps
 * its own node. With the local player, each video calls Duel for a new screen.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The rewarded-video bridge with its status texts, and the video that the local player shows.</summary>
internal static class VideoPanels
{
    /// <summary>The bridge, on a node of its own that stays active.</summary>
    /// <param name="status">Its texts, for the mall page.</param>
    public static Example Bridge(out Node status)
    {
        // The positions are those of the mall page, where HubScene has this group placed.
        status = Group(
            Text(size: SmallText, colour: Dim).Left().At(40, 1654, 480, 48).As(out Label started),
            Text(size: SmallText, colour: Accent).Right().At(530, 1654, 220, 48).As(out Label loading),
            Text(size: SmallText, colour: Dim).Right().At(760, 1654, 280, 48).As(out Label ready),
            Shape(new(Bright, 99) { Edge = Ink, EdgeWidth = 4, Shadow = 10 },
                    Text(size: LargeText, colour: Ink).Strong().Filling(24, 0).As(out Label notice))
                .At(290, 1172, 500, 96).Blocking().Hidden().As(out Box plate));
        Node node = Group().Named("VideoBridge");
        // Counts the local videos so that the rival changes. The first gets round 0, and a newly
        // built bridge starts from 0 again.
        int shown = 0;
        // The local player is created only when the platform's service is null, and it shares the
        // bridge's node.
        IRewardedVideoService service = World.Current.Services.RewardedVideo
            ?? node.Attach(new LocalVideoPlayer(() => Duel(shown++), GameSettings.Current.RewardedVideo.Seconds));
        return node.Attach(new Example
        {
            Service = service,
            information = notice,
            Notice = plate,
            information2 = loading,
            text = started,
            text2 = ready,
        });
    }

    /// <summary>The chosen hero against each of the others in turn.</summary>
    private static VideoScreen Duel(int round)
    {
        // The offset from the hero runs from 1 to Count - 1, so the rival is never the hero. With
        // four heroes and hero 1, rounds 0, 1 and 2 give 2, 3 and 0, and round 3 gives 2 again. At
        // least two heroes are needed, or the remainder divides by zero. The chosen hero is read
        // anew for each video.
        int hero = Viewcharacterattributesandlevelup.whoHero, rival = (hero + 1 + round % (Heroes.Count - 1)) % Heroes.Count;
        Node screen = Shape(GroundStyle,
            Pill(Edge,
                Text(size: 48, colour: Accent).Strong().Right().At(16, 0, 76, TapSize).As(out Label countdown),
                Text("秒后获得奖励", 36).Left().At(104, 0, 240, TapSize)).At(Margin, 32, 360, TapSize),
            PlainButton("关闭视频").At(836, 28, 220, 96).As(out Button close),
            Title(TenfoldGame.Title, 120).At(0, 220, World.CanvasSize.X, 170),
            new Mask().At(0, 450, World.CanvasSize.X, 940).With(
                Backdrop(Paths.ArenaBackdrop),
                Fighter(rival, phase: 0.5f).At(450, 230, 640, 640).Mirrored(),
                Fighter(hero, phase: 0).At(-10, 230, 640, 640)),
            Text(Heroes.Names[hero], TitleText).Strong().At(Margin, 1440, 420, 100),
            Title("对", 72).At(470, 1440, 140, 100),
            Text(Heroes.Names[rival], TitleText).Strong().At(636, 1440, 420, 100),
            Bar(GoldFill, out Mask progress).At(120, 1690, 840, 32),
            Text("提前关闭将无法获得奖励", colour: Dim).At(0, 1750, World.CanvasSize.X, 56));
        // An inset as wide as the canvas exceeds the bar's 840 units, so the bar starts empty.
        progress.Insets = new(0, 0, World.CanvasSize.X, 0);
        return new(screen.Named("Video"), close, countdown, progress);
    }

    /// <summary>
    /// The phase sets where in its animation a fighter begins; Duel passes 0 and 0.5 so that the
    /// two do not move in unison.
    /// </summary>
    private static PuppetPlayer Fighter(int hero, float phase) =>
        new(Load.Puppet(Paths.Fighter(hero))) { Playing = true, Speed = 0.8f, Phase = phase };
}
