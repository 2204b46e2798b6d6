using SkiaSharp;

namespace Tenfold.Platform.Drawing;

internal static class GpuImage
{
    /// <summary>Sets where the images of a cache are kept. Those kept so far belong to the old place, and a change lets them go.</summary>
    public static void MoveTo<TKey, TValue>(ref GRContext? held, GRContext? next, RecentCache<TKey, TValue> kept)
        where TKey : notnull
        where TValue : class, IDisposable
    {
        if (next == held)
            return;
        kept.Clear();
        held = next;
    }

    /// <summary>
    /// Moves an image that is kept to the GPU, which would otherwise make a copy of its own to draw it. The result is owned by the caller,
    /// and it stays out of the GPU's cache, which could not let it go.
    /// </summary>
    /// <param name="gpu">Null keeps the image as it is.</param>
    public static SKImage Upload(SKImage image, GRContext? gpu)
    {
        if (gpu is null || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }
}
