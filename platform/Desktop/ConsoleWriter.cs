namespace Tenfold.Platform.Desktop;

/// <summary>
/// Writes to a console that may be gone while the game runs: a terminal that has hung up answers every write with EIO, which
/// the runtime throws as an <see cref="IOException"/>, and a descriptor that was closed with EBADF, thrown as an
/// <see cref="UnauthorizedAccessException"/>. (A pipe whose reader has gone the runtime passes over by itself.) Nobody can
/// read the text then, so it is dropped, and the game goes on.
/// </summary>
public static class ConsoleWriter
{
    public static void Write(TextWriter console, string text)
    {
        try
        {
            console.Write(text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
