namespace Tenfold.Platform;

public enum Alignment
{
    Start,
    Centre,
    End,
}

/// <summary>A text within its rectangle. A text that is too large for it shrinks.</summary>
public sealed class Label : Node
{
    public string Text { get; set => Change(ref field, value); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 32;

    public Colour Colour { get; set => Change(ref field, value); } = Colour.White;

    /// <summary>The colour of a line around the glyphs, which fades with them; clear for none.</summary>
    public Colour Outline { get; set => Change(ref field, value); }

    public bool Bold { get; set => Change(ref field, value); }

    public Alignment Horizontal { get; set => Change(ref field, value); } = Alignment.Centre;

    public Alignment Vertical { get; set => Change(ref field, value); } = Alignment.Centre;

    /// <summary>Breaks the text into lines at the rectangle's width; otherwise only a line feed breaks it.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Draws a caret after the last character.</summary>
    public bool ShowsCaret { get; internal set => Change(ref field, value); }
}
