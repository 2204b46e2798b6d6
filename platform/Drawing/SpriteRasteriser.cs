using SkiaSharp;
using Svg.Skia;

namespace Tenfold.Platform.Drawing;

/// <summary>A sprite's pixels, cut down to those that are not clear.</summary>
/// <param name="Image">Null for a sprite that shows nothing.</param>
/// <param name="Place">Where the image lies within the size that was asked for.</param>
public sealed record Raster(SKImage? Image, SKRectI Place) : IDisposable
{
    public void Dispose() => Image?.Dispose();
}

/// <summary>A sprite in a rectangle of so many pixels.</summary>
/// <param name="Covers">Fills the rectangle and cuts off the rest, where otherwise the whole sprite fits within it.</param>
internal readonly record struct RasterRequest(Sprite Sprite, int Width, int Height, bool Covers);

/// <summary>Turns sprites into pixels at the size at which they are shown, and remembers the recent ones.</summary>
public sealed class SpriteRasteriser : IDisposable
{
    private const int KeptDrawings = 192;

    private readonly RecentCache<Sprite, SKPicture> drawings = new(_ => 1);
    private readonly RecentCache<RasterRequest, Raster> rasters = new(raster => 1 + raster.Place.Width * raster.Place.Height);
    private GRContext? gpu;

    /// <summary>The size of the sprite's viewBox.</summary>
    public SKSize SizeOf(Sprite sprite) => DrawingOf(sprite).CullRect.Size;

    /// <summary>The whole sprite within a rectangle of so many pixels. The rasteriser owns the result.</summary>
    public Raster Rasterise(Sprite sprite, int width, int height) => Rasterise(new(sprite, width, height, Covers: false));

    public void Dispose()
    {
        rasters.Dispose();
        drawings.Dispose();
    }

    /// <summary>Keeps the images on that GPU, or with the processor for null.</summary>
    internal void UseGpu(GRContext? next) => GpuImage.MoveTo(ref gpu, next, rasters);

    internal Raster? Find(RasterRequest request) => rasters.Find(request);

    internal Raster Rasterise(RasterRequest request) => Find(request) ?? Keep(request, Render(DrawingOf(request.Sprite), request));

    /// <summary>Rasterises on all cores what <see cref="Find"/> has not found: a new screen brings dozens of sprites at once.</summary>
    internal void RasteriseAll(IEnumerable<RasterRequest> missing)
    {
        RasterRequest[] requests = [.. missing];
        Sprite[] unparsed = [.. requests.Select(request => request.Sprite).Distinct().Where(sprite => drawings.Find(sprite) is null)];
        var parsed = new SKPicture[unparsed.Length];
        Parallel.For(0, unparsed.Length, i => parsed[i] = Parse(unparsed[i]));
        for (int i = 0; i < unparsed.Length; i++)
            drawings.Add(unparsed[i], parsed[i]);

        SKPicture[] sources = Array.ConvertAll(requests, request => DrawingOf(request.Sprite));
        var rendered = new Raster[requests.Length];
        Parallel.For(0, requests.Length, i => rendered[i] = Render(sources[i], requests[i]));
        for (int i = 0; i < requests.Length; i++)
            Keep(requests[i], rendered[i]);
    }

    internal void Trim(long keptPixels)
    {
        rasters.Trim(keptPixels);
        drawings.Trim(KeptDrawings);
    }

    /// <summary>Draws a plate at the scale of its shorter side, and stretches only what lies within its rim.</summary>
    private static void DrawPlate(SKCanvas canvas, SKPicture drawing, float rim, float scale, SKRect target)
    {
        var natural = new SKImageInfo(
            Math.Max(3, (int)MathF.Round(drawing.CullRect.Width * scale)), Math.Max(3, (int)MathF.Round(drawing.CullRect.Height * scale)));
        using SKSurface surface = SKSurface.Create(natural);
        surface.Canvas.Scale(natural.Width / drawing.CullRect.Width, natural.Height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        using SKImage plate = surface.Snapshot();
        int edge = Math.Min((int)MathF.Ceiling(rim * scale), (Math.Min(natural.Width, natural.Height) - 1) / 2);
        canvas.DrawImageNinePatch(plate, new(edge, edge, natural.Width - edge, natural.Height - edge), target, SKFilterMode.Linear);
    }

    private static SKRectI VisiblePart(SKPixmap pixels)
    {
        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        int left = pixels.Width, right = 0, top = pixels.Height, bottom = 0;
        for (int y = 0; y < pixels.Height; y++)
        {
            ReadOnlySpan<uint> row = all.Slice(y * pixels.RowBytes / sizeof(uint), pixels.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // A clear pixel all round keeps the edges smooth when the image is turned.
        return right == 0 ? SKRectI.Empty : SKRectI.Intersect(new(left - 1, top - 1, right + 1, bottom + 1), pixels.Rect);
    }

    private static Raster Render(SKPicture drawing, RasterRequest request)
    {
        (Sprite sprite, int width, int height, bool covers) = request;
        SKRect source = drawing.CullRect;
        float across = width / source.Width, down = height / source.Height;
        float scale = covers ? Math.Max(across, down) : Math.Min(across, down);
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        if (sprite.Rim > 0)
        {
            DrawPlate(surface.Canvas, drawing, sprite.Rim, scale, new(0, 0, width, height));
        }
        else
        {
            surface.Canvas.Translate((width - source.Width * scale) / 2, (height - source.Height * scale) / 2);
            surface.Canvas.Scale(scale);
            surface.Canvas.ClipRect(source);
            surface.Canvas.DrawPicture(drawing);
        }
        using SKPixmap pixels = surface.PeekPixels();
        SKRectI visible = VisiblePart(pixels);
        return new(visible.IsEmpty ? null : surface.Snapshot(visible), visible);
    }

    private static SKPicture Parse(Sprite sprite)
    {
        using var svg = new SKSvg();
        SKPicture parsed = svg.FromSvg(sprite.ComposeSvg()) ?? throw new InvalidDataException($"'{sprite.Path}' is no SVG.");
        // Recorded anew, so that the parser's document need not be kept alive with it.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private Raster Keep(RasterRequest request, Raster raster) =>
        rasters.Add(request, raster.Image is null ? raster : raster with { Image = GpuImage.Upload(raster.Image, gpu) });

    private SKPicture DrawingOf(Sprite sprite) => drawings.Find(sprite) ?? drawings.Add(sprite, Parse(sprite));
}
