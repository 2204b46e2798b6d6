using System.Runtime.InteropServices;

namespace Tenfold.Platform.Desktop;

/// <summary>
/// The signals by which a terminal or the system asks a program to end: SIGINT at Ctrl-C, SIGTERM, and SIGHUP when the terminal
/// closes. Once taken, none ends the process at once: each asks the game to close, so that it quits in order, and then the
/// process ends by the first of them, as a program that takes none would have ended. A shell thus sees that the game was
/// interrupted, and a loop that started it stops at Ctrl-C as it does for any other program. Before it ends, the process
/// ends the box that it shows, whose program would otherwise stay on the screen, and removes the files that the runtime
/// made for it, which the runtime removes itself only at an end that it sees.
/// </summary>
public static unsafe class EndingSignals
{
    /// <summary>Each signal with its number, which is the same on Linux and on macOS.</summary>
    private static readonly (PosixSignal Signal, int Number)[] Taken = [(PosixSignal.SIGINT, 2), (PosixSignal.SIGTERM, 15), (PosixSignal.SIGHUP, 1)];

    private static readonly Lock changing = new();

    /// <summary>Kept until the process ends, so that a signal that comes while the game winds up does not cut that short.</summary>
    private static PosixSignalRegistration[]? registrations;

    private static Action? close;

    /// <summary>The number of the first signal that came; 0 while none has.</summary>
    private static int first;

    /// <summary>While a message box is shown, the processes that this one had started before it; null while none is.</summary>
    private static int[]? beforeBox;

    /// <summary>
    /// Takes the signals from now until the process ends. Until a close is given, each that comes ends the process at once,
    /// as it would have ended it had they not been taken.
    /// </summary>
    public static void TakeFromNowOn()
    {
        lock (changing)
            registrations ??= [.. Taken.Select(taken => PosixSignalRegistration.Create(taken.Signal, Receive))];
    }

    /// <summary>
    /// Takes the signals from now until the process ends. Until the result is disposed of, each that comes calls close. After
    /// that, one that follows the first waits for <see cref="EndAsAsked"/> with it, unless a box is shown, and one that comes
    /// first ends the process at once, as it would have before they were taken.
    /// </summary>
    public static IDisposable Take(Action close)
    {
        TakeFromNowOn();
        lock (changing)
            EndingSignals.close = close;
        return new Closing(() => EndingSignals.close = null);
    }

    /// <summary>
    /// Marks the time that a message box is shown, until the result is disposed of. A signal then ends the process at once,
    /// as the player who sent it sees nothing else of the game, and first ends the programs that the box started.
    /// </summary>
    public static IDisposable ShowingABox()
    {
        lock (changing)
            beforeBox = ProcessTable.ChildrenOf(Environment.ProcessId);
        return new Closing(() => beforeBox = null);
    }

    /// <summary>
    /// Where a signal asked the game to end, ends the process by it, with the signal's own default action; otherwise returns.
    /// To be called last, once all that the game holds has been let go of.
    /// </summary>
    public static void EndAsAsked()
    {
        lock (changing)
        {
            if (first != 0)
                EndBy(first);
        }
    }

    private static void Receive(PosixSignalContext context)
    {
        lock (changing)
        {
            bool follows = first != 0;
            if (!follows)
                first = Taken.First(taken => taken.Signal == context.Signal).Number;
            if (close is null && (!follows || beforeBox is not null))
            {
                EndBy(first);
                // Where the process could not end itself, the signal, left uncancelled, takes its default action once this returns.
                return;
            }
            context.Cancel = true;
            close?.Invoke();
        }
    }

    /// <summary>Ends the process by the signal with the number given, with its default action, where that can be done.</summary>
    private static void EndBy(int number)
    {
        nint signal = CLibrary.Export("signal"), raise = CLibrary.Export("raise"), kill = CLibrary.Export("kill");
        if (signal == 0 || raise == 0)
            return;
        // Such as zenity, which shows the box for SDL, and which the signal would have reached too had it come from the
        // terminal, to the whole group. Those started before the box, such as a browser, are the player's to close.
        if (beforeBox is not null && kill != 0)
        {
            foreach (int started in ProcessTable.ChildrenOf(Environment.ProcessId).Except(beforeBox))
                _ = ((delegate* unmanaged<int, int, int>)kill)(started, number);
        }
        RemoveTheRuntimesFiles();
        // SIG_DFL, in place of the runtime's handler, which would hand the signal to the game again.
        _ = ((delegate* unmanaged<int, nint, nint>)signal)(number, 0);
        _ = ((delegate* unmanaged<int, int>)raise)(number);
    }

    /// <summary>
    /// The pipes of the debugger and the socket of the diagnostics that the runtime made for this process in the temporary
    /// folder, named after the process and the moment that it started, in the system's ticks since boot.
    /// </summary>
    private static void RemoveTheRuntimesFiles()
    {
        const int Start = 19;
        if (ProcessTable.Status(Environment.ProcessId) is not { Length: > Start } status)
            return;
        string process = $"{Environment.ProcessId}-{status[Start]}";
        foreach (string name in (string[])[$"clr-debug-pipe-{process}-in", $"clr-debug-pipe-{process}-out", $"dotnet-diagnostic-{process}-socket"])
        {
            try
            {
                File.Delete(Path.Combine(Path.GetTempPath(), name));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Where the folder cannot be written now, nothing more can be done about it.
            }
        }
    }

    private sealed class Closing(Action end) : IDisposable
    {
        public void Dispose()
        {
            lock (changing)
                end();
        }
    }
}
