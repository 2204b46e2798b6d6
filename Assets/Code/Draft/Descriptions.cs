using System.Globalization;

namespace Tenfold;

/// <summary>How numbers get into the description of a skill or an artifact.</summary>
internal static class Descriptions
{
    public static string Fill(string template, float first, float second = 0) =>
        string.Format(CultureInfo.InvariantCulture, template, Shown(first), Shown(second));

    private static string Shown(float value) => Numbers.General(Numbers.Round3(value));
}
