namespace Tenfold.Platform.Desktop;

/// <summary>
/// Keeps the C library's heap from holding on to what the GL driver and Skia have freed. Both free large blocks all the time:
/// left alone, glibc would raise its threshold for giving such blocks back to the system, and then keep them, scattered, in its heaps.
/// Elsewhere than on glibc this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>glibc's <c>M_MMAP_THRESHOLD</c>.</summary>
    private const int MapThresholdOption = -3;

    /// <summary>glibc's own starting value, which then stays put: larger blocks are mapped apart and unmapped when freed.</summary>
    private const int MapThreshold = 128 << 10;

    /// <summary>To be called before the driver is loaded.</summary>
    public static void Configure()
    {
        if (CLibrary.Export("mallopt") is not 0 and var set)
            _ = ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, MapThreshold);
    }

    /// <summary>Gives the system back the free pages within the heaps. This takes a millisecond or two.</summary>
    public static void Trim()
    {
        if (CLibrary.Export("malloc_trim") is not 0 and var trim)
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
