using System.Numerics;

namespace Tenfold.Platform;

/// <summary>A rectangle as one reads a page: <see cref="Top"/> is measured downwards.</summary>
public readonly record struct Rect(float Left, float Top, float Width, float Height)
{
    public float Right => Left + Width;

    public float Bottom => Top + Height;

    public Vector2 Centre => new(Left + Width / 2, Top + Height / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    public Rect Inset(Insets by) =>
        new(Left + by.Left, Top + by.Top, Width - by.Left - by.Right, Height - by.Top - by.Bottom);

    public Rect Intersect(Rect other)
    {
        float left = Math.Max(Left, other.Left), top = Math.Max(Top, other.Top);
        return new(left, top, Math.Min(Right, other.Right) - left, Math.Min(Bottom, other.Bottom) - top);
    }
}

/// <summary>Distances inwards from the four edges of a rectangle; a negative one reaches outwards.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public static Insets All(float distance) => new(distance, distance, distance, distance);

    public static Insets Sides(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
