namespace Tenfold.Tests;

/// <summary>
/// A theory about the boxes that zenity shows for SDL, as it does on most desktops: run where zenity is on the PATH, and
/// skipped elsewhere with a word of why.
/// </summary>
public sealed class ZenityTheoryAttribute : TheoryAttribute
{
    public ZenityTheoryAttribute()
    {
        if (!IsOn(Environment.GetEnvironmentVariable("PATH") ?? ""))
            Skip = "zenity is not on the PATH, so the boxes that it shows are not tried here; install it to try them.";
    }

    /// <summary>Whether zenity lies in a folder of the search path given.</summary>
    public static bool IsOn(string path) => path.Split(':').Any(folder => File.Exists(Path.Combine(folder, "zenity")));
}
