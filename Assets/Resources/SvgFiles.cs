namespace Tenfold.Art;

/// <summary>The SVG files of this folder, which are built into the assembly.</summary>
internal static class SvgFiles
{
    /// <param name="name">Relative to this folder, without the extension: "Heroes/Taylor".</param>
    public static string Read(string name)
    {
        using Stream stream = typeof(SvgFiles).Assembly.GetManifestResourceStream(name + ".svg")
            ?? throw new FileNotFoundException($"There is no drawing '{name}'.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
