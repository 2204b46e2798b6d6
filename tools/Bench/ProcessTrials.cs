using System.Reflection;

namespace Tenfold.Bench;

/// <summary>The executable that ./play starts, watched from outside, on the save of a well-advanced player.</summary>
internal static class ProcessTrials
{
    private const string EmptyWindowShown = "showing nothing";
    private const string HubShown = "showing " + SceneNames.Hub;
    private const int Starts = 9;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10), Watched = TimeSpan.FromSeconds(20);

    public static double[] Start()
    {
        string executable = PlayersBuild(), emptyWindow = EmptyWindowBuild();
        using TemporaryFolder data = SavedGame();
        List<double> empty = [], hub = [];
        for (int i = 0; i < Starts; i++)
        {
            empty.Add(TimeUntil(EmptyWindowShown, emptyWindow));
            hub.Add(TimeUntil(HubShown, executable, "--data-dir", data.Path));
        }
        Measure.Note($"start: the hub after {hub.Median():0} ms, an empty window after {empty.Median():0} ms");
        return [hub.Median() / empty.Median()];
    }

    public static double[] Idle()
    {
        string executable = PlayersBuild();
        using TemporaryFolder data = SavedGame();
        // A device that takes the samples and drops them, so that the mixing is counted on any machine.
        using var game = new ChildProcess(executable, ["--data-dir", data.Path], new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = "dummy" });
        game.WaitForLog(HubShown);
        Thread.Sleep(Settling);
        TimeSpan before = game.Process.TotalProcessorTime;
        Thread.Sleep(Watched);
        return [100 * (game.Process.TotalProcessorTime - before) / Watched];
    }

    /// <summary>Has ./play bring its build up to date, as it does before it starts the game.</summary>
    /// <returns>The executable that it starts.</returns>
    private static string PlayersBuild()
    {
        string play = Metadata("Play");
        Run(play, "--version");
        return Path.Combine(Path.GetDirectoryName(play)!, "app", "bin", "play", "tenfold");
    }

    /// <summary>Publishes the program that shows an empty window as the game is published, in folders of its own.</summary>
    /// <returns>Its executable.</returns>
    private static string EmptyWindowBuild()
    {
        string project = Metadata("EmptyWindow"), published = Path.Combine(project, "bin", "shipped");
        Run("dotnet", "publish", project, "--artifacts-path", Path.Combine(project, "obj", "shipped"), "--output", published,
            "--disable-build-servers", "--verbosity", "quiet");
        return Path.Combine(published, "empty-window");
    }

    private static string Metadata(string key) =>
        typeof(ProcessTrials).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == key).Value!;

    /// <summary>Runs a program to its end, its output kept from the figures that this process prints.</summary>
    private static void Run(string program, params string[] arguments)
    {
        using var child = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }

    private static TemporaryFolder SavedGame()
    {
        var data = new TemporaryFolder();
        new GameDriver(new() { Files = new DiskStore(data.Path), Now = DateTimeOffset.Now }).MakeWellAdvanced();
        return data;
    }

    private static double TimeUntil(string logged, string program, params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var child = new ChildProcess(program, arguments);
        child.WaitForLog(logged);
        return watch.Elapsed.TotalMilliseconds;
    }
}
