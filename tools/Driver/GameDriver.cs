using System.Text;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tenfold.Platform.Drawing;

namespace Tenfold.Driver;

public sealed record DriverOptions
{
    /// <summary>The data folder; a new, empty one in memory when null.</summary>
    public IFileStore? Files { get; init; }

    public long Seed { get; init; } = 1;

    /// <summary>The wall clock at the start. Its offset is the local time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2025, 3, 1, 10, 0, 0, TimeSpan.FromHours(8));

    public GameSettings Settings { get; init; } = new();

    /// <summary>Takes the place of the local video player.</summary>
    public IRewardedVideoService? RewardedVideo { get; init; }

    /// <summary>Whether a folder without preferences is given the consent, so that the game starts in the hub.</summary>
    public bool Consented { get; init; } = true;
}

/// <summary>
/// Runs the real game with no window. The game's state is static, so one driver runs at a time;
/// starting another is like starting a new process. A script's exception comes out of the call that caused it.
/// </summary>
public sealed partial class GameDriver
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly Lazy<Fonts> SharedFonts = new(() => Fonts.Find() ?? throw new InvalidOperationException("No Chinese font is installed."));
    private static readonly Lazy<Painter> SharedPainter = new(() => new(SharedFonts.Value));

    private readonly DriverOptions options;

    /// <summary>Starts the game and waits until its first screen can be tapped.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ??= new();
        Files = options.Files ?? new MemoryStore();
        Random = new(options.Seed);
        WallClock = new(options.Now.ToUniversalTime());
        WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("test", options.Now.Offset, null, null));
        if (options.Consented && Files.Read(Preferences.FileName) is null)
            Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes($$"""{"{{PrivacyPolicyManager.隐私政策Key}}":1}"""));
        Relaunch();
    }

    public World World { get; private set; } = null!;

    public IFileStore Files { get; }

    public ScriptedRandom Random { get; }

    /// <summary>Runs with the frames.</summary>
    public FakeTimeProvider WallClock { get; }

    public Outside Outside { get; } = new();

    public string Scene => World.SceneName;

    /// <summary>Runs one frame of so many real seconds.</summary>
    public void Frame(double seconds = FrameSeconds)
    {
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        World.Advance(seconds);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Runs the frames of so many real seconds.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames that hold one fixed step each at the present time scale.</summary>
    public void Steps(int count)
    {
        for (int i = 0; i < count; i++)
            Frame(0.02 / (Clock.Scale > 0 ? Clock.Scale : 1));
    }

    /// <summary>Runs frames until the condition holds, and fails if it does not within so many real seconds.</summary>
    public void Until(Func<bool> condition, double withinSeconds = 600)
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Still waiting after {withinSeconds} s. On screen: {string.Join(" | ", Texts)}");
            Frame();
        }
    }

    /// <summary>Runs frames until no fade is under way, through any change of scene that it brings.</summary>
    public void Settle() => Until(() => World.HasQuit || !All<Turnonthescreen>().Any(fade => fade.Node.IsShown), withinSeconds: 5);

    /// <summary>Sets the wall clock, forwards or backwards, without running a frame.</summary>
    public void SetClock(DateTime local) => WallClock.AdjustTime(new DateTimeOffset(local, WallClock.GetLocalNow().Offset).ToUniversalTime());

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        World.Quit();
        Frame();
    }

    /// <summary>Closes the window and starts the game again.</summary>
    public void Restart()
    {
        Quit();
        Relaunch();
    }

    /// <summary>Starts a new process on the same data folder; the old one, if it has not quit, is killed.</summary>
    public void Relaunch()
    {
        var services = new Services { Files = Files, WallClock = WallClock, Random = Random, Log = Outside, Shell = Outside };
        World = TenfoldGame.Start(services with { Audio = Outside, RewardedVideo = options.RewardedVideo, Strict = true }, options.Settings);
        Frames(2);
        Settle();
    }

    /// <summary>Every script of a type in the scene, shown or not.</summary>
    public IEnumerable<T> All<T>()
        where T : Script => World.Root.Tree().SelectMany(node => node.Scripts).OfType<T>();

    /// <summary>The one script of a type in the scene.</summary>
    public T The<T>()
        where T : Script => All<T>().Single();

    /// <summary>The screen as a window of that width would show it.</summary>
    public SKImage Screenshot(int width = 540) => Screenshot(new Viewport(width, width * 16 / 9));

    public SKImage Screenshot(Viewport viewport)
    {
        World.UpdateLayout();
        return SharedPainter.Value.Snapshot(viewport, World.Root);
    }

    public void SavePng(string path, int width = 540)
    {
        using SKImage image = Screenshot(width);
        image.SavePng(path);
    }
}

public static class ImageFiles
{
    public static void SavePng(this SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
