namespace Tenfold;

/// <summary>Plays the battle's sound effects on a ring of voices, the newest taking the oldest's.</summary>
public sealed class OneShotSounds : Script
{
    private const int Voices = Mixer.MaxVoices;

    /// <summary>The real seconds before a clip may start again.</summary>
    private const float ShortestGap = 0.05f;

    private readonly AudioSource[] voices = new AudioSource[Voices];
    private readonly Dictionary<AudioClip, float> lastStarts = [];
    private int next;

    public void Play(string name, AudioClip clip)
    {
        float now = Clock.UnscaledTime;
        if (lastStarts.TryGetValue(clip, out float last) && now - last < ShortestGap)
            return;
        lastStarts[clip] = now;
        AudioSource voice = voices[next];
        next = (next + 1) % Voices;
        (voice.Node.Name, voice.Clip, voice.Volume) = (name, clip, Musicvolume.yx);
        voice.Play();
    }

    public void Clear() => Array.ForEach(voices, voice => voice.Stop());

    protected override void OnCreate()
    {
        for (int i = 0; i < Voices; i++)
            voices[i] = Node.Add(new Node { Tag = Tags.OneShotSound }).Attach(new AudioSource());
    }
}
