using System.Numerics;
using SDL;
using SkiaSharp;
using Tenfold.Platform.Drawing;
using static SDL.SDL3;

namespace Tenfold.Platform.Desktop;

/// <summary>The application's one window. It belongs to the thread that opened it.</summary>
public sealed unsafe class AppWindow : IDisposable
{
    private const float UsualHeight = 960;
    private const float SmallestHeight = 320;

    /// <summary>The window opens no taller than this share of the screen, which leaves room for its title bar.</summary>
    private const float ScreenShare = 0.9f;

    /// <summary>The video drivers of SDL that open no window on any screen, whatever display there is.</summary>
    private static readonly HashSet<string> Windowless = new(StringComparer.OrdinalIgnoreCase)
    {
        // Draws into memory.
        "offscreen",
        // Draws nowhere.
        "dummy",
        // Draws nowhere either, and reads the keyboards and mice of the console.
        "evdev",
    };

    /// <summary>The video drivers of SDL that show windows on a display, and the variable that names each one's display.</summary>
    private static readonly (string Driver, string Variable)[] Displays = [("x11", "DISPLAY"), ("wayland", "WAYLAND_DISPLAY")];

    private readonly SDL_Window* window;
    private readonly IScreen screen;
    private readonly SDL_Cursor* hand;
    private bool showsHand;

