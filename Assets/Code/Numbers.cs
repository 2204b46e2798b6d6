using System.Globalization;

namespace Tenfold;

/// <summary>The game's ways of rounding and writing numbers, the same in every locale.</summary>
public static class Numbers
{
    /// <summary>To three places in single precision, halves to even.</summary>
    public static float Round3(float value) => MathF.Round(value * 1000f) / 1000f;

    public static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven significant digits and no trailing zeros: 7.5, 0.005, 30.</summary>
    public static string General(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string UpTo1Decimal(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    public static string UpTo3Decimals(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>A counter cut, never rounded up, to one decimal of thousands or millions: 999, 1.2k, 2m.</summary>
    public static string ShortCount(int value) => value switch
    {
        < 1000 => Whole(value),
        < 1_000_000 => UpTo1Decimal(MathF.Floor(value / 100f) / 10) + "k",
        _ => UpTo1Decimal(MathF.Floor(value / 100_000f) / 10) + "m",
    };
}
