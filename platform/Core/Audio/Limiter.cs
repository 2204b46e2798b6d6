namespace Tenfold.Platform;

/// <summary>Holds a signal under a ceiling by turning it down at once and back up slowly. A quiet signal passes unchanged.</summary>
internal struct Limiter
{
    /// <summary>What is left of the reduction after one sample: it wears off in about a third of a second.</summary>
    private const float Recovery = 1 - 3f / AudioClip.SampleRate;

    /// <summary>The signal is divided by this while it is above 1.</summary>
    private float overload;

    public float Limit(float sample, float ceiling)
    {
        overload = Math.Max(overload * Recovery, 1);
        if (Math.Abs(sample) > ceiling * overload)
            overload = Math.Abs(sample) / ceiling;
        return sample / overload;
    }
}
