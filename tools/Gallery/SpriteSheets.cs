/*
 * Saves a picture of each sprite whose family name contains the filter, then one contact sheet per
 * such family and one for the puppets. Write groups the sprites by directory through FamilyOf,
 * Sheet arranges captioned cells into a grid, and Save lays out a node tree and paints it to a
 * PNG. One Painter, made in Write, serves for measuring and painting and is disposed when Write
 * returns.
 */
using SkiaSharp;
using Tenfold.Platform.Drawing;
using Tenfold.Scenes;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Gallery;

/// <summary>A picture of every sprite, and a contact sheet of each family and of the fighters' cycles.</summary>
internal static class SpriteSheets
{
    private const float SheetWidth = 1600;
    private const float CaptionHeight = 26;
    private const float Gap = 8;
    private const int LeastSpriteSize = 256;
    private const int PosesShown = 8;

    public static void Write(string folder, string filter)
    {
        using var painter = new Painter(Fonts.Find()!);
        bool Wanted(string family) => family.Contains(filter, StringComparison.OrdinalIgnoreCase);

        foreach (var family in TenfoldGame.Resources.Sprites.GroupBy(FamilyOf).Where(family => Wanted(family.Key)))
        {
            foreach (Sprite sprite in family)
            {
                SKSize size = painter.Sprites.SizeOf(sprite);
                // Small sprites grow until the longer side is 256, so 64 by 32 is scaled by 4 to
                // 256 by 128; larger ones keep their size.
                float scale = Math.Max(1, LeastSpriteSize / Math.Max(size.Width, size.Height));
                Save(painter, new Picture { Sprite = sprite }.Sized(size.Width * scale, size.Height * scale), Path.Combine(folder, "sprites", sprite.Path));
            }
            int columns = family.Count() switch { > 100 => SkillCatalogue.SlotsPerSchool, > 40 => 12, > 12 => 9, > 3 => 5, _ => 3 };
            Save(painter, Sheet(columns, family.Select(sprite => ((Node)new Picture { Sprite = sprite }, sprite.Path.Split('/')[^1]))), SheetPath(family.Key));
        }
        // A ninth column for the blank cell keeps each puppet on a row of its own.
        if (Wanted("fighters") && TenfoldGame.Resources.Puppets.Any())
            Save(painter, Sheet(PosesShown + 1, TenfoldGame.Resources.Puppets.SelectMany(Poses)), SheetPath("fighters"));

        string SheetPath(string family)
        {
            // Printed before the file is written, as the path argument is evaluated before Save
            // runs.
            Console.WriteLine($"sheets/{family}.png");
            return Path.Combine(folder, "sheets", family);
        }
    }

    private static string FamilyOf(Sprite sprite) => string.Join('-', sprite.Path.Split('/')[..^1]);

    /// <summary>Ends with an empty cell, into which the strike reaches.</summary>
    private static IEnumerable<(Node, string)> Poses(Puppet puppet) => Enumerable.Range(0, PosesShown).Select(pose =>
        ((Node)new PuppetPlayer(puppet) { Phase = (float)pose / PosesShown }, $"{puppet.Path.Split('/')[^1]} {pose}/{PosesShown}"))
        .Append((new Node(), ""));

    private static Box Sheet(int columns, IEnumerable<(Node Picture, string Caption)> entries)
    {
        // Nine columns give 1592 / 9 - 8 = 168.9, floored to 168, so cells and gaps stay within
        // the sheet's width.
        float side = MathF.Floor((SheetWidth - Gap) / columns - Gap);
        Node[] cells = [.. entries.Select(entry => Group(entry.Picture.Sized(side, side), Text(entry.Caption, 18).At(0, side, side, CaptionHeight)))];
        // Rounds up, so a partly filled last row still counts: 10 cells in 9 columns make 18 / 9 =
        // 2 rows.
        int rows = (cells.Length + columns - 1) / columns;
        return Shape(new(Theme.PanelStyle.Top), Grid(columns, side, side + CaptionHeight, Gap, cells).Filling(Gap))
            .Sized(SheetWidth, rows * (side + CaptionHeight + Gap) + Gap);
    }

    private static void Save(Painter painter, Node picture, string pathWithoutExtension)
    {
        picture.Layout();
        using SKSurface surface = SKSurface.Create(new SKImageInfo((int)picture.Size.X, (int)picture.Size.Y));
        painter.Paint(surface.Canvas, picture, scale: 1);
        using SKImage image = surface.Snapshot();
        image.SavePng(pathWithoutExtension + ".png");
    }
}
