using System.Runtime.InteropServices;

namespace Tenfold.Platform;

/// <summary>
/// Sums the playing sources into one mono stream. Looping sources are the music and the others are effects:
/// the effects share a ceiling of their own, so that any number of them leaves the music its room.
/// The game's thread plays and silences while the device's thread mixes.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>The sources that sound at once. Beyond that the oldest effect gives way.</summary>
    public const int MaxVoices = 16;

    /// <summary>The highest level of all effects together, at full volume.</summary>
    public const float EffectCeiling = 0.45f;

    /// <summary>The highest level of the output.</summary>
    public const float Ceiling = 0.96f;

    /// <summary>Leaves room for voices that are fading out.</summary>
    private const int Capacity = 2 * MaxVoices;

    private readonly Lock gate = new();

    /// <summary>Oldest first.</summary>
    private readonly List<Voice> voices = new(Capacity);

    private Limiter effectLimiter, outputLimiter;

    public void Play(AudioSource source)
    {
        AudioClip? clip = source.Clip;
        if (clip is { IsRendered: false })
            RenderInBackground(clip);
        lock (gate)
        {
            Release(source);
            if (clip is not null && MakeRoom())
                voices.Add(new(source, clip));
        }
    }

    public void Silence(AudioSource source)
    {
        lock (gate)
            Release(source);
    }

    /// <summary>Overwrites the buffer with the next samples, at <see cref="AudioClip.SampleRate"/>. Allocates nothing.</summary>
    public void Mix(Span<float> output)
    {
        lock (gate)
        {
            Span<Voice> playing = CollectionsMarshal.AsSpan(voices);
            foreach (ref Voice voice in playing)
                voice.FollowSource();
            foreach (ref float sample in output)
                sample = NextSample(playing);
            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    private static void RenderInBackground(AudioClip clip) => Task.Run(() => clip.Samples);

    private float NextSample(Span<Voice> playing)
    {
        float music = 0, effects = 0, effectVolume = 0;
        foreach (ref Voice voice in playing)
        {
            if (voice.Loops)
            {
                music += voice.Next();
            }
            else
            {
                effects += voice.Next();
                effectVolume = Math.Max(effectVolume, voice.Gain);
            }
        }
        // The ceiling follows the volume, or turning a crowd of effects down would hardly be heard.
        return outputLimiter.Limit(music + effectLimiter.Limit(effects, EffectCeiling * effectVolume), Ceiling);
    }

    private void Release(AudioSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
                ReleaseAt(i);
        }
    }

    private void ReleaseAt(int index)
    {
        if (voices[index].HasSounded)
            CollectionsMarshal.AsSpan(voices)[index].Source = null;
        else
            voices.RemoveAt(index);
    }

    /// <summary>False when every voice is music.</summary>
    private bool MakeRoom()
    {
        int held = 0;
        foreach (Voice voice in voices)
            held += voice.Source is null ? 0 : 1;
        if (held == MaxVoices)
        {
            int oldest = voices.FindIndex(static voice => voice.Source is not null && !voice.Loops);
            if (oldest < 0)
                return false;
            ReleaseAt(oldest);
        }
        if (voices.Count == Capacity)
            voices.RemoveAt(voices.FindIndex(static voice => voice.Source is null));
        return true;
    }
}
