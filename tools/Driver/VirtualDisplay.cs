using System.Diagnostics;

namespace Tenfold.Driver;

/// <summary>An X server without a monitor, on a display number that is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 1200)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-nolisten", "tcp"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Task<string> complaints = server.StandardError.ReadToEndAsync();
        // The server prints its number when it is ready for clients.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Xvfb did not start: {complaints.Result}"));
    }

    public string Name { get; }

    /// <summary>The environment that puts a program's windows here, whatever desktop is running.</summary>
    public Dictionary<string, string?> Environment => new() { ["DISPLAY"] = Name, ["SDL_VIDEO_DRIVER"] = "x11" };

    public void Dispose()
    {
        // Asked to end, where a kill would leave its socket behind.
        ChildProcess.Signal(server.Id, "TERM");
        bool ended = server.WaitForExit(ChildProcess.Patience);
        server.Dispose();
        if (!ended)
            throw new TimeoutException($"Xvfb of the display {Name} did not end within {ChildProcess.Patience.TotalSeconds} s of TERM.");
    }
}
