using Tenfold.Platform.Drawing;

namespace Tenfold.Bench;

/// <summary>The real executable, watched from outside, on the save of a well-advanced player.</summary>
internal static class ProcessTrials
{
    public const string EmptyWindowOption = "--empty-window";

    private const string EmptyWindowShown = "showing nothing";
    private const string HubShown = "showing " + SceneNames.Hub;
    private const int Starts = 9;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10), Watched = TimeSpan.FromSeconds(20);

    public static double[] Start()
    {
        using TemporaryFolder data = SavedGame();
        List<double> empty = [], hub = [];
        for (int i = 0; i < Starts; i++)
        {
            empty.Add(TimeUntil(EmptyWindowShown, Environment.ProcessPath!, EmptyWindowOption));
            hub.Add(TimeUntil(HubShown, ChildProcess.Game, "--data-dir", data.Path));
        }
        Measure.Note($"start: the hub after {hub.Median():0} ms, an empty window after {empty.Median():0} ms");
        return [hub.Median() / empty.Median()];
    }

    public static double[] Idle()
    {
        using TemporaryFolder data = SavedGame();
        // A device that takes the samples and drops them, so that the mixing is counted on any machine.
        using var game = new ChildProcess(ChildProcess.Game, ["--data-dir", data.Path], new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = "dummy" });
        game.WaitForLog(HubShown);
        Thread.Sleep(Settling);
        TimeSpan before = game.Process.TotalProcessorTime;
        Thread.Sleep(Watched);
        return [100 * (game.Process.TotalProcessorTime - before) / Watched];
    }

    public static void ShowEmptyWindow()
    {
        using var window = new AppWindow(TenfoldGame.Title);
        Viewport viewport = window.Viewport;
        window.BeginPicture(viewport).Clear();
        window.Present();
        Console.Error.WriteLine(EmptyWindowShown);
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
