namespace Tenfold.Scenes;

/// <summary>The colours, box styles and sizes of every screen.</summary>
public static class Theme
{
    public const float Margin = 24;

    /// <summary>The width of the canvas within its margins.</summary>
    public const float PageWidth = 1032;

    /// <summary>The least width and height of anything that is tapped.</summary>
    public const float TapSize = 88;

    public const float SmallText = 28, BodyText = 32, LargeText = 40, TitleText = 60;

    public static readonly Colour Ink = Colour.Hex(0x140f22);
    public static readonly Colour Edge = Colour.Hex(0x57519a);
    public static readonly Colour Bright = Colour.Hex(0xf4efe4);
    public static readonly Colour Dim = Colour.Hex(0xa9a6c4);
    public static readonly Colour Accent = Colour.Hex(0xf2c15b);

    /// <summary>The text on a gold button.</summary>
    public static readonly Colour OnGold = Colour.Hex(0x4a2508);

    /// <summary>By tier, white to orange.</summary>
    public static readonly Colour[] Tiers =
        [Colour.Hex(0xc9ced8), Colour.Hex(0x58c96b), Colour.Hex(0x4aa3f5), Colour.Hex(0xb36bf2), Colour.Hex(0xff9a2e)];

    public static readonly BoxStyle GroundStyle = new(Colour.Hex(0x1b1838), Colour.Hex(0x100d22));
    public static readonly BoxStyle PanelStyle = new(Colour.Hex(0x302c58), Colour.Hex(0x1e1b3c), 24) { Edge = Edge, EdgeWidth = 3, Shadow = 8 };

    /// <summary>A dark hollow in a panel.</summary>
    public static readonly BoxStyle WellStyle = new(Colour.Hex(0x151128), 18) { Edge = Colour.Hex(0x3d3778), EdgeWidth = 2 };

    public static readonly BoxStyle GoldStyle = Glossy(0xffd672, 0xcf7c1f, 20);
    public static readonly BoxStyle BlueStyle = Glossy(0x5b67c4, 0x353c8a, 20);
    public static readonly BoxStyle RedFill = Glossy(0xff7a6b, 0xc92f45, 99) with { Shadow = 0, EdgeWidth = 0 };
    public static readonly BoxStyle GreenFill = RedFill with { Top = Colour.Hex(0x8fe57f), Bottom = Colour.Hex(0x2f9e52) };
    public static readonly BoxStyle BlueFill = RedFill with { Top = Colour.Hex(0x7fe3ff), Bottom = Colour.Hex(0x2f86e0) };
    public static readonly BoxStyle GoldFill = RedFill with { Top = GoldStyle.Top, Bottom = GoldStyle.Bottom };

    /// <summary>The chosen one of a row of tabs or filters.</summary>
    public static readonly BoxStyle ChosenStyle = BlueStyle with { Edge = Accent, EdgeWidth = 4, Gloss = 0, Shadow = 0 };

    private static BoxStyle Glossy(int top, int bottom, float radius) =>
        new(Colour.Hex(top), Colour.Hex(bottom), radius) { Edge = Ink, EdgeWidth = 4, Shadow = 8, Gloss = 0.22f };
}
