using System.Numerics;
using SkiaSharp;

namespace Tenfold.Platform.Drawing;

/// <summary>Paints a scene tree on a Skia canvas, whether that is a window's or a picture's.</summary>
public sealed partial class Painter(Fonts fonts) : IDisposable
{
    /// <summary>How far a shadow or an outline may reach beyond its node, in canvas units.</summary>
    private const float Overhang = 16;

    private const float PressedDrop = 4;

    /// <summary>How many times the canvas's area is remembered of sprites, and again of boxes.</summary>
    private const int KeptScreens = 3;

    private static readonly SKColor Surround = new(0x08, 0x06, 0x12);

    private static readonly SKColorFilter?[] LookFilters =
    [
        null,
        ColourMatrix(saturation: 1, gain: 1.08f, lift: 0.04f),
        ColourMatrix(saturation: 1, gain: 0.78f, lift: 0),
        ColourMatrix(saturation: 0.15f, gain: 0.62f, lift: 0.03f),
    ];

    private readonly BoxRasteriser boxes = new();
    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundRect = new();
    private readonly HashSet<RasterRequest> postponed = [];
    private bool postponing;
    private SKCanvas canvas = null!;
    private float pixelScale;

    public Typesetter Typesetter { get; } = new(fonts);

    public SpriteRasteriser Sprites { get; } = new();

    /// <summary>Paints the tree below a root that is the size of the world's canvas.</summary>
    public void Paint(SKCanvas target, Viewport viewport, Node root)
    {
        // A pass that misses sprites serves only to learn which, so that they can be made all at once.
        postponing = true;
        PaintCanvas(target, viewport, root);
        postponing = false;
        if (postponed.Count > 0)
        {
            Sprites.RasteriseAll(postponed);
            postponed.Clear();
            PaintCanvas(target, viewport, root);
        }
        long keptPixels = (long)(KeptScreens * World.CanvasSize.X * World.CanvasSize.Y * viewport.Scale * viewport.Scale);
        Sprites.Trim(keptPixels);
        boxes.Trim(keptPixels);
    }

    /// <summary>Paints any tree over what the target holds, at so many pixels per unit.</summary>
    public void Paint(SKCanvas target, Node root, float scale)
    {
        // Images that are made for a GPU are drawn only there.
        var gpu = target.Context as GRContext;
        Sprites.UseGpu(gpu);
        boxes.UseGpu(gpu);
        canvas = target;
        pixelScale = scale;
        canvas.Save();
        canvas.Scale(scale);
        PaintNode(root, root.Frame, new(1, ButtonLook.Normal));
        canvas.Restore();
    }

    /// <summary>Paints the tree with no window.</summary>
    public SKImage Snapshot(Viewport viewport, Node root)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Paint(surface.Canvas, viewport, root);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
        Typesetter.Dispose();
        Sprites.Dispose();
        boxes.Dispose();
    }

    private static SKColorFilter ColourMatrix(float saturation, float gain, float lift)
    {
        float own = saturation * gain;
        Vector3 grey = new Vector3(0.3f, 0.59f, 0.11f) * (1 - saturation) * gain;
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + own, grey.Y, grey.Z, 0, lift,
            grey.X, grey.Y + own, grey.Z, 0, lift,
            grey.X, grey.Y, grey.Z + own, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }

    private void PaintCanvas(SKCanvas target, Viewport viewport, Node root)
    {
        target.Clear(Surround);
        target.Save();
        target.Translate(viewport.Origin.X, viewport.Origin.Y);
        Paint(target, root, viewport.Scale);
        target.Restore();
    }

    /// <param name="visible">What is not clipped away, in the parent's coordinates.</param>
    private void PaintNode(Node node, Rect visible, Finish finish)
    {
        if (!node.Active || node.Opacity <= 0)
            return;
        Rect frame = node.Frame;
        bool scaled = node.Scale != Vector2.One;
        // A node without a size is a mere anchor, whose children may lie anywhere.
        if (!scaled && !frame.IsEmpty && frame.Inset(Insets.All(-Overhang)).Intersect(visible).IsEmpty)
            return;

        ButtonLook look = (node as Button)?.Look ?? ButtonLook.Normal;
        finish = new(finish.Opacity * node.Opacity, look == ButtonLook.Normal ? finish.Look : look);
        canvas.Save();
        canvas.Translate(frame.Left, frame.Top + (look == ButtonLook.Pressed ? PressedDrop : 0));
        visible = visible with { Left = visible.Left - frame.Left, Top = visible.Top - frame.Top };
        if (scaled)
        {
            canvas.Scale(node.Scale.X, node.Scale.Y, frame.Width / 2, frame.Height / 2);
            SKRect clip = canvas.LocalClipBounds;
            visible = new(clip.Left, clip.Top, clip.Width, clip.Height);
        }
        PaintWidget(node, finish);
        PaintChildren(node, visible, finish);
        canvas.Restore();
    }

    private void PaintChildren(Node node, Rect visible, Finish finish)
    {
        if (node.Clip is { } clip)
        {
            visible = visible.Intersect(clip);
            if (visible.IsEmpty)
                return;
            canvas.ClipRect(clip.ToSkia());
        }
        for (int i = 0; i < node.Children.Count; i++)
            PaintNode(node[i], visible, finish);
    }

    /// <summary>The shared paint, set afresh to fill with a colour.</summary>
    private SKPaint Fill(Colour colour, Finish finish)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.ColorF = colour.WithAlpha(colour.A * finish.Opacity).ToSkia();
        paint.ColorFilter = LookFilters[(int)finish.Look];
        return paint;
    }

    private SKPaint Stroke(Colour colour, float width, Finish finish)
    {
        Fill(colour, finish);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>What a node inherits from its ancestors.</summary>
    private readonly record struct Finish(float Opacity, ButtonLook Look);
}
