using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tenfold.Platform.Drawing;

namespace Tenfold.Tests;

/// <summary>
/// The real executable in a real window. A <see cref="Twin"/> plays the same seed and save with no window,
/// and so tells where a control lies and what the screen should look like.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    private const long Seed = 7;

    /// <summary>Where the clocks of the executable and of its twin start: hours away from midnight and from any refresh point.</summary>
    public static readonly DateTimeOffset Now = new(2025, 3, 1, 10, 0, 0, TimeSpan.FromHours(8));

    /// <summary>The mean difference of a colour channel, of 255, up to which two pictures show the same thing.</summary>
    private const double Alike = 4;

    /// <param name="environment">Variables to set, or with null to remove. Unless they say otherwise, the game finds no audio device.</param>
    public RunningGame(VirtualDisplay display, TemporaryFolder data, params (string Name, string? Value)[] environment)
        : this(display, data, null, environment)
    {
    }

    /// <param name="addressSpace">The most kilobytes of address space that the executable may map, as ulimit -v sets; null for no limit.</param>
    /// <param name="environment">Variables to set, or with null to remove. Unless they say otherwise, the game finds no audio device.</param>
    public RunningGame(VirtualDisplay display, TemporaryFolder data, long? addressSpace, params (string Name, string? Value)[] environment)
        : this(display, data, addressSpace, ChildProcess.Game, environment)
    {
    }

    /// <param name="addressSpace">The most kilobytes of address space that the executable may map, as ulimit -v sets; null for no limit.</param>
    /// <param name="program">The path by which the executable is started, which may lead to it through links.</param>
    /// <param name="environment">Variables to set, or with null to remove. Unless they say otherwise, the game finds no audio device.</param>
    public RunningGame(
        VirtualDisplay display, TemporaryFolder data, long? addressSpace, string program, params (string Name, string? Value)[] environment)
    {
        var copy = new MemoryStore();
        foreach (string file in Directory.GetFiles(data.Path))
            copy.Write(Path.GetFileName(file), File.ReadAllBytes(file));
        Process = Launch(display, addressSpace, program, ["--data-dir", data.Path, "--seed", $"{Seed}"], environment);
        try
        {
            Twin = new(new() { Files = copy, Seed = Seed, Now = Now, Consented = false });
            Process.WaitForLog("showing");
            Window = XWindow.WaitFor(display, Process, "十杰对决");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ChildProcess Process { get; }

    public XWindow Window { get; }

    public GameDriver Twin { get; }

    private Viewport Viewport
    {
        get
        {
            SKRectI place = Window.Place;
            return new(place.Width, place.Height);
        }
    }

    /// <summary>Starts the executable, its clock at <see cref="Now"/>, and does not wait for it.</summary>
    /// <param name="environment">Variables to set; null removes one.</param>
    public static ChildProcess Launch(VirtualDisplay display, string[] arguments, params (string Name, string? Value)[] environment) =>
        Launch(display, null, arguments, environment);

    /// <summary>Starts the executable, its clock at <see cref="Now"/>, and does not wait for it.</summary>
    /// <param name="addressSpace">The most kilobytes of address space that it may map, as ulimit -v sets; null for no limit.</param>
    /// <param name="environment">Variables to set; null removes one.</param>
    public static ChildProcess Launch(
        VirtualDisplay display, long? addressSpace, string[] arguments, params (string Name, string? Value)[] environment) =>
        Launch(display, addressSpace, ChildProcess.Game, arguments, environment);

    /// <summary>Starts the executable by the path given, its clock at <see cref="Now"/>, and does not wait for it.</summary>
    /// <param name="addressSpace">The most kilobytes of address space that it may map, as ulimit -v sets; null for no limit.</param>
    /// <param name="environment">Variables to set; null removes one.</param>
    public static ChildProcess Launch(
        VirtualDisplay display, long? addressSpace, string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        Dictionary<string, string?> variables = display.Environment;
        variables["SDL_AUDIO_DRIVER"] = "absent";
        variables["TENFOLD_CLOCK"] = Now.ToString("yyyy-MM-dd'T'HH:mm:sszzz", CultureInfo.InvariantCulture);
        foreach ((string name, string? value) in environment)
            variables[name] = value;
        if (addressSpace is null)
            return new(program, arguments, variables);
        // The shell sets the limit and then becomes the game, which keeps the shell's process.
        return new("/bin/sh", ["-c", "ulimit -v \"$0\" && exec \"$@\"", $"{addressSpace}", program, .. arguments], variables);
    }

    /// <summary>Points at a control, waits until it lights up as the twin's does, and clicks it in both games.</summary>
    public void Click(string nameOrText)
    {
        Node target = Twin.FindAll(nameOrText).First(Twin.CanTap);
        Rect control = GameDriver.VisibleBounds(target.Lineage().First(node => node.TakesTaps));
        using SKBitmap plain = Expected();
        PointAt(control.Centre);
        using SKBitmap lit = Expected();
        WaitForPicture(
            seen => Difference(seen, lit, control) <= Math.Min(Alike, Difference(seen, plain, control)), $"'{nameOrText}' under the pointer");
        Window.Click();
        Twin.TapAt(control.Centre);
        Twin.Settle();
    }

    /// <summary>Moves the pointer to a point of the canvas, in both games.</summary>
    public void PointAt(Vector2 point)
    {
        Vector2 pixel = Viewport.Origin + point * Viewport.Scale;
        Window.PointAt((int)pixel.X, (int)pixel.Y);
        Twin.World.Input.Move(point);
    }

    /// <summary>Waits until the window shows what the twin shows: on the whole canvas, or where one node or text lies.</summary>
    public void WaitToSee(string? nameOrText = null)
    {
        Rect part = nameOrText is null ? Twin.World.Root.Area : GameDriver.InkOf(Twin.Find(nameOrText));
        using SKBitmap expected = Expected();
        WaitForPicture(seen => Difference(seen, expected, part) <= Alike, $"'{nameOrText ?? Twin.Scene}' on the screen");
    }

    /// <summary>Closes the window as a user does, and expects an orderly end with no error in the log.</summary>
    public void Close()
    {
        Window.Close();
        Assert.Equal(0, Process.WaitForExit());
        Assert.DoesNotContain(Process.Errors, line => line.Contains(" error ", StringComparison.Ordinal));
    }

    public void Dispose() => Process.Dispose();

    private static double Difference(SKBitmap one, SKBitmap other, Rect part)
    {
        var viewport = new Viewport(one.Width, one.Height);
        Vector2 from = viewport.Origin + new Vector2(part.Left, part.Top) * viewport.Scale;
        Vector2 to = viewport.Origin + new Vector2(part.Right, part.Bottom) * viewport.Scale;
        ReadOnlySpan<byte> first = one.GetPixelSpan(), second = other.GetPixelSpan();
        double sum = 0, count = 0;
        for (int y = (int)from.Y; y < (int)to.Y; y++)
        {
            for (int i = 4 * (y * one.Width + (int)from.X); i < 4 * (y * one.Width + (int)to.X); i += 4, count += 3)
                sum += Math.Abs(first[i] - second[i]) + Math.Abs(first[i + 1] - second[i + 1]) + Math.Abs(first[i + 2] - second[i + 2]);
        }
        return sum / count;
    }

    private SKBitmap Expected()
    {
        Viewport viewport = Viewport;
        using SKImage image = Twin.Screenshot(viewport);
        var pixels = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        return pixels;
    }

    private void WaitForPicture(Func<SKBitmap, bool> isRight, string what) => Process.WaitUntil(
        () =>
        {
            using SKBitmap seen = Window.Screenshot();
            return isRight(seen);
        },
        what);
}
