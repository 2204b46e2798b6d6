namespace Tenfold.Platform;

/// <summary>
/// A window onto a taller content node, moved by the wheel or by dragging. The content is kept within
/// reach: moved far down it shows its first row, moved far up its last.
/// </summary>
public sealed class ScrollView : Mask
{
    private const float IndicatorWidth = 8;
    private const float ShortestIndicator = 64;

    private readonly Box indicator = new() { Style = new(Colour.White.WithAlpha(0.4f), IndicatorWidth / 2) };

    public ScrollView(Node content)
    {
        TakesTaps = true;
        Content = Add(content);
        Add(indicator);
    }

    public Node Content { get; }

    /// <summary>How much of the content lies above the view.</summary>
    public float Offset
    {
        get => Math.Clamp(Content.Position.Y, 0, Range);
        set => Content.Position = Content.Position with { Y = value };
    }

    /// <summary>The largest <see cref="Offset"/>; 0 when everything is in view.</summary>
    public float Range => Math.Max(0, Content.Size.Y - Size.Y);

    protected override bool PlacesChildren => true;

    protected override void Arrange() => Content.Size = Content.Size with { X = Size.X };

    protected override void Settle()
    {
        Content.Position = new(0, Offset);
        indicator.Active = Range > 0;
        if (!indicator.Active)
            return;
        float length = Math.Max(ShortestIndicator, Size.Y * Size.Y / Content.Size.Y);
        indicator.Frame = new(Size.X - IndicatorWidth, (Size.Y - length) * Offset / Range, IndicatorWidth, length);
    }
}
