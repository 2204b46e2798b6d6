namespace Tenfold.Art;

/// <param name="Start">Its first sample in the loop.</param>
/// <param name="Stress">1 on the bar's first beat, a little less on the other beats and least between them.</param>
internal readonly record struct Note(string Name, int Start, float Seconds, float Stress);

/// <summary>A line is one bar of equal steps: "-" holds the note before it, "." rests, and all else starts a note.</summary>
internal static class Notation
{
    private const string Hold = "-", Rest = ".";

    public static IEnumerable<Note> Read(string line, int barStart, int barLength)
    {
        string[] steps = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (!int.IsPow2(steps.Length))
            throw new FormatException($"The steps of '{line}' do not fill a bar.");
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is Hold or Rest)
                continue;
            int held = 1 + steps.Skip(i + 1).TakeWhile(step => step == Hold).Count();
            float stress = i == 0 ? 1 : 4 * i % steps.Length == 0 ? 0.9f : 0.78f;
            yield return new(steps[i], barStart + i * barLength / steps.Length, held * barLength / Signal.Rate / steps.Length, stress);
        }
    }

    /// <summary>The frequency of a pitch such as A4, F#5 or Bb2.</summary>
    public static float Hz(string pitch)
    {
        int accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int semitonesAboveC0 = "C D EF G A B".IndexOf(pitch[0]) + accidental + 12 * (pitch[^1] - '0');
        return 440 * MathF.Pow(2, (semitonesAboveC0 - 57) / 12f);
    }
}
