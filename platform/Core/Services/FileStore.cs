namespace Tenfold.Platform;

/// <summary>The files of one folder. Any operation may fail with an I/O or access exception.</summary>
public interface IFileStore
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or overwrites the file and returns when its bytes have reached the storage.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Rename(string name, string newName);
}

/// <summary>A folder on disk.</summary>
public sealed class DiskStore(string folder) : IFileStore
{
    public byte[]? Read(string name)
    {
        // Asking first whether the file exists would take a file that may not be read for a missing one.
        try
        {
            return File.ReadAllBytes(Path.Combine(folder, name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(Path.Combine(folder, name), FileMode.Create, FileAccess.Write, FileShare.None, 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string name, string newName) =>
        File.Move(Path.Combine(folder, name), Path.Combine(folder, newName), overwrite: true);
}
