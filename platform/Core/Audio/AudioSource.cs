namespace Tenfold.Platform;

/// <summary>Where sounds are heard.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the source's clip from its beginning, following the source's volume while it plays.</summary>
    void Play(AudioSource source);

    void Silence(AudioSource source);
}

/// <summary>Plays one clip at a time, until it ends, is stopped, or the node is destroyed.</summary>
public sealed class AudioSource : Script
{
    public AudioClip? Clip { get; set; }

    /// <summary>From 0, silent, to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; init; }

    /// <summary>Starts by itself with the node's first frame.</summary>
    public bool AutoPlay { get; init; }

    public void Play() => World.Current.Services.Audio?.Play(this);

    public void Stop() => World.Current.Services.Audio?.Silence(this);

    protected internal override void OnFirstFrame()
    {
        if (AutoPlay)
            Play();
    }

    protected internal override void OnDestroy() => Stop();
}
