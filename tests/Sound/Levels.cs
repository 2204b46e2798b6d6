namespace Tenfold.Tests;

/// <summary>Measures of a run of samples.</summary>
internal static class Levels
{
    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    public static double Rms(this float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The largest step from one sample to the next: a click is a large one.</summary>
    public static float LargestStep(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    /// <summary>How much of a known signal a mix holds: 1 when it is there at its own level, 0 when it is absent.</summary>
    public static double ShareOf(this float[] mix, float[] signal) =>
        mix.Zip(signal, (a, b) => (double)a * b).Sum() / signal.Take(mix.Length).Sum(sample => (double)sample * sample);
}
