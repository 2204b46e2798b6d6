namespace Tenfold.Platform.Desktop;

/// <summary>Keeps the descriptors that the process inherited, past the standard three, open in it but from the programs that it starts.</summary>
public static unsafe class InheritedDescriptors
{
    /// <summary>Linux's <c>F_GETFD</c>, <c>F_SETFD</c> and <c>FD_CLOEXEC</c>.</summary>
    private const int GetFlags = 1, SetFlags = 2, CloseOnExec = 1;

    /// <summary>Marks each to close on exec; elsewhere than on Linux, does nothing.</summary>
    public static void KeepFromChildren()
    {
        nint fcntl = OperatingSystem.IsLinux() ? CLibrary.Export("fcntl") : 0;
        if (fcntl == 0)
            return;
        string[] open;
        try
        {
            open = Directory.GetFileSystemEntries("/proc/self/fd");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }
        var control = (delegate* unmanaged<int, int, int, int>)fcntl;
        // Among them is the one by which the folder was read, closed by now, on which fcntl just fails.
        foreach (string entry in open)
        {
            if (!int.TryParse(Path.GetFileName(entry), out int descriptor) || descriptor <= 2)
                continue;
            int flags = control(descriptor, GetFlags, 0);
            if (flags >= 0 && (flags & CloseOnExec) == 0)
                _ = control(descriptor, SetFlags, flags | CloseOnExec);
        }
    }
}
