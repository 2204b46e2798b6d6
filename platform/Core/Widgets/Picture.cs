namespace Tenfold.Platform;

/// <summary>Shows a sprite as large as fits, centred; one with a rim fills the whole rectangle.</summary>
public sealed class Picture : Node
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Colour Tint { get; set => Change(ref field, value); } = Colour.White;

    /// <summary>Enlarges the sprite until it covers the rectangle, cutting off the rest, as for a backdrop.</summary>
    public bool Covers { get; init; }

    /// <summary>Rounds the corners of the drawn sprite.</summary>
    public float Radius { get; init; }
}
