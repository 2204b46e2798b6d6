/*
 * Routes each message to the log of whichever world is current at the moment of the call.
 */
namespace Tenfold.Platform;

public enum LogLevel
{
    Info,
    Error,
}

public interface ILog
{
    void Write(LogLevel level, string message);
}

/// <summary>The log of the current world.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Services.Log.Write(LogLevel.Info, message);

    /// <summary>
    /// Preferences calls this from its constructor when its file is damaged, so the world's
    /// services must be reachable by then.
    /// </summary>
    public static void Error(string message) => World.Current.Services.Log.Write(LogLevel.Error, message);
}
