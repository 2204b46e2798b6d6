namespace Tenfold.Platform;

/// <summary>A mono sound, rendered when it is first needed, on whichever thread asks.</summary>
public sealed class AudioClip(string path, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Path => path;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Samples from -1 to 1.</summary>
    public float[] Samples => samples.Value;
}
