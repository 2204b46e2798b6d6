namespace Tenfold.Platform;

/// <summary>The look of a rounded rectangle whose fill runs from one colour at the top to another at the bottom.</summary>
public sealed record BoxStyle(Colour Top, Colour Bottom, float Radius = 0)
{
    public BoxStyle(Colour fill, float radius = 0)
        : this(fill, fill, radius)
    {
    }

    public Colour Edge { get; init; }

    public float EdgeWidth { get; init; }

    /// <summary>How far a shadow falls below the box.</summary>
    public float Shadow { get; init; }

    /// <summary>The alpha of a white highlight over the upper half.</summary>
    public float Gloss { get; init; }
}

/// <summary>A rounded rectangle; without a style it draws nothing.</summary>
public class Box : Node
{
    public BoxStyle? Style { get; set => Change(ref field, value); }

    /// <summary>Multiplies the style's colours. A white box tinted is a plain field of that colour.</summary>
    public Colour Tint { get; set => Change(ref field, value); } = Colour.White;
}
