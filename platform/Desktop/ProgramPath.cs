using System.Runtime.InteropServices;
using System.Text;

namespace Tenfold.Platform.Desktop;

/// <summary>The path by which the program was started, as the one who started it sees it, and the links that it passes.</summary>
public static unsafe class ProgramPath
{
    /// <summary>As many links as Linux follows on the way to a file.</summary>
    private const int MostLinks = 40;

    /// <summary>
    /// The folders through which the program was started, nearest first: that of the path that started it, made absolute with no
    /// link resolved, and then, where that path is a link, those of the files that it leads to, one link at a time. Empty where
    /// the path cannot be known, as elsewhere than on Linux.
    /// </summary>
    public static List<string> Folders()
    {
        List<string> folders = [];
        try
        {
            for (string? path = StartedBy(); path is not null && folders.Count <= MostLinks; path = Target(path))
                folders.Add(Path.GetDirectoryName(path)!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The folders found so far are still the way that the program was started.
        }
        return folders;
    }

    /// <summary>
    /// The path with every link in it resolved, as the system finds the file; where glibc cannot be asked, only a link at its end
    /// is resolved. Null where the path leads nowhere.
    /// </summary>
    public static string? Real(string path)
    {
        nint realpath = CLibrary.Export("realpath"), free = CLibrary.Export("free");
        if (realpath == 0 || free == 0)
        {
            try
            {
                FileSystemInfo? target = new DirectoryInfo(path).ResolveLinkTarget(returnFinalTarget: true);
                return Path.TrimEndingDirectorySeparator(target?.FullName ?? Path.GetFullPath(path));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        fixed (byte* name = Encoding.UTF8.GetBytes(path + "\0"))
        {
            byte* real = ((delegate* unmanaged<byte*, byte*, byte*>)realpath)(name, null);
            if (real is null)
                return null;
            string found = Marshal.PtrToStringUTF8((nint)real)!;
            ((delegate* unmanaged<byte*, void>)free)(real);
            return found;
        }
    }

    /// <summary>
    /// The program's first argument, which names it as it was started, made absolute; a name alone is looked up on the search
    /// path, as a shell finds it. Null where it cannot be read.
    /// </summary>
    private static string? StartedBy()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        string first = File.ReadAllText("/proc/self/cmdline").Split('\0')[0];
        if (first.Contains('/'))
            return Path.GetFullPath(first);
        if (first.Length == 0)
            return null;
        return (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.GetFullPath(Path.Combine(folder, first)))
            .FirstOrDefault(File.Exists);
    }

    /// <summary>Where a link leads, made absolute; null where the path is no link.</summary>
    private static string? Target(string path) =>
        new FileInfo(path).LinkTarget is { } target ? Path.GetFullPath(target, Path.GetDirectoryName(path)!) : null;
}
