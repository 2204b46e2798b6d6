using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tenfold.Driver;

/// <summary>A program that runs beside this one, and what it prints. Disposing of it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Generous, because only a failure ever waits this long.</summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> output = [], errors = [];

    /// <param name="environment">Variables to set; null removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        Process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        Process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    /// <summary>The game's executable: the one that TENFOLD_EXECUTABLE names, or else the one built with this program.</summary>
    public static string Game => Environment.GetEnvironmentVariable("TENFOLD_EXECUTABLE") ?? Path.Combine(AppContext.BaseDirectory, "tenfold");

    public Process Process { get; }

    /// <summary>The lines of standard output so far.</summary>
    public IReadOnlyCollection<string> Output => output;

    /// <summary>The lines of standard error so far.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    /// <param name="signal">Its name, as in "TERM".</param>
    public static void Signal(int processId, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {processId}"]);
        if (!kill.WaitForExit(Patience))
            throw new TimeoutException($"kill -{signal} {processId} did not end within {Patience.TotalSeconds} s.");
    }

    /// <summary>Waits for a condition, and fails if the program ends or takes too long.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(2))
        {
            bool ended = Process.HasExited;
            if (ended)
                ReadToTheEnd(what);
            if (condition())
                return;
            if (ended || waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}. The program printed:\n{string.Join('\n', errors)}");
        }
    }

    /// <summary>Waits until so many lines of standard error have held the text.</summary>
    public void WaitForLog(string text, int times = 1) =>
        WaitUntil(() => errors.Count(line => line.Contains(text, StringComparison.Ordinal)) >= times, $"'{text}'");

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        WaitUntil(() => Process.HasExited, "the program's end");
        return Process.ExitCode;
    }

    /// <summary>Kills the program and what it started.</summary>
    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
        bool ended = Process.WaitForExit(Patience);
        Process.Dispose();
        if (!ended)
            throw new TimeoutException($"The program did not end within {Patience.TotalSeconds} s of being killed.");
    }

    /// <summary>
    /// Once the program has ended, waits until all that it printed has been read: until every process that holds its standard
    /// output and error has closed them, which a process that it started may do only when it ends, if ever.
    /// </summary>
    private void ReadToTheEnd(string what)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            Process.WaitForExitAsync(patience.Token).Wait();
        }
        catch (AggregateException error) when (error.InnerException is OperationCanceledException)
        {
            throw new TimeoutException(
                $"Waited in vain for {what}: the program ended, but its standard output or error was still open {Patience.TotalSeconds} s "
                    + $"later, held by a process that it started and left running. The program printed:\n{string.Join('\n', errors)}");
        }
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
