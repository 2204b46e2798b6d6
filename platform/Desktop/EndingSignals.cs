using System.Runtime.InteropServices;

namespace Tenfold.Platform.Desktop;

/// <summary>
/// The signals by which a terminal or the system asks a program to end: SIGINT at Ctrl-C, SIGTERM, and SIGHUP when the terminal
/// closes. Once taken, none ends the process at once: each asks the game to close, so that it quits in order, and then the
/// process ends by the first of them, as a program that takes none would have ended. A shell thus sees that the game was
/// interrupted, and a loop that started it stops at Ctrl-C as it does for any other program.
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

    /// <summary>
    /// Takes the signals from now until the process ends. Until the result is disposed of, each that comes calls close. After
    /// that, one that follows the first waits for <see cref="EndAsAsked"/> with it, and one that comes first ends the process
    /// at once, as it would have before they were taken.
    /// </summary>
    public static IDisposable Take(Action close)
    {
        lock (changing)
        {
            EndingSignals.close = close;
            registrations ??= [.. Taken.Select(taken => PosixSignalRegistration.Create(taken.Signal, Receive))];
        }
        return new Closing();
    }

    /// <summary>
    /// Where a signal asked the game to end, ends the process by it, with the signal's own default action; otherwise returns.
    /// To be called last, once all that the game holds has been let go of.
    /// </summary>
    public static void EndAsAsked()
    {
        int number;
        lock (changing)
            number = first;
        nint signal = CLibrary.Export("signal"), raise = CLibrary.Export("raise");
        if (number == 0 || signal == 0 || raise == 0)
            return;
        // SIG_DFL, in place of the runtime's handler, which would hand the signal to the game again.
        _ = ((delegate* unmanaged<int, nint, nint>)signal)(number, 0);
        _ = ((delegate* unmanaged<int, int>)raise)(number);
    }

    private static void Receive(PosixSignalContext context)
    {
        lock (changing)
        {
            // Left uncancelled, the signal takes its default action once this returns.
            if (close is null && first == 0)
                return;
            context.Cancel = true;
            if (first == 0)
                first = Taken.First(taken => taken.Signal == context.Signal).Number;
            close?.Invoke();
        }
    }

    private sealed class Closing : IDisposable
    {
        public void Dispose()
        {
            lock (changing)
                close = null;
        }
    }
}
