using System.Numerics;

namespace Tenfold;

/// <summary>A text that rises and fades in game time. Once faded it is blank, and waits to be used again.</summary>
public sealed class Textxs : Script
{
    /// <summary>Canvas units a second.</summary>
    private const float RiseSpeed = 170;

    private const float CriticalEnlargement = 1.4f;

    /// <summary>The alpha lost in a second.</summary>
    public float fadeSpeed = 1;

    private Label label = null!;
    private (Colour Colour, Colour Outline, float FontSize) template;
    private bool live;

    /// <summary>A number is formatted with the next frame: in a late wave most are replaced before one is drawn.</summary>
    private float? unwritten;

    /// <param name="colour">The template's when null.</param>
    public void Begin(Vector2 position, Colour? colour, bool critical)
    {
        live = true;
        label.Position = position;
        label.Colour = colour ?? template.Colour;
        // Pure blue cannot be read against a dark outline.
        label.Outline = colour == FloatingTexts.SkillColour ? Colour.White : template.Outline;
        label.Bold = critical;
        label.FontSize = template.FontSize * (critical ? CriticalEnlargement : 1);
    }

    public void Write(string word) => (label.Text, unwritten) = (word, null);

    public void Write(float number) => unwritten = number;

    public void Retire()
    {
        live = false;
        Write("");
    }

    protected override void OnCreate()
    {
        label = (Label)Node;
        template = (label.Colour, label.Outline, label.FontSize);
    }

    protected override void OnStep()
    {
        if (!live)
            return;
        label.Colour = label.Colour.WithAlpha(label.Colour.A - fadeSpeed * Clock.StepTime);
        if (label.Colour.A <= 0)
            Retire();
    }

    protected override void OnFrame()
    {
        if (!live)
            return;
        if (unwritten is { } number)
            Write(Numbers.UpTo1Decimal(number));
        label.Position += new Vector2(0, RiseSpeed * Clock.FrameTime);
    }
}
