using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tenfold.Tests;

/// <summary>A window on a virtual display, seen and handled from outside its program.</summary>
internal sealed partial class XWindow(VirtualDisplay display, nint id)
{
    private const string X11 = "libX11.so.6";

    /// <summary>Where the window lies on the screen.</summary>
    public SKRectI Place
    {
        get
        {
            int[] values = [.. Xdotool(display, "getwindowgeometry", "--shell", id).Select(line => int.Parse(line.Split('=')[1], CultureInfo.InvariantCulture))];
            return SKRectI.Create(values[1], values[2], values[3], values[4]);
        }
    }

    private string? Title => Xdotool(display, "getwindowname", id).SingleOrDefault();

    /// <summary>Waits until a program shows a window with that title.</summary>
    public static XWindow WaitFor(VirtualDisplay display, ChildProcess program, string title)
    {
        XWindow? found = null;
        program.WaitUntil(() => (found = Shown(display).FirstOrDefault(window => window.Title == title)) is not null, $"the window '{title}'");
        return found!;
    }

    /// <summary>Waits a few seconds at most until no window with that title is shown.</summary>
    public static void WaitUntilGone(VirtualDisplay display, string title)
    {
        var patience = TimeSpan.FromSeconds(10);
        for (var waited = Stopwatch.StartNew(); Shown(display).Any(window => window.Title == title); Thread.Sleep(10))
        {
            if (waited.Elapsed > patience)
                throw new TimeoutException($"The window '{title}' was still shown {patience.TotalSeconds} s later.");
        }
    }

    public void PointAt(int x, int y) => Xdotool(display, "mousemove", "--window", id, x, y);

    /// <param name="button">1 is the left button; 4 and 5 turn the wheel up and down.</param>
    public void Click(int button = 1) => Xdotool(display, "click", button);

    /// <param name="keys">By their X names, as in "BackSpace".</param>
    public void Press(params string[] keys) => Xdotool(display, ["windowfocus", "--sync", id, "key", .. keys]);

    public void Resize(int width, int height) => Xdotool(display, "windowmove", id, 0, 0, "windowsize", "--sync", id, width, height);

    /// <summary>Takes the window off the screen, as a window manager does to minimise it.</summary>
    public void Minimise() => Xdotool(display, "windowunmap", "--sync", id);

    public void Restore() => Xdotool(display, "windowmap", "--sync", id);

    /// <summary>Sends what a window manager sends for a click on the close button.</summary>
    public void Close()
    {
        const int ClientMessage = 33;
        nint connection = XOpenDisplay(display.Name);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, id, 32);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(connection, id, 0, 0, message);
        _ = XCloseDisplay(connection);
    }

    /// <summary>What the screen shows where the window lies.</summary>
    public SKBitmap Screenshot()
    {
        const int WholePixels = 2, DataOffset = 16;
        SKRectI place = Place;
        nint connection = XOpenDisplay(display.Name);
        nint image = XGetImage(connection, XDefaultRootWindow(connection), place.Left, place.Top, place.Width, place.Height, -1, WholePixels);
        using var pixels = new SKBitmap();
        pixels.InstallPixels(new(place.Width, place.Height, SKColorType.Bgra8888, SKAlphaType.Opaque), Marshal.ReadIntPtr(image, DataOffset));
        SKBitmap copy = pixels.Copy();
        _ = XDestroyImage(image);
        _ = XCloseDisplay(connection);
        return copy;
    }

    private static IEnumerable<XWindow> Shown(VirtualDisplay display) =>
        Xdotool(display, "search", "--onlyvisible", "--class", "").Select(id => new XWindow(display, nint.Parse(id, CultureInfo.InvariantCulture)));

    private static string[] Xdotool(VirtualDisplay display, params object[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Select(argument => $"{argument}"), display.Environment);
        tool.WaitForExit();
        return [.. tool.Output];
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint connection);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint connection);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint connection, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint connection, nint window, int propagate, nint mask, [In] nint[] message);

    [LibraryImport(X11)]
    private static partial nint XGetImage(nint connection, nint window, int x, int y, int width, int height, nint planes, int format);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(nint image);
}
