/*
 * Composes the hub loop from chord strings, bars of eight steps, and sections that assign players
 * to those bars. At 80 beats a minute a bar lasts 3 s and a melody step 0.375 s, so the 28 bars
 * run for 84 s. The last bar leads straight into the first, and notes that run past the end sound
 * at the beginning.
 */
using static Tenfold.Art.Band;

namespace Tenfold.Art;

/// <summary>The hub's music: a slow air on the pentatonic scale of D major, for zither and flute.</summary>
internal static class HubTune
{
    private const string D = "D2 D3 A3 D4 F#4 A4";
    private const string Em = "E2 E3 G3 B3 D4 E4";
    private const string FSharpM = "F#2 F#3 A3 C#4 E4 A4";
    private const string G = "G2 D3 G3 B3 D4 A4";
    /// <summary>
    /// This chord has no third: digit 3 sounds B3.
    /// </summary>
    private const string A = "A2 E3 A3 B3 E4 A4";
    private const string Bm = "B2 F#3 B3 D4 F#4 A4";

    private static readonly Bar[] Air =
    [
        new(D,       "F#5 -   -   A5  B5  -   A5  -"),
        new(Bm,      "F#5 -   E5  F#5 D5  -   -   -"),
        new(G,       "B4  -   D5  -   E5  -   F#5 A5"),
        new(A,       "E5  -   -   -   -   -   .   ."),
        new(D,       "F#5 -   -   A5  B5  -   D6  B5"),
        new(FSharpM, "A5  -   B5  A5  F#5 -   E5  -"),
        new(Em,      "D5  -   E5  F#5 E5  -   B4  -"),
        new(D,       "D5  -   -   -   -   -   .   ."),
    ];

    private static readonly Bar[] Answer =
    [
        new(Bm,      "B5  -   -   -   A5  -   F#5 A5"),
        new(G,       "B5  -   D6  -   B5  -   A5  -"),
        new(D,       "A5  -   -   F#5 E5  -   D5  E5"),
        new(FSharpM, "F#5 -   -   -   -   -   .   ."),
        new(Em,      "E5  -   -   F#5 B5  -   A5  -"),
        new(Bm,      "F#5 -   E5  -   D5  -   B4  -"),
        new(G,       "D5  -   -   E5  B4  -   A4  B4"),
        new(A,       "E5  -   -   -   -   -   .   ."),
    ];

    /// <summary>
    /// The first three bars rest for two steps, so their melody enters on the second beat, 0.75 s
    /// in, with a stress of 0.9.
    /// </summary>
    private static readonly Bar[] Interlude =
    [
        new(G,       ".   .   B5  -   A5  -   D5  -"),
        new(FSharpM, ".   .   A5  -   F#5 -   E5  -"),
        new(Em,      ".   .   E5  -   D5  -   B4  -"),
        new(A,       "A4  -   -   -   B4  -   D5  E5"),
    ];

    public static Score Compose()
    {
        // Lines played together may differ in their number of steps: these four make one note that
        // fills the bar's 3 s.
        Player bass = new Accompanist(SoftBass, 0.5f, "0 - - -") { IsDry = true };
        Player walkingBass = new Accompanist(SoftBass, 0.5f, "0 - - - - - 0 -") { IsDry = true };
        Player strings = new Accompanist(Strings, 0.11f, "234");
        Player drops = new Accompanist(Zither, 0.3f, "1 - 2 - 4 - 3 -");
        Player ripples = new Accompanist(Zither, 0.3f, "1 2 3 4 5 4 3 2");
        Player flute = new Lead(Flute, 0.55f);
        // In the third section the zither doubles the flute an octave lower, so F#5 at about 740
        // Hz becomes 370 Hz.
        return new(Tempo: 80, Hall: 0.9f,
        [
            new(Air, new Lead(Zither, 0.8f), drops, strings, bass),
            new(Answer, flute, ripples, strings, walkingBass),
            new(Air, flute, new Lead(Zither, 0.25f, Octave: -1), ripples, strings, walkingBass),
            new(Interlude, new Lead(Chimes, 0.6f), drops, strings, bass),
        ]);
    }
}
