using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Tenfold.Platform.Desktop;

/// <summary>
/// Fits the runtime and the C library into a limit on the address space, such as <c>ulimit -v</c> sets. Left alone, the
/// runtime reserves half of such a limit for its collected heap, and glibc reserves 64 MB for each thread that allocates,
/// up to eight threads for each processor: the threads of the runtime, of the GL driver and of the sound would take the rest,
/// and the game would end at its start. Both read what to reserve only as a process starts, and the runtime's threads have
/// allocated before any of the game's code runs, so the process starts once more, with that said in its environment.
/// Without a limit, and elsewhere than on Linux, this does nothing.
/// </summary>
public static unsafe class AddressSpace
{
    /// <summary>The runtime's setting for the address space that its collected heap reserves, in hexadecimal bytes.</summary>
    private const string HeapRangeVariable = "DOTNET_GCRegionRange";

    /// <summary>glibc's setting for the most arenas that its heap keeps.</summary>
    private const string ArenaCountVariable = "MALLOC_ARENA_MAX";

    /// <summary>
    /// The least limit under which the game plays, with room to spare: its address space peaked at 1.8 GB of a limit of 2 GB,
    /// and at 1.5 GB of one of 1.5 GB, on a machine of 15 processors, each of which the GL driver gives a thread.
    /// </summary>
    private const ulong LeastLimit = 2UL << 30;

    /// <summary>The share of the limit that the collected heap reserves: the game's own peak is a small part of it.</summary>
    private const ulong HeapShare = 4;

    /// <summary>The share of the limit that glibc's arenas reserve.</summary>
    private const ulong ArenaShare = 16;

    /// <summary>What glibc reserves for each arena on a 64-bit system.</summary>
    private const ulong ArenaReservation = 64 << 20;

    /// <summary>Linux's <c>RLIMIT_AS</c>.</summary>
    private const int AddressSpaceResource = 9;

    /// <summary>
    /// To be called first of all. It keeps to what the runtime has compiled ahead of time, since under a tight limit there may be
    /// no room to load the compiler. Under a limit, starts the program anew with the settings that fit it, unless they are set
    /// already; where it cannot start anew, it returns and the program goes on as it is.
    /// </summary>
    public static void Fit()
    {
        // Under a limit too small, the game only says so, which it can do as it is.
        if (Limit() is not { } limit || limit < LeastLimit)
            return;
        List<string> settings = [];
        // An empty value is no setting to the runtime or to glibc, which go by their own then, and so it is replaced.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(HeapRangeVariable)))
            settings.Add(HeapRangeVariable + "=" + (limit / HeapShare).ToString("x", CultureInfo.InvariantCulture));
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(ArenaCountVariable)))
            settings.Add(ArenaCountVariable + "=" + Math.Max(1, limit / ArenaShare / ArenaReservation).ToString(CultureInfo.InvariantCulture));
        if (settings.Count > 0 && Environment.ProcessPath is { } program)
            StartAnew(program, settings);
    }

    /// <summary>Why the game cannot play under the limit; null where it can.</summary>
    public static string? Shortfall() => Limit() is { } limit && limit < LeastLimit
        ? $"The address space is limited to {limit >> 20} MB (ulimit -v {limit >> 10}), and the game needs {LeastLimit >> 20} MB. "
            + "Raise the limit, then start it again."
        : null;

    /// <summary>The most bytes of address space that the process may map; null where that is not limited.</summary>
    private static ulong? Limit()
    {
        nint getrlimit = OperatingSystem.IsLinux() ? CLibrary.Export("getrlimit") : 0;
        if (getrlimit == 0)
            return null;
        // The soft and the hard limit, of which the soft one is in force; all ones stands for none.
        ulong* limits = stackalloc ulong[2];
        bool read = ((delegate* unmanaged<int, ulong*, int>)getrlimit)(AddressSpaceResource, limits) == 0;
        return read && limits[0] != ulong.MaxValue ? limits[0] : null;
    }

    /// <summary>
    /// Replaces the process by the program, with the arguments and the environment that it was started with and the settings in
    /// place of any empty values that the environment gave them.
    /// </summary>
    private static void StartAnew(string program, List<string> settings)
    {
        nint execve = CLibrary.Export("execve");
        if (execve == 0)
            return;
        byte[][] names = [.. settings.Select(setting => Encoding.UTF8.GetBytes(setting[..(setting.IndexOf('=') + 1)]))];
        byte[][] arguments, environment;
        try
        {
            // As bytes, since they need not be UTF-8. The C library would read the first of two values of the same name.
            arguments = Strings("/proc/self/cmdline");
            environment = [
                .. Strings("/proc/self/environ").Where(entry => !names.Any(name => entry.AsSpan().StartsWith(name))),
                .. settings.Select(Encoding.UTF8.GetBytes),
            ];
        }
        catch (IOException)
        {
            return;
        }
        RemoveDiagnosticsSocket();
        using var path = new NativeStrings([Encoding.UTF8.GetBytes(program)]);
        using var argv = new NativeStrings(arguments);
        using var envp = new NativeStrings(environment);
        // It returns only where it failed.
        _ = ((delegate* unmanaged<byte*, byte**, byte**, int>)execve)(path.Pointers[0], argv.Pointers, envp.Pointers);
    }

    /// <summary>
    /// Removes the socket on which the runtime listens for diagnostic tools, which would otherwise be left behind: the runtime
    /// that starts anew, in a process that keeps its number, would find its own socket's name taken.
    /// </summary>
    private static void RemoveDiagnosticsSocket()
    {
        try
        {
            foreach (string socket in Directory.EnumerateFiles(Path.GetTempPath(), $"dotnet-diagnostic-{Environment.ProcessId}-*-socket"))
                File.Delete(socket);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Then the runtime goes without the socket.
        }
    }

    /// <summary>The texts of one of the process's own files that ends each with a zero, as its arguments and its environment do.</summary>
    private static byte[][] Strings(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        List<byte[]> texts = [];
        for (int start = 0, end; start < bytes.Length; start = end + 1)
        {
            end = Array.IndexOf(bytes, (byte)0, start);
            if (end < 0)
                end = bytes.Length;
            texts.Add(bytes[start..end]);
        }
        return [.. texts];
    }

    /// <summary>Texts in the C library's form, each ending with a zero and a null after the last, until disposed of.</summary>
    private sealed class NativeStrings : IDisposable
    {
        public NativeStrings(byte[][] texts)
        {
            Pointers = (byte**)NativeMemory.AllocZeroed((nuint)(texts.Length + 1), (nuint)sizeof(byte*));
            for (int i = 0; i < texts.Length; i++)
            {
                Pointers[i] = (byte*)NativeMemory.AllocZeroed((nuint)texts[i].Length + 1);
                texts[i].CopyTo(new Span<byte>(Pointers[i], texts[i].Length));
            }
        }

        public byte** Pointers { get; }

        public void Dispose()
        {
            for (byte** text = Pointers; *text is not null; text++)
                NativeMemory.Free(*text);
            NativeMemory.Free(Pointers);
        }
    }
}
