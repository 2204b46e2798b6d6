namespace Tenfold.Platform;

/// <summary>A vector picture. Its SVG text is composed only when it is drawn, on any thread; the viewBox gives its shape.</summary>
public sealed class Sprite(string path, Func<string> compose)
{
    public string Path => path;

    /// <summary>
    /// For a plate or frame: the width of its rim, in the SVG's units. Such a sprite fills any rectangle,
    /// and the corners keep their shape. 0 for a picture that keeps its proportions.
    /// </summary>
    public float Rim { get; init; }

    public string ComposeSvg() => compose();
}
