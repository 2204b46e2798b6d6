/*
 * Paints what a node itself shows, once PaintNode has moved the canvas to the node's corner and
 * worked out its inherited opacity and look. PaintWidget chooses by the node's type: pictures,
 * puppet parts and boxes that are not plain become cached images, which DrawImage lays down, while
 * labels are drawn as glyphs. They share one paint, which Fill and Stroke reset, so a colour
 * filter or a change of antialiasing has to come after that call and before the draw.
 */
using System.Numerics;
using SkiaSharp;

namespace Tenfold.Platform.Drawing;

public sealed partial class Painter
{
    private const float OutlineShare = 0.18f;
    private const float CaretWidth = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// At least one pixel each way, as an image cannot be empty: 0.3 by 20.6 gives 1 by 21.
    /// </summary>
    private static Vector2 WholePixels(Vector2 size) => Vector2.Max(Vector2.One, Vector2.Round(size));

    private void PaintWidget(Node node, Finish finish)
    {
        if (node.Area.IsEmpty)
            return;
        switch (node)
        {
            case Box { Style: { } style } box:
                PaintBox(box, style, finish);
                break;
            case Picture { Sprite: { } sprite } picture:
                PaintPicture(picture, sprite, finish);
                break;
            case Label label when label.Text.Length > 0 || label.ShowsCaret:
                PaintLabel(label, finish);
                break;
            case PuppetPlayer player:
                PaintPuppet(player, finish);
                break;
        }
    }

    private void PaintBox(Box box, BoxStyle style, Finish finish)
    {
        // A plain field, such as a shade or a fade, is quick to fill and may change its colour with every frame.
        if (style is { Radius: 0, EdgeWidth: 0, Shadow: 0, Gloss: 0 } && style.Top == style.Bottom)
        {
            Fill(style.Top * box.Tint, finish).IsAntialias = false;
            canvas.DrawRect(box.Area.ToSkia(), paint);
            return;
        }
        Vector2 pixels = WholePixels(box.Size * pixelScale);
        SKImage image = boxes.Rasterise(style, box.Tint, pixels, pixelScale, castsShadow: finish.Look != ButtonLook.Pressed);
        Fill(Colour.White, finish);
        canvas.Save();
        DrawImage(image, default, box.Size / pixels, snap: true);
        canvas.Restore();
    }

    private void PaintPicture(Picture picture, Sprite sprite, Finish finish)
    {
        Fill(Colour.White.WithAlpha(picture.Tint.A), finish);
        // The tint's alpha is already in the paint, so the filter multiplies only the colours. The
        // paint holds its own reference to the native filter, which outlasts the wrapper disposed
        // of at the end of this block.
        if (picture.Tint.WithAlpha(1) != Colour.White)
        {
            using SKColorFilter tint = SKColorFilter.CreateBlendMode((SKColor)picture.Tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
            paint.ColorFilter = tint;
        }
        canvas.Save();
        if (picture.Radius > 0)
        {
            roundRect.SetRect(picture.Area.ToSkia(), picture.Radius, picture.Radius);
            canvas.ClipRoundRect(roundRect, antialias: true);
        }
        DrawSprite(sprite, picture.Size, pixelScale, picture.Covers, snap: true);
        canvas.Restore();
    }

    private void PaintPuppet(PuppetPlayer player, Finish finish)
    {
        Puppet puppet = player.Puppet;
        float fit = player.Size.X / puppet.SheetSize.X;
        for (int i = 0; i < puppet.Parts.Count; i++)
        {
            PuppetPart part = puppet.Parts[i];
            float opacity = part.PoseAt(player.Phase).Opacity;
            if (opacity <= 0)
                continue;
            // The placement applies first and the fit second, as Matrix3x2 multiplies row vectors.
            // SKMatrix is laid out for column vectors, hence M21 before M12 below.
            Matrix3x2 place = part.PlacementAt(player.Phase) * Matrix3x2.CreateScale(fit);
            canvas.Save();
            canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
            Fill(Colour.White.WithAlpha(opacity), finish);
            DrawSprite(part.Sprite, puppet.SheetSize, pixelScale * fit, covers: false, snap: false);
            canvas.Restore();
        }
    }

    private void DrawSprite(Sprite sprite, Vector2 size, float pixelsPerUnit, bool covers, bool snap)
    {
        Vector2 pixels = WholePixels(size * pixelsPerUnit);
        var request = new RasterRequest(sprite, (int)pixels.X, (int)pixels.Y, covers);
        // In the postponing pass a miss is only noted, and Paint makes the missing rasters
        // together before it paints again. Otherwise Rasterise makes the raster at once and does
        // not return null.
        if ((postponing ? Sprites.Find(request) : Sprites.Rasterise(request)) is not { } raster)
            postponed.Add(request);
        else if (raster.Image is not null)
            DrawImage(raster.Image, raster.Place.Location, size / pixels, snap);
    }

    /// <summary>Draws with the shared paint, and leaves the canvas's matrix changed.</summary>
    /// <param name="snap">Lays the image's pixels exactly on the surface's, where nothing turns or scales it.</param>
    private void DrawImage(SKImage image, SKPoint firstPixel, Vector2 unitsPerPixel, bool snap)
    {
        SKMatrix matrix = canvas.TotalMatrix;
        // Snapping replaces the matrix with a bare translation, so that one image pixel covers one
        // surface pixel. Otherwise the image is scaled: 10.3 units at 1.5 pixels each make 15
        // pixels of 0.687 units.
        if (snap && matrix.ScaleX == pixelScale && matrix.ScaleY == pixelScale)
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
        else
            canvas.Scale(unitsPerPixel.X, unitsPerPixel.Y);
        paint.IsAntialias = false;
        canvas.DrawImage(image, firstPixel, Smooth, paint);
    }

    private void PaintLabel(Label label, Finish finish)
    {
        SetText text = Typesetter.Set(label);
        // On GL a text is prepared anew, and kept, for each fraction of a pixel at which it is drawn: a moving one would pile up.
        SKMatrix matrix = canvas.TotalMatrix;
        canvas.SetMatrix(matrix with { TransX = MathF.Round(matrix.TransX), TransY = MathF.Round(matrix.TransY) });
        if (text.Glyphs is not null)
        {
            Colour outline = label.Outline.WithAlpha(label.Outline.A * label.Colour.A);
            // The stroke goes first so that the fill covers its inner half: at size 50 it is 9
            // wide, and 4.5 shows outside the glyph.
            if (outline.A > 0)
                canvas.DrawText(text.Glyphs, 0, 0, Stroke(outline, text.FontSize * OutlineShare, finish));
            canvas.DrawText(text.Glyphs, 0, 0, Fill(label.Colour, finish));
        }
        // An empty text has no glyphs, but its extent is still one line high, which gives the
        // caret its place and height.
        if (label.ShowsCaret)
            canvas.DrawRect(text.Extent.Right + 2, text.Extent.Top - 4, CaretWidth, text.Extent.Height + 8, Fill(label.Colour, finish));
    }
}
