namespace Tenfold.Art;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    public const float Rate = AudioClip.SampleRate;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Rises from 0 to 1 without a corner, and stays there.</summary>
    public static float Ease(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    public static void ScaleToPeak(Span<float> samples, float peak)
    {
        float highest = 0;
        foreach (float sample in samples)
            highest = Math.Max(highest, Math.Abs(sample));
        foreach (ref float sample in samples)
            sample *= peak / highest;
    }
}
