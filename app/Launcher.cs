using SkiaSharp;
using Tenfold.Platform.Drawing;

namespace Tenfold.App;

/// <summary>Joins the game to the desktop.</summary>
internal static class Launcher
{
    private const int IconPixels = 128;

    /// <summary>Runs the game until it ends, and gives the process's exit code.</summary>
    public static int Run(string dataFolder, long seed, GameSettings settings, TimeProvider clock)
    {
        string? failure;
        try
        {
            failure = Play(dataFolder, seed, settings, clock);
        }
        catch (HostException error)
        {
            failure = error.Message;
        }
        if (failure is null)
            return 0;
        Complain(failure);
        // Not every system's message box wraps its text, so each sentence gets a line.
        DesktopShell.ShowError("Tenfold", failure.Replace(". ", ".\n").Replace("。", "。\n"));
        return 1;
    }

    public static void Complain(string reason) => ConsoleWriter.Write(Console.Error, $"tenfold: {reason.ReplaceLineEndings(" ")}{Environment.NewLine}");

    /// <returns>Why the game had to stop; null after an orderly quit.</returns>
    private static string? Play(string dataFolder, long seed, GameSettings settings, TimeProvider clock)
    {
        using IDisposable folderLock = FolderLock.Take(dataFolder);
        // The first drawing is slow to come, so the icon is made while the window opens.
        Task<SKImage?> icon = Task.Run(DrawIcon);
        Fonts fonts = Fonts.Find() ?? throw new HostException("No Chinese font is installed. Install one, such as the package fonts-noto-cjk.");
        using var window = new AppWindow(TenfoldGame.Title);
        // The painter may hold images on the window's GPU, so it goes first.
        using var painter = new Painter(fonts);

        var log = new FileLog(Path.Combine(dataFolder, "tenfold.log"), Console.Error);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
        log.Write(LogLevel.Info, $"started with seed {seed}, drawing {(window.UsesGl ? "on GL" : $"without GL: {window.WhyWithoutGl}")}");
        var mixer = new Mixer();
        using AudioDevice? audio = AudioDevice.Open(mixer.Mix, log);
        World world = Start(dataFolder, settings, new()
        {
            Files = new DiskStore(dataFolder),
            WallClock = clock,
            Random = new SeededRandom(seed),
            Log = log,
            Shell = new DesktopShell(PageFolder(), log),
            Audio = audio is null ? null : mixer,
        });
        if (icon.Result is { } image)
            window.SetIcon(image);

        var host = new Host(window, painter, world);
        host.Paused += paused => audio?.SetPaused(paused);
        host.Run();
        return world.FatalError;
    }

    /// <summary>
    /// The folder by which to name the pages shipped beside the executable, where it is the executable's folder or a link to it:
    /// the one that TENFOLD_FOLDER names (./play names the link that it keeps to the newest build, which stays where it is after
    /// a rebuild), or else the first through which the game was started, such as a shortcut's link to that folder; otherwise
    /// the executable's own.
    /// </summary>
    private static string PageFolder()
    {
        string own = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        string? real = ProgramPath.Real(own);
        string? named = Environment.GetEnvironmentVariable("TENFOLD_FOLDER") is { } folder && Path.IsPathFullyQualified(folder) ? folder : null;
        return ((string?[])[named, .. ProgramPath.Folders()]).OfType<string>()
            .FirstOrDefault(folder => real is not null && ProgramPath.Real(folder) == real) ?? own;
    }

    private static World Start(string dataFolder, GameSettings settings, Services services)
    {
        try
        {
            return TenfoldGame.Start(services, settings);
        }
        catch (Exception error) when (DataFolder.IsStorageFailure(error))
        {
            throw new HostException($"The preferences in {dataFolder} cannot be read. Mend that, and start again. ({error.Message})");
        }
    }

    private static SKImage? DrawIcon()
    {
        if (TenfoldGame.Resources.Find<Sprite>(Paths.WindowIcon) is not { } sprite)
            return null;
        using var rasteriser = new SpriteRasteriser();
        using SKSurface surface = SKSurface.Create(new SKImageInfo(IconPixels, IconPixels));
        Raster raster = rasteriser.Rasterise(sprite, IconPixels, IconPixels);
        surface.Canvas.DrawImage(raster.Image, raster.Place.Left, raster.Place.Top, SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}
