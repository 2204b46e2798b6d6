using System.Text;

namespace Tenfold.Platform.Desktop;

/// <summary>
/// Writes to a file and to a console. A full file becomes the one older file, so that the two stay bounded. The file gets each
/// line first, whatever becomes of the console. Any thread may write, one at a time.
/// </summary>
public sealed class FileLog(string path, TextWriter console, long fullBytes = 512 * 1024) : ILog
{
    private readonly Lock writing = new();

    public void Write(LogLevel level, string message)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {(level == LogLevel.Error ? "error" : "info")} {message}{Environment.NewLine}";
        using Lock.Scope scope = writing.EnterScope();
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + Encoding.UTF8.GetByteCount(line) > fullBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception error) when (DataFolder.IsStorageFailure(error))
        {
            // The console still gets the line, and a full disk must not stop the game.
        }
        ConsoleWriter.Write(console, line);
    }
}
