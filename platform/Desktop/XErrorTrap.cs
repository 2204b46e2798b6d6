using System.Runtime.InteropServices;

namespace Tenfold.Platform.Desktop;

/// <summary>
/// While it is set, a request that the X server refuses no longer ends the process, and the first refusal is kept.
/// Xlib's own handler exits, and a GL driver that cannot load leads to such a refusal as soon as GL is first tried.
/// </summary>
internal sealed unsafe class XErrorTrap : IDisposable
{
    private const string X11 = "libX11.so.6";

    private static delegate* unmanaged<nint, nint> setErrorHandler;
    private static delegate* unmanaged<nint, int, int> sync;
    private static delegate* unmanaged<nint, int, byte*, int, int> getErrorText;

    /// <summary>The first refusal since the trap was set.</summary>
    private static string? refusal;

    private readonly nint previous;
    private bool released;

    private XErrorTrap()
    {
        refusal = null;
        previous = setErrorHandler((nint)(delegate* unmanaged<nint, XErrorEvent*, int>)&Keep);
    }

    /// <summary>Sets the trap; null where Xlib cannot be loaded, and so is not in use.</summary>
    public static XErrorTrap? Set()
    {
        if (setErrorHandler is null)
        {
            if (!NativeLibrary.TryLoad(X11, out nint library)
                || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out nint setter)
                || !NativeLibrary.TryGetExport(library, "XSync", out nint syncer)
                || !NativeLibrary.TryGetExport(library, "XGetErrorText", out nint describer))
            {
                return null;
            }
            sync = (delegate* unmanaged<nint, int, int>)syncer;
            getErrorText = (delegate* unmanaged<nint, int, byte*, int, int>)describer;
            setErrorHandler = (delegate* unmanaged<nint, nint>)setter;
        }
        return new();
    }

    /// <summary>Waits until the server has answered all that was asked of it on a connection, and gives its first refusal since the trap was set.</summary>
    /// <param name="display">The connection; where it is 0, only what has already come back counts.</param>
    public string? Check(nint display)
    {
        ObjectDisposedException.ThrowIf(released, this);
        if (display != 0)
            _ = sync(display, 0);
        return refusal;
    }

    public void Dispose()
    {
        if (!released)
            _ = setErrorHandler(previous);
        released = true;
    }

    [UnmanagedCallersOnly]
    private static int Keep(nint display, XErrorEvent* error)
    {
        refusal ??= Describe(display, *error);
        return 0;
    }

    private static string Describe(nint display, XErrorEvent error)
    {
        const int Room = 256;
        byte* text = stackalloc byte[Room];
        _ = getErrorText(display, error.ErrorCode, text, Room);
        return $"the X server refused a request ({Marshal.PtrToStringUTF8((nint)text)}; request {error.RequestCode}.{error.MinorCode})";
    }

    /// <summary>Xlib's account of a refusal.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
