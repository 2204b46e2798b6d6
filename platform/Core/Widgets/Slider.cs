namespace Tenfold.Platform;

/// <summary>A value from 0 to 1, set by pressing or dragging anywhere along its width.</summary>
public sealed class Slider : Node
{
    private readonly Mask fill;
    private readonly Node knob;

    /// <param name="fill">Cut off at the value.</param>
    /// <param name="knob">Centred on the value.</param>
    public Slider(Node track, Mask fill, Node knob)
    {
        TakesTaps = true;
        Add(track);
        this.fill = Add(fill);
        this.knob = Add(knob);
    }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Settle();
        }
    }

    /// <summary>The knob's centre stays half a knob within the ends, so both extremes are easy to reach.</summary>
    private float Travel => Size.X - knob.Size.X;

    internal void MoveTo(float canvasX) => Value = ((canvasX - Bounds.Left) * Size.X / Bounds.Width - knob.Size.X / 2) / Travel;

    protected override void Settle()
    {
        knob.Frame = knob.Frame with { Left = Value * Travel, Top = (Size.Y - knob.Size.Y) / 2 };
        fill.Insets = new(0, 0, fill.Frame.Right - knob.Frame.Centre.X, 0);
    }
}
