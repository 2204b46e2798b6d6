using System.Numerics;

namespace Tenfold.Platform.Drawing;

/// <summary>The canvas as it lies in a surface of some size: as large as fits, and centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Math.Min(Width / World.CanvasSize.X, Height / World.CanvasSize.Y);

    /// <summary>The pixel at the canvas's top-left corner.</summary>
    public Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - World.CanvasSize * Scale) / 2);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;
}
