/*
 * Converts rectangles and colours to Skia's types, with alpha held between 0 and 1.
 */
using SkiaSharp;

namespace Tenfold.Platform.Drawing;

internal static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    public static SKColorF ToSkia(this Colour colour) => new(colour.R, colour.G, colour.B, Math.Clamp(colour.A, 0, 1));
}
