using System.Runtime.InteropServices;

namespace Tenfold.Platform.Desktop;

/// <summary>The functions of glibc that the runtime does not wrap.</summary>
internal static class CLibrary
{
    private static readonly nint Library = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library) ? library : 0;

    /// <summary>The address of a function; 0 where there is no glibc or it has no such function.</summary>
    public static nint Export(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint address) ? address : 0;
}
