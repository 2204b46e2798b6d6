/*
 * Compares one long-lived painter with a new one at each step, over a sequence of tabs and sizes.
 * The first tab comes back at the end, when the old painter has been through other content and a
 * smaller size, so a stale cache entry would show as a difference.
 */
using SkiaSharp;
using Tenfold.Platform.Drawing;

namespace Tenfold.Tests;

public class PainterCacheTests
{
    [Fact]
    public void WhatThePainterRemembersOrMakesInParallelNeverChangesThePicture()
    {
        var game = new GameDriver();
        game.MakeWellAdvanced();
        Fonts fonts = Fonts.Find()!;
        using var seasoned = new Painter(fonts);

        // The small size in between shrinks the caches, so that they let go of most of what they hold.
        foreach ((string tab, int width) in ((string, int)[])[("TabMall", 540), ("TabEquipment", 540), ("TabHero", 135), ("TabMall", 540)])
        {
            game.Tap(tab);
            var viewport = new Viewport(width, width * 16 / 9);
            using var fresh = new Painter(fonts);
            using var expected = new SKBitmap(viewport.Width, viewport.Height);
            using var canvas = new SKCanvas(expected);
            fresh.Paint(canvas, game.World.Root, viewport.Scale);

            using SKImage image = seasoned.Snapshot(viewport, game.World.Root);

            using SKPixmap painted = image.PeekPixels();
            // Equality is byte for byte, with no tolerance for rounding.
            Assert.True(painted.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()), tab);
        }
    }
}