    /// <summary>Opens in portrait, on GL where that works.</summary>
    /// <param name="waitsForDisplay">Whether a picture waits for the display's refresh, so that it does not tear.</param>
    /// <exception cref="HostException">There is no display, or the one named cannot be opened.</exception>
    public AppWindow(string title, bool waitsForDisplay = true)
    {
        NativeHeap.Configure();
        StartVideo(title);
        // A GL driver that cannot load may leave the X server to refuse what GL asks of it, and Xlib would end the process.
        using XErrorTrap? trap = SDL_GetCurrentVideoDriver() == "x11" ? XErrorTrap.Set() : null;
        GlScreen.RequestFormat();
        window = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        string? trouble = window is null ? SDL_GetError() : null;
        GlScreen? gl = window is null ? null : GlScreen.Create(window, waitsForDisplay, out trouble);
        if (trap?.Check(DisplayOf(window)) is { } refusal)
        {
            gl?.Dispose();
            (gl, trouble) = (null, refusal);
        }
        if (gl is null)
        {
            SDL_DestroyWindow(window);
            // Left alone, SDL would go back to GL to show the surface.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Create(title, 0);
        }
        if (window is null)
            throw new HostException($"The window could not be opened ({SDL_GetError()}). Check the display's driver.");
        // What the GL that was given up still had to hear from the server comes while the trap is set.
        trap?.Check(DisplayOf(window));
        WhyWithoutGl = gl is null ? trouble : null;
        screen = gl ?? (IScreen)new SurfaceScreen(window);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), (int)SmallestHeight);
        SDL_ShowWindow(window);
    }

    public bool UsesGl => screen is GlScreen;

    /// <summary>Why the window draws without GL; null where it draws on GL.</summary>
    public string? WhyWithoutGl { get; }

    /// <summary>The window's size in the display's own pixels.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The canvas for the next picture, which <see cref="Present"/> then shows.</summary>
    public SKCanvas BeginPicture(Viewport viewport) => screen.Begin(viewport.Width, viewport.Height);

    public void Present() => screen.Present();

    public void SetIcon(SKImage image)
    {
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        SDL_Surface* icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Maps a pointer's position, which a dense display does not count in pixels, onto the canvas.</summary>
    internal Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>Makes the cursor and the keyboard suit what is under the pointer and what has the focus.</summary>
    internal void Follow(InputRouter input)
    {
        if (showsHand != input.PointsAtControl)
        {
            showsHand = input.PointsAtControl;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
        if (SDL_TextInputActive(window) != input.WantsText)
            _ = input.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_APP_ID, AppDomain.CurrentDomain.FriendlyName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        PassOverUnreachableWayland();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException(NoDisplay());
        // For want of a display SDL may settle for a driver that shows nothing, which would show the message box too.
        if (SDL_GetCurrentVideoDriver() is { } driver && ShowsNothing(driver))
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new HostException(NoDisplay(driver));
        }
    }

    /// <summary>
    /// Where the environment leaves SDL to try every video driver, keeps it from asking for a Wayland display that cannot be
    /// there: with no WAYLAND_DISPLAY, the default one lies in XDG_RUNTIME_DIR, and without that the Wayland library only
    /// prints its complaint. SDL tries the others as it would.
    /// </summary>
    private static void PassOverUnreachableWayland()
    {
        bool reachable = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));
        if (reachable || ChosenDrivers() is not null)
            return;
        string[] others = [.. KnownDrivers().Where(driver => driver != "wayland" && !ShowsNothing(driver))];
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, string.Join(',', others), SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    /// <summary>
    /// Starts the video of SDL for a message box, on a display that shows windows: through the drivers that the environment
    /// chose, and else through those of the displays that it names, since the drivers chosen may be what failed. False, with
    /// nothing started, where no display opens: SDL would then hand the box to the desktop's tools, which find none either and
    /// only print their own complaints.
    /// </summary>
    internal static bool StartVideoForMessage()
    {
        // Elsewhere than on X and Wayland, the system's own driver needs no display to be named: "" leaves SDL to find it.
        bool onDisplays = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
        string named = !onDisplays ? "" : string.Join(',', Displays
            .Where(display => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(display.Variable)))
            .Select(display => display.Driver));
        if (onDisplays && named.Length == 0)
            return false;
        foreach (string drivers in ((string?[])[ChosenDrivers()?.Value, named]).OfType<string>())
        {
            bool started = SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_OVERRIDE)
                && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            if (started && !ShowsNothing(SDL_GetCurrentVideoDriver()))
                return true;
            if (started)
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
        return false;
    }

    /// <summary>Why there is no display: the ones that were named and tried could not be opened, or none was named.</summary>
    /// <param name="windowless">The driver that shows no window on which SDL settled; null where it settled on none.</param>
    private static string NoDisplay(string? windowless = null)
    {
        // Unless told which drivers to try, SDL tries them all.
        (string Variable, string Value)? chosen = ChosenDrivers();
        string[]? drivers = chosen is var (_, list) ? Tried(list, windowless) : null;
        List<string> named = [];
        List<string> untried = [];
        foreach ((string driver, string variable) in Displays)
        {
            string? display = Environment.GetEnvironmentVariable(variable);
            bool tried = drivers is null || drivers.Contains(driver, StringComparer.OrdinalIgnoreCase);
            if (string.IsNullOrEmpty(display))
                continue;
            if (tried)
                named.Add($"{display} that {variable} names");
            else
                untried.Add($"{driver}, for the display {display} that {variable} names");
        }
        return (named, chosen) switch
        {
            ([], var (variable, value)) => ChosenDriversFailed(variable, value, windowless, untried),
            ([], null) => "There is no display. Start the game from a desktop, or set DISPLAY or WAYLAND_DISPLAY.",
            ([var one], _) => $"The display {one} could not be opened. Check that it is running and that you may use it.",
            _ => $"Neither the display {named[0]} nor {named[1]} could be opened. Check that one is running and that you may use it.",
        };
    }

    /// <summary>
    /// The drivers of a list that SDL tried: it takes them in order, by their names in any case and with no space around them
    /// (those that show no window only in small letters), and stops at the first that starts. That is the one that shows no
    /// window, where it settled on such a driver; where it settled on none, it tried them all.
    /// </summary>
    private static string[] Tried(string list, string? windowless)
    {
        string[] drivers = list.Split(',');
        int settled = windowless is null ? -1 : Array.IndexOf(drivers, windowless);
        return settled < 0 ? drivers : drivers[..(settled + 1)];
    }

    /// <summary>
    /// The variable that names the video drivers to try, and what it says; null where SDL is left to try them all.
    /// SDL reads the older name only where the newer one is not set, and tries them all where it is empty; a list of spaces
    /// is a list of a driver that it does not know.
    /// </summary>
    private static (string Variable, string Value)? ChosenDrivers()
    {
        foreach (string variable in (string[])["SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER"])
        {
            if (Environment.GetEnvironmentVariable(variable) is { } value)
                return value.Length == 0 ? null : (variable, value);
        }
        return null;
    }

    /// <summary>Why the drivers that a variable chose opened no display, and what would.</summary>
    /// <param name="windowless">The driver that shows no window on which SDL settled; null where it settled on none.</param>
    /// <param name="untried">The drivers, with their displays, that the variable kept SDL from trying.</param>
    private static string ChosenDriversFailed(string variable, string value, string? windowless, List<string> untried)
    {
        string[] known = KnownDrivers();
        string[] showing = [.. known.Where(driver => !ShowsNothing(driver))];
        if (!value.Split(',').Any(driver => known.Contains(driver, StringComparer.OrdinalIgnoreCase)))
            return $"{variable} is '{value}', which names no video driver. Unset it, or set it to one of {string.Join(", ", showing)}.";
        string instead = untried is [var first, ..] ? $"set it to {first}" : "start the game from a desktop";
        // Of a list, the driver that SDL took is named, since the drivers after it were not tried.
        string why = windowless is null || windowless == value
            ? "no display could be opened with that"
            : $"SDL takes {windowless} from it, which shows no window";
        return $"{variable} is '{value}', and {why}. Unset it, or {instead}.";
    }

    /// <summary>The video drivers that this build of SDL has, in the order in which it tries them.</summary>
    private static string[] KnownDrivers() =>
        [.. Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>()];

    /// <summary>Whether a video driver is one that opens no window on a screen.</summary>
    private static bool ShowsNothing(string? driver) => driver is not null && Windowless.Contains(driver);

    /// <summary>The connection to the X server through which a window is shown; 0 for none, or for another kind of display.</summary>
    private static nint DisplayOf(SDL_Window* window) =>
        window is null ? 0 : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    private static int WidthFor(float height) => (int)MathF.Round(height * World.CanvasSize.X / World.CanvasSize.Y);

    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float height = UsualHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, MathF.Floor(usable.h * ScreenShare));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, WidthFor(height), (int)height, flags);
    }
}
