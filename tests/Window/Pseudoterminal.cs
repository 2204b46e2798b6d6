using System.Runtime.InteropServices;
using System.Text;

namespace Tenfold.Tests;

/// <summary>
/// A terminal of the system's with nobody at it: a program opens it by its <see cref="Name"/>. Closing it is closing the
/// terminal's window: the system hangs up the session that it leads, and every write to it fails from then on.
/// </summary>
internal sealed partial class Pseudoterminal : IDisposable
{
    private const string C = "libc.so.6";

    /// <summary>Linux's <c>O_RDWR | O_NOCTTY | O_CLOEXEC</c>: no program that this one starts may hold the terminal open.</summary>
    private const int Flags = 2 | 0x100 | 0x80000;

    private int other;

    public Pseudoterminal()
    {
        other = posix_openpt(Flags);
        var name = new byte[64];
        if (other < 0 || grantpt(other) != 0 || unlockpt(other) != 0 || ptsname_r(other, name, name.Length) != 0)
            throw new IOException($"No pseudo-terminal could be opened: error {Marshal.GetLastPInvokeError()}.");
        Name = Encoding.UTF8.GetString(name, 0, Array.IndexOf(name, (byte)0));
    }

    /// <summary>The path of the device by which a program opens it.</summary>
    public string Name { get; }

    public void Dispose()
    {
        if (other >= 0)
            _ = close(other);
        other = -1;
    }

    [LibraryImport(C, SetLastError = true)]
    private static partial int posix_openpt(int flags);

    [LibraryImport(C)]
    private static partial int grantpt(int descriptor);

    [LibraryImport(C)]
    private static partial int unlockpt(int descriptor);

    [LibraryImport(C)]
    private static partial int ptsname_r(int descriptor, [Out] byte[] name, nint length);

    [LibraryImport(C)]
    private static partial int close(int descriptor);
}
