namespace Tenfold.Platform.Desktop;

/// <summary>What the system's table of processes tells of them, as Linux shows it under /proc.</summary>
public static class ProcessTable
{
    /// <summary>The processes that the one given started and that have not yet been waited for, by their numbers; none off Linux.</summary>
    public static int[] ChildrenOf(int parent)
    {
        if (!OperatingSystem.IsLinux())
            return [];
        string given = $"{parent}";
        return [.. Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).OfType<string>()
            .Where(process => process.All(char.IsAsciiDigit) && Status(process) is [_, var itsParent, ..] && itsParent == given)
            .Select(int.Parse)];
    }

    /// <summary>The fields of the process's stat file that follow its name, from its state on; null where it is gone.</summary>
    public static string[]? Status(int process) => Status($"{process}");

    private static string[]? Status(string process)
    {
        try
        {
            string status = File.ReadAllText($"/proc/{process}/stat");
            // The name, in brackets, may hold spaces and brackets itself.
            return status[(status.LastIndexOf(')') + 2)..].Split(' ');
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
