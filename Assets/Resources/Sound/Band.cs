/*
 * Defines the timbres and drum strokes that the tunes pick from by bare name. Each instrument
 * pairs the harmonic levels of a note's start with those it settles into, and a place in either
 * array is the harmonic's number. Instruments keep no state of a note, so players can share one,
 * while a drum is only a recipe until a Drummer renders it.
 */
namespace Tenfold.Art;

/// <summary>The instruments and drums that play the music.</summary>
internal static class Band
{
    public static readonly Instrument Flute = new([1, 0.35f, 0.25f, 0.08f, 0.05f], [1, 0.2f, 0.1f, 0.03f, 0.01f])
    {
        Attack = 0.06f,
        Decay = 3.5f,
        Release = 0.14f,
        Vibrato = 0.005f,
    };

    public static readonly Instrument Fiddle = new([0.8f, 0.55f, 0.4f, 0.22f, 0.15f, 0.08f, 0.04f], [0.9f, 0.45f, 0.25f, 0.12f, 0.06f])
    {
        Attack = 0.03f,
        Decay = 2.5f,
        Release = 0.08f,
        Vibrato = 0.007f,
    };

    public static readonly Instrument Zither = new([1, 0.7f, 0.5f, 0.3f, 0.12f, 0.16f, 0.11f, 0.06f, 0.03f], [1, 0.25f, 0.08f, 0.03f])
    {
        Mellowing = 0.16f,
        Decay = 0.7f,
        Release = 0.7f,
        Vibrato = 0.003f,
    };

    public static readonly Instrument Lute = new([0.8f, 0.8f, 0.6f, 0.45f, 0.3f, 0.2f, 0.14f, 0.08f, 0.05f], [1, 0.4f, 0.15f, 0.05f])
    {
        Mellowing = 0.08f,
        Decay = 0.28f,
        Release = 0.14f,
    };

    /// <summary>
    /// The zeros hold places: without them 0.35 would no longer fall on the fourth harmonic.
    /// </summary>
    public static readonly Instrument Chimes = new([1, 0, 0.1f, 0.35f, 0, 0.08f], [1, 0, 0, 0.03f]) { Decay = 0.8f, Release = 1.2f };

    /// <summary>
    /// With no Decay set, the level holds until the note's written end. The body has more harmonics
    /// than the onset, so the tone brightens as it goes on. For a note at 440 Hz, Chorus adds a
    /// voice at 441.76 Hz.
    /// </summary>
    public static readonly Instrument Strings = new([1, 0.25f, 0.08f], [1, 0.45f, 0.25f, 0.14f, 0.08f, 0.04f, 0.02f])
    {
        Attack = 0.45f,
        Mellowing = 0.8f,
        Release = 0.45f,
        Chorus = 0.004f,
    };

    public static readonly Instrument SoftBass = new([1, 0.6f, 0.3f, 0.12f], [1, 0.4f, 0.12f])
    {
        Attack = 0.02f,
        Decay = 1.8f,
        Release = 0.2f,
    };

    public static readonly Instrument PickedBass = new([1, 0.8f, 0.6f, 0.45f, 0.3f, 0.2f, 0.12f, 0.07f], [1, 0.55f, 0.25f, 0.1f])
    {
        Attack = 0.006f,
        Mellowing = 0.1f,
        Decay = 0.3f,
        Release = 0.03f,
    };

    /// <summary>
    /// Without Echo, the stroke lasts as long as its longest layer, 0.26 s.
    /// </summary>
    public static readonly Effect BigDrum =
        new(1, [new Tone(1, 0.26f, 105, 42), new Tone(0.5f, 0.05f, 240, 90), new Rush(0.25f, 0.03f, 1200, 500)]);

    public static readonly Effect Tom = new(1, [new Tone(1, 0.24f, 175, 110, 1.6f, 2.3f), new Rush(0.4f, 0.06f, 900, 500)]);
    public static readonly Effect Snare = new(1, [new Tone(0.6f, 0.1f, 230, 165, 1.7f), new Rush(1, 0.18f, 2400, 1700, Focus: 0.8f)]);
    public static readonly Effect Shaker = new(1, [new Rush(1, 0.07f, 6500, 7000, Focus: 2) { Swell = 0.008f }]);
}
