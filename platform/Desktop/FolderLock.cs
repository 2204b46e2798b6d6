namespace Tenfold.Platform.Desktop;

/// <summary>Keeps a data folder to one process. The system lets go of the lock when the process ends, however it ends.</summary>
public static class FolderLock
{
    /// <summary>Creates the folder if need be, makes sure that it can be written, and locks it until the result is disposed of.</summary>
    /// <exception cref="HostException">The folder is locked, or cannot be written.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return File.OpenHandle(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new HostException($"The game is already running on {folder}. Close it first, or choose another folder with --data-dir.");
        }
        catch (Exception error) when (DataFolder.IsStorageFailure(error))
        {
            throw new HostException($"The data folder {folder} cannot be written. Mend that, or choose another with --data-dir. ({error.Message})");
        }
    }

    /// <summary>A sharing violation on Windows, and EWOULDBLOCK elsewhere.</summary>
    private static int HeldElsewhere => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}
