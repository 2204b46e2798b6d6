using System.Numerics;
using SkiaSharp;

namespace Tenfold.Platform.Drawing;

/// <summary>A label's text, set within the label's rectangle.</summary>
/// <param name="FontSize">The size at which it fits, at most the label's own.</param>
/// <param name="Extent">What the lines cover, in the label's coordinates.</param>
public sealed record SetText(SKTextBlob? Glyphs, float FontSize, Rect Extent) : IDisposable
{
    public void Dispose() => Glyphs?.Dispose();
}

/// <summary>Wraps, shrinks and aligns the texts of labels, and remembers the results.</summary>
public sealed class Typesetter(Fonts fonts) : IDisposable
{
    private const float LinePitch = 1.35f;

    /// <summary>How far the baseline lies below the middle of a Chinese character, in font sizes.</summary>
    private const float BaselineDrop = 0.38f;

    private const float SmallestSize = 8;
    private const int KeptTexts = 1024;

    /// <summary>
    /// Skia keeps the font at each size and scale that it meets, and with a Chinese font each takes some 75 KB of FreeType's tables.
    /// Fitting texts meets many sizes; a screen draws at a few dozen.
    /// </summary>
    private const int KeptFontSizes = 64;

    static Typesetter() => SKGraphics.SetFontCacheCountLimit(KeptFontSizes);

    private readonly RecentCache<Request, SetText> cache = new(_ => 1);
    private readonly SKFont regular = fonts.Create(1, bold: false);
    private readonly SKFont bold = fonts.Create(1, bold: true);

    /// <summary>The result is valid until the next call.</summary>
    public SetText Set(Label label)
    {
        var request = new Request(label.Text, label.FontSize, label.Bold, label.Size, label.Wraps, label.Horizontal, label.Vertical);
        cache.Trim(KeptTexts);
        return cache.Find(request) ?? cache.Add(request, Set(request));
    }

    public void Dispose()
    {
        cache.Dispose();
        regular.Dispose();
        bold.Dispose();
    }

    private static float HeightOf(int lines, float size) => size + (lines - 1) * size * LinePitch;

    private static string[] Lines(Request request, SKFont font)
    {
        string[] paragraphs = request.Text.Split('\n');
        return request.Wraps
            ? [.. paragraphs.SelectMany(text => LineBreaker.Break(text, request.Box.X, line => font.MeasureText(line)))]
            : paragraphs;
    }

    private SetText Set(Request request)
    {
        SKFont font = request.Bold ? bold : regular;
        for (font.Size = request.FontSize; ; font.Size--)
        {
            string[] lines = Lines(request, font);
            float[] widths = Array.ConvertAll(lines, line => font.MeasureText(line));
            var needed = new Vector2(widths.Max(), HeightOf(lines.Length, font.Size));
            if (needed.X > request.Box.X || needed.Y > request.Box.Y)
            {
                if (font.Size > SmallestSize)
                    continue;
            }

            Vector2 share = new Vector2((int)request.Horizontal, (int)request.Vertical) / 2;
            Vector2 corner = (request.Box - needed) * share;
            using var glyphs = new SKTextBlobBuilder();
            for (int i = 0; i < lines.Length; i++)
            {
                float baseline = corner.Y + font.Size * (0.5f + BaselineDrop + i * LinePitch);
                if (lines[i].Length > 0)
                    glyphs.AddRun(font.GetGlyphs(lines[i]), font, new((request.Box.X - widths[i]) * share.X, baseline));
            }
            return new(glyphs.Build(), font.Size, new(corner.X, corner.Y, needed.X, needed.Y));
        }
    }

    private readonly record struct Request(
        string Text, float FontSize, bool Bold, Vector2 Box, bool Wraps, Alignment Horizontal, Alignment Vertical);
}
