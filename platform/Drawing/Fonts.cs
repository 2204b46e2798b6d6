/*
 * Looks up, through Skia's font manager, typefaces that can draw '关' in the normal and the bold
 * weight, and makes from them the fonts that measure and draw text.
 */
using SkiaSharp;

namespace Tenfold.Platform.Drawing;

/// <summary>The system's Chinese font, in its regular and its bold weight.</summary>
public sealed class Fonts
{
    private Fonts(SKTypeface regular, SKTypeface bold) => (Regular, Bold) = (regular, bold);

    public SKTypeface Regular { get; }

    public SKTypeface Bold { get; }

    /// <summary>Null when the system has no Chinese font.</summary>
    public static Fonts? Find()
    {
        SKTypeface? regular = Match(SKFontStyle.Normal);
        return regular is null ? null : new(regular, Match(SKFontStyle.Bold) ?? regular);
    }

    public bool HasGlyph(int codePoint)
    {
        using SKFont font = Create(1, bold: false);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>
    /// A bold typeface that is not really bold, such as the regular one that Find falls back to, is
    /// thickened artificially. The caller disposes of the result.
    /// </summary>
    internal SKFont Create(float size, bool bold) => new(bold ? Bold : Regular, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Embolden = bold && !Bold.IsBold,
    };

    private static SKTypeface? Match(SKFontStyle style) => SKFontManager.Default.MatchCharacter(null, style, ["zh-CN"], '关');
}
