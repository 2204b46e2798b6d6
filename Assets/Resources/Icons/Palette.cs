/*
 * Recolours the text of SVG parts by swapping nine sample colours for the nine of a palette,
 * matched by position. Tones holds three shades of a colour, and a Palette joins three such sets
 * as main, trim and gem. Collage calls Recolour on the text of each element it adopts, using
 * Sample itself when no palette is given, which leaves the colours as drawn.
 */
using System.Text.RegularExpressions;

namespace Tenfold.Art;

/// <summary>Three tones of one colour, each as 0xRRGGBB.</summary>
internal readonly record struct Tones(int Light, int Middle, int Dark)
{
    public static readonly Tones Gold = new(0xffe58f, 0xf0ae36, 0xc06f1a);
    public static readonly Tones Steel = new(0xf4f8ff, 0xa9b8d6, 0x66759c);
    public static readonly Tones Red = new(0xff8f7d, 0xe8414b, 0x961b38);
    public static readonly Tones Green = new(0xb9f58c, 0x58c96b, 0x217a45);
    public static readonly Tones Blue = new(0xa8e8ff, 0x4aa3f5, 0x2456b8);
    public static readonly Tones Violet = new(0xe8c8ff, 0xb36bf2, 0x6630b4);
    public static readonly Tones Orange = new(0xffd76a, 0xff9a2e, 0xe04a1e);
    public static readonly Tones Yellow = new(0xfffbd0, 0xffe14d, 0xf0a020);
    public static readonly Tones Teal = new(0xb8fff0, 0x3fd6c0, 0x16807f);
    public static readonly Tones Pink = new(0xffd9ec, 0xff86bd, 0xc93a82);
    public static readonly Tones Ice = new(0xffffff, 0xaeeaff, 0x4fa8e8);
    public static readonly Tones Iron = new(0xa4aac4, 0x666c8c, 0x383c5c);
    public static readonly Tones Wood = new(0xdba468, 0xa66a3a, 0x66391f);
    public static readonly Tones Bone = new(0xfffdf2, 0xe9dfc8, 0xad9f8a);
}

/// <summary>The colours of one use of a part. They take the place of the sample colours in which the sheets are drawn.</summary>
internal sealed partial record Palette(Tones Main, Tones Trim, Tones Gem)
{
    /// <summary>
    /// These nine values must match those in the sheets and differ from one another, since a
    /// repeated one would resolve to its first place.
    /// </summary>
    public static readonly Palette Sample = new(new(0xb9c8ff, 0x6f86e8, 0x35439a), new(0xffe9a8, 0xe9ab3c, 0xb06a1c), new(0xffc4d6, 0xf2507e, 0x9c1c4a));

    public Palette(Tones main)
        : this(main, Tones.Gold, main)
    {
    }

    /// <summary>
    /// Sample and replacement are paired by index, so both rely on this one order.
    /// </summary>
    private int[] Colours => [Main.Light, Main.Middle, Main.Dark, Trim.Light, Trim.Middle, Trim.Dark, Gem.Light, Gem.Middle, Gem.Dark];

    public string Recolour(string svg)
    {
        int[] samples = Sample.Colours, own = Colours;
        // With Red as main, "#6f86e8" is found at place 1 and becomes "#e8414b". Other colours
        // pass unchanged, and six digits are always written, so 0x0b164e keeps its leading zero.
        return HexColour().Replace(svg, colour =>
            Array.IndexOf(samples, Convert.ToInt32(colour.Value[1..], 16)) is >= 0 and int place ? $"#{own[place]:x6}" : colour.Value);
    }

    /// <summary>
    /// Matches lower-case, six-digit colours; upper-case, three-digit and eight-digit forms are
    /// left as they are.
    /// </summary>
    [GeneratedRegex(@"#[0-9a-f]{6}\b")]
    private static partial Regex HexColour();
}
