using System.Numerics;
using SkiaSharp;

namespace Tenfold.Platform.Drawing;

public sealed partial class Painter
{
    private const float OutlineShare = 0.18f;
    private const float CaretWidth = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private void PaintWidget(Node node, Finish finish)
    {
        if (node.Area.IsEmpty)
            return;
        switch (node)
        {
            case Box { Style: { } style } box:
                PaintBox(ToSkia(box.Area), style, box.Tint, finish);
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

    private void PaintBox(SKRect area, BoxStyle style, Colour tint, Finish finish)
    {
        float radius = Math.Min(style.Radius, Math.Min(area.Width, area.Height) / 2);
        if (style.Shadow > 0 && finish.Look != ButtonLook.Pressed)
        {
            SKRect below = area;
            below.Offset(0, style.Shadow);
            canvas.DrawRoundRect(below, radius, radius, Fill(Colour.Black.WithAlpha(0.35f * tint.A), finish));
        }
        if (style.Top != style.Bottom)
        {
            using SKShader gradient = SKShader.CreateLinearGradient(
                new(0, 0), new(0, area.Height), [(SKColor)ToSkia(style.Top * tint), (SKColor)ToSkia(style.Bottom * tint)], SKShaderTileMode.Clamp);
            Fill(Colour.White, finish).Shader = gradient;
            canvas.DrawRoundRect(area, radius, radius, paint);
        }
        else if (style.Top.A * tint.A > 0)
        {
            canvas.DrawRoundRect(area, radius, radius, Fill(style.Top * tint, finish));
        }
        if (style.Gloss > 0)
        {
            float margin = Math.Min(8, area.Height / 8), round = Math.Max(0, radius - margin);
            var upper = new SKRect(margin, margin, area.Right - margin, area.Height * 0.48f);
            canvas.DrawRoundRect(upper, round, round, Fill(Colour.White.WithAlpha(style.Gloss) * tint, finish));
        }
        if (style.EdgeWidth > 0)
        {
            float half = style.EdgeWidth / 2, round = Math.Max(0, radius - half);
            canvas.DrawRoundRect(SKRect.Inflate(area, -half, -half), round, round, Stroke(style.Edge * tint, style.EdgeWidth, finish));
        }
    }

    private void PaintPicture(Picture picture, Sprite sprite, Finish finish)
    {
        Fill(Colour.White.WithAlpha(picture.Tint.A), finish);
        if (picture.Tint.WithAlpha(1) != Colour.White)
        {
            using SKColorFilter tint = SKColorFilter.CreateBlendMode((SKColor)ToSkia(picture.Tint.WithAlpha(1)), SKBlendMode.Modulate);
            paint.ColorFilter = tint;
        }
        canvas.Save();
        if (picture.Radius > 0)
        {
            roundRect.SetRect(ToSkia(picture.Area), picture.Radius, picture.Radius);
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
            Matrix3x2 place = part.PlacementAt(player.Phase) * Matrix3x2.CreateScale(fit);
            canvas.Save();
            canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
            Fill(Colour.White.WithAlpha(opacity), finish);
            DrawSprite(part.Sprite, puppet.SheetSize, pixelScale * fit, covers: false, snap: false);
            canvas.Restore();
        }
    }

    /// <summary>Draws with the shared paint, and leaves the canvas's matrix changed.</summary>
    /// <param name="snap">Lays the sprite's pixels exactly on the surface's, where nothing turns or scales it.</param>
    private void DrawSprite(Sprite sprite, Vector2 size, float pixelsPerUnit, bool covers, bool snap)
    {
        Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(size * pixelsPerUnit));
        Raster raster = Sprites.Rasterise(sprite, (int)pixels.X, (int)pixels.Y, covers);
        if (raster.Image is null)
            return;
        SKMatrix matrix = canvas.TotalMatrix;
        if (snap && matrix.ScaleX == pixelsPerUnit && matrix.ScaleY == pixelsPerUnit)
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
        else
            canvas.Scale(size.X / pixels.X, size.Y / pixels.Y);
        paint.IsAntialias = false;
        canvas.DrawImage(raster.Image, raster.Place.Left, raster.Place.Top, Smooth, paint);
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
            if (outline.A > 0)
                canvas.DrawText(text.Glyphs, 0, 0, Stroke(outline, text.FontSize * OutlineShare, finish));
            canvas.DrawText(text.Glyphs, 0, 0, Fill(label.Colour, finish));
        }
        if (label.ShowsCaret)
            canvas.DrawRect(text.Extent.Right + 2, text.Extent.Top - 4, CaretWidth, text.Extent.Height + 8, Fill(label.Colour, finish));
    }
}
