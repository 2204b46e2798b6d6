using System.Numerics;

namespace Tenfold;

/// <summary>A text that rises and fades in game time. Once faded it is blank, and waits to be used again.</summary>
public sealed class Textxs : Script
{
    /// <summary>Canvas units a second.</summary>
    private const float RiseSpeed = 130;

    private const float CriticalEnlargement = 1.4f;

    /// <summary>The alpha lost in a second.</summary>
    public float fadeSpeed = 1;

    private Label label = null!;
    private (Colour Colour, Colour Outline, float FontSize) template;

    /// <summary>A number that is not yet formatted.</summary>
    private float? unwritten;

    public bool IsLive { get; private set; }

    /// <summary>From its parent's top-left corner. The label follows with the next frame.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>About how much room the glyphs take.</summary>
    public Vector2 InkSize { get; private set; }

    /// <param name="colour">The template's when null.</param>
    public void Begin(Vector2 centre, Colour? colour, bool critical)
    {
        IsLive = true;
        Centre = centre;
        label.Colour = colour ?? template.Colour;
        // Pure blue cannot be read against a dark outline.
        label.Outline = colour == FloatingTexts.SkillColour ? Colour.White : template.Outline;
        label.Bold = critical;
        label.FontSize = template.FontSize * (critical ? CriticalEnlargement : 1);
    }

    public void Write(string word) => (label.Text, unwritten) = (word, null);

    /// <summary>The number shows after <see cref="Typeset"/>.</summary>
    public void Write(float number) => unwritten = number;

    /// <summary>Formats and measures what was written.</summary>
    public void Typeset()
    {
        if (unwritten is { } number)
            Write(Numbers.UpTo1Decimal(number));
        float widths = 0.3f + label.Text.Length * (char.IsAscii(label.Text[0]) ? 0.58f : 1);
        InkSize = new(Math.Min(widths * label.FontSize, label.Size.X), label.FontSize);
    }

    public void Retire()
    {
        IsLive = false;
        Write("");
    }

    protected override void OnCreate()
    {
        label = (Label)Node;
        template = (label.Colour, label.Outline, label.FontSize);
    }

    protected override void OnStep()
    {
        if (!IsLive)
            return;
        label.Colour = label.Colour.WithAlpha(label.Colour.A - fadeSpeed * Clock.StepTime);
        if (label.Colour.A <= 0)
            Retire();
    }

    protected override void OnFrame()
    {
        if (!IsLive)
            return;
        Centre -= new Vector2(0, RiseSpeed * Clock.FrameTime);
        label.Frame = label.Frame with { Left = Centre.X - label.Size.X / 2, Top = Centre.Y - label.Size.Y / 2 };
    }
}
