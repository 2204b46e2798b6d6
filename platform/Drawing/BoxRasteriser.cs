using System.Numerics;
using SkiaSharp;

namespace Tenfold.Platform.Drawing;

/// <summary>
/// Turns boxes into pixels and remembers the recent ones. Copying an image costs far less than shading
/// a shadow, a gradient, a gloss and an edge in every frame, above all where there is no graphics card.
/// </summary>
internal sealed class BoxRasteriser : IDisposable
{
    private const float ShadowAlpha = 0.35f;

    private readonly RecentCache<Request, SKImage> images = new(image => image.Width * image.Height);
    private GRContext? gpu;

    /// <summary>Keeps the images on that GPU, or with the processor for null.</summary>
    public void UseGpu(GRContext? next) => GpuImage.MoveTo(ref gpu, next, images);

    /// <summary>The box with its shadow below it. The result is valid until the next trim.</summary>
    /// <param name="pixels">The box's size, in whole pixels.</param>
    /// <param name="scale">Pixels per unit of the style.</param>
    public SKImage Rasterise(BoxStyle style, Colour tint, Vector2 pixels, float scale, bool castsShadow)
    {
        var request = new Request(style, tint, pixels, scale, castsShadow ? style.Shadow : 0);
        return images.Find(request) ?? images.Add(request, GpuImage.Upload(Render(request), gpu));
    }

    public void Trim(long keptPixels) => images.Trim(keptPixels);

    public void Dispose() => images.Dispose();

    private static SKImage Render(Request request)
    {
        (BoxStyle style, Colour tint, Vector2 pixels, float scale, float shadow) = request;
        bool opaque = style.Radius == 0 && shadow == 0 && style.Top.A * style.Bottom.A * tint.A >= 1;
        using SKSurface surface = SKSurface.Create(new SKImageInfo(
            (int)pixels.X, (int)MathF.Ceiling(pixels.Y + shadow * scale), SKImageInfo.PlatformColorType, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        SKCanvas canvas = surface.Canvas;
        canvas.Scale(scale);
        var area = SKRect.Create(pixels.X / scale, pixels.Y / scale);
        float radius = Math.Min(style.Radius, Math.Min(area.Width, area.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true };

        if (shadow > 0)
            Draw(SKRect.Create(0, shadow, area.Width, area.Height), radius, Colour.Black.WithAlpha(ShadowAlpha * tint.A));
        using (SKShader gradient = SKShader.CreateLinearGradient(
            new(0, 0), new(0, area.Height), [(SKColor)(style.Top * tint).ToSkia(), (SKColor)(style.Bottom * tint).ToSkia()], SKShaderTileMode.Clamp))
        {
            paint.Shader = gradient;
            Draw(area, radius, Colour.White);
            paint.Shader = null;
        }
        if (style.Gloss > 0)
        {
            float margin = Math.Min(8, area.Height / 8);
            Draw(new(margin, margin, area.Right - margin, area.Height * 0.48f), radius - margin, Colour.White.WithAlpha(style.Gloss) * tint);
        }
        if (style.EdgeWidth > 0)
        {
            float half = style.EdgeWidth / 2;
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, style.EdgeWidth);
            Draw(SKRect.Inflate(area, -half, -half), radius - half, style.Edge * tint);
        }
        return surface.Snapshot();

        void Draw(SKRect rect, float corner, Colour colour)
        {
            paint.ColorF = colour.ToSkia();
            canvas.DrawRoundRect(rect, Math.Max(0, corner), Math.Max(0, corner), paint);
        }
    }

    private readonly record struct Request(BoxStyle Style, Colour Tint, Vector2 Pixels, float Scale, float Shadow);
}
