using System.Globalization;

namespace Tenfold.Platform;

/// <summary>The application's persistent files, handled so that a kill at any moment loses none.</summary>
public sealed class DataFolder(IFileStore files, TimeProvider wallClock)
{
    /// <summary>Whether an exception is the storage's refusal, as opposed to a fault of the program.</summary>
    public static bool IsStorageFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <inheritdoc cref="IFileStore.Read"/>
    public byte[]? Read(string name) => files.Read(name);

    /// <summary>Replaces a file so that it holds, at every moment, either its old bytes or the new.</summary>
    public void Replace(string name, ReadOnlySpan<byte> bytes)
    {
        string temporary = name + ".tmp";
        files.Write(temporary, bytes);
        files.Rename(temporary, name);
    }

    /// <summary>Moves a file to a dated name that nothing else has, and returns that name.</summary>
    public string SetAside(string name)
    {
        string kept = UnusedName(name);
        files.Rename(name, kept);
        return kept;
    }

    /// <summary>Stores bytes under a dated form of the name that nothing else has, and returns that name.</summary>
    public string KeepAside(string name, ReadOnlySpan<byte> bytes)
    {
        string kept = UnusedName(name);
        Replace(kept, bytes);
        return kept;
    }

    private string UnusedName(string name)
    {
        string stamp = wallClock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string candidate = $"{name}.{stamp}.kept";
        for (int attempt = 2; files.Read(candidate) is not null; attempt++)
            candidate = $"{name}.{stamp}-{attempt}.kept";
        return candidate;
    }
}
