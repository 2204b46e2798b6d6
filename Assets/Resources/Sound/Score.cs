using static Tenfold.Art.Signal;

namespace Tenfold.Art;

/// <summary>A piece of music in four-four time that runs in a loop.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Hall">The level of the echoes.</param>
internal sealed record Score(int Tempo, float Hall, Section[] Sections)
{
    /// <summary>With the effects at their ceiling on top, the output still needs no limiting.</summary>
    private const float Peak = 0.5f;

    private const float HallSeconds = 2.2f;

    private int BarLength => SamplesIn(4 * 60f / Tempo);

    public float[] Render()
    {
        var loop = new float[Sections.Sum(section => section.Bars.Length) * BarLength];
        Perform(loop, player => !player.IsDry);
        new Reverb(HallSeconds).AddToLoop(loop, Hall, tail: SamplesIn(2 * HallSeconds));
        Perform(loop, player => player.IsDry);
        ScaleToPeak(loop, Peak);
        return loop;
    }

    private void Perform(float[] loop, Func<Player, bool> plays)
    {
        int start = 0;
        foreach (Section section in Sections)
        {
            for (int i = 0; i < section.Bars.Length; i++, start += BarLength)
            {
                foreach (Player player in section.Players.Where(plays))
                {
                    foreach (Note note in Notation.Read(player.LineOf(section.Bars[i], i == section.Bars.Length - 1), start, BarLength))
                        player.Play(loop, section.Bars[i], note);
                }
            }
        }
    }
}

internal sealed record Section(Bar[] Bars, params Player[] Players);

/// <param name="Chord">Six pitches from the bass up, which an accompaniment calls 0 to 5.</param>
/// <param name="Melody">A line of pitches.</param>
internal sealed record Bar(string Chord, string Melody);

internal abstract record Player
{
    /// <summary>Kept out of the hall, where bass and drums would blur.</summary>
    public bool IsDry { get; init; }

    public abstract string LineOf(Bar bar, bool endsSection);

    public abstract void Play(float[] loop, Bar bar, Note note);
}

/// <summary>Plays the melody.</summary>
internal sealed record Lead(Instrument Instrument, float Level, int Octave = 0) : Player
{
    public override string LineOf(Bar bar, bool endsSection) => bar.Melody;

    public override void Play(float[] loop, Bar bar, Note note) =>
        Instrument.Play(loop, note.Start, note.Seconds, MathF.ScaleB(Notation.Hz(note.Name), Octave), Level * note.Stress);
}

/// <summary>Plays the same figure on every chord. A step such as 234 sounds three of the chord's pitches together.</summary>
internal sealed record Accompanist(Instrument Instrument, float Level, string Figure) : Player
{
    public override string LineOf(Bar bar, bool endsSection) => Figure;

    public override void Play(float[] loop, Bar bar, Note note)
    {
        string[] pitches = bar.Chord.Split(' ');
        foreach (char digit in note.Name)
            Instrument.Play(loop, note.Start, note.Seconds, Notation.Hz(pitches[digit - '0']), Level * note.Stress);
    }
}

/// <summary>Strikes hard at X and softly at x.</summary>
/// <param name="Fill">Takes the pattern's place in a section's last bar.</param>
internal sealed record Drummer(Effect Drum, float Level, string Pattern, string? Fill = null) : Player
{
    private readonly float[] stroke = Drum.Render();

    public override string LineOf(Bar bar, bool endsSection) => endsSection ? Fill ?? Pattern : Pattern;

    public override void Play(float[] loop, Bar bar, Note note)
    {
        float level = note.Name == "X" ? Level : Level / 2;
        for (int i = 0; i < stroke.Length; i++)
            loop[(note.Start + i) % loop.Length] += level * stroke[i];
    }
}
