namespace Tenfold.Platform;

/// <summary>One playing of a clip. It waits in silence until the clip is rendered, and its gain glides and never jumps.</summary>
internal struct Voice(AudioSource source, AudioClip clip)
{
    /// <summary>The change of gain in one sample: from full to silent in 10 ms.</summary>
    private const float Glide = 100f / AudioClip.SampleRate;

    private float[]? samples;
    private int position;
    private float volume;

    /// <summary>Null once the voice is let go: it then fades out.</summary>
    public AudioSource? Source { get; set; } = source;

    public bool Loops { get; } = source.Loop;

    public float Gain { get; private set; }

    public readonly bool HasSounded => samples is not null;

    public readonly bool IsOver => position == samples?.Length || (Source is null && Gain == 0);

    /// <summary>Takes up the source's volume, and the clip's samples as soon as there are any.</summary>
    public void FollowSource()
    {
        volume = Source is { Volume: > 0 and var wanted } ? Math.Min(wanted, 1) : 0;
        if (HasSounded || !clip.IsRendered)
            return;
        samples = clip.Samples;
        // An effect keeps its sharp attack; a loop has no silent beginning, so it fades in.
        Gain = Loops ? 0 : volume;
    }

    public float Next()
    {
        if (samples is null || position == samples.Length)
            return 0;
        if (Gain != volume)
            Gain = Math.Clamp(volume, Gain - Glide, Gain + Glide);
        float sample = samples[position++] * Gain;
        if (Loops && position == samples.Length)
            position = 0;
        return sample;
    }
}
