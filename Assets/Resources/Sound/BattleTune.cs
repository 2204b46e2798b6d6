/*
 * Writes the battle loop as data: chords and melody bars, then sections that pair a list of bars
 * with the players who perform it. Score.Render asks each player for a line per bar, so a melody
 * can return on other instruments. At 135 beats a minute a bar lasts about 1.78 s, and the five
 * sections of eight bars take about 71 s before the loop repeats.
 */
using static Tenfold.Art.Band;

namespace Tenfold.Art;

/// <summary>The battle's music: a gallop on the pentatonic scale of D minor, for fiddle, lute and drums.</summary>
internal static class BattleTune
{
    /// <summary>
    /// An Accompanist splits a chord at single spaces and indexes it by digit, so keep six pitches
    /// with one space between them. Here 234 sounds A3, D4 and F4.
    /// </summary>
    private const string Dm = "D2 D3 A3 D4 F4 A4";
    private const string F = "F2 F3 A3 C4 F4 A4";
    private const string Gm = "G2 G3 Bb3 D4 F4 G4";
    private const string Am = "A1 A2 E3 A3 C4 E4";
    private const string Bb = "Bb1 Bb2 F3 Bb3 D4 F4";
    private const string C = "C2 C3 G3 C4 E4 G4";

    /// <summary>
    /// Notation.Read drops the extra spaces, but throws unless the number of steps is a power of
    /// two. A hold reaches only to the end of its bar: the closing D5 lasts 6 of 8 steps, about
    /// 1.33 s.
    /// </summary>
    private static readonly Bar[] Challenge =
    [
        new(Dm, "D5 -  -  A4 D5 -  F5 G5"),
        new(Dm, "A5 -  -  -  G5 F5 G5 -"),
        new(Bb, "F5 -  -  D5 F5 -  G5 F5"),
        new(C,  "G5 -  -  -  C5 -  .  ."),
        new(Dm, "D5 -  -  A4 D5 -  F5 G5"),
        new(F,  "A5 -  -  C6 A5 -  G5 F5"),
        new(C,  "G5 -  -  A5 G5 -  C5 -"),
        new(Dm, "D5 -  -  -  -  -  .  ."),
    ];

    private static readonly Bar[] Charge =
    [
        new(Bb, "D6 -  -  -  -  -  C6 D6"),
        new(C,  "C6 -  -  -  G5 -  A5 C6"),
        new(Am, "A5 -  -  G5 A5 -  C6 -"),
        new(Dm, "A5 -  -  -  F5 -  D5 F5"),
        new(Gm, "G5 -  -  -  -  -  F5 G5"),
        new(F,  "A5 -  C6 -  A5 -  F5 -"),
        new(Bb, "F5 -  -  G5 F5 -  D5 -"),
        new(Am, "C5 -  -  -  A4 -  C5 -"),
    ];

    private static readonly Bar[] Standoff =
    [
        new(Dm, "D5 -  D5 F5 -  D5 C5 A4"),
        new(Dm, "D5 -  D5 F5 -  G5 F5 D5"),
        new(Bb, "D5 -  D5 F5 -  D5 C5 D5"),
        new(C,  "C5 -  C5 G5 -  A5 G5 C5"),
        new(Gm, "G4 -  G4 D5 -  F5 D5 C5"),
        new(Gm, "G4 -  G4 D5 -  F5 G5 F5"),
        new(Bb, "F5 -  F5 D5 -  F5 G5 F5"),
        new(Am, "A5 -  -  -  G5 -  A5 C6"),
    ];

    public static Score Compose()
    {
        // A Drummer renders its stroke when it is built, so the sections share these instances. A
        // Fill is heard in the eighth bar of a section.
        Player[] rhythm =
        [
            new Drummer(BigDrum, 0.8f, "X . . . . . x . X . . x . . . .") { IsDry = true },
            new Drummer(Snare, 0.55f,  ". . . . X . . . . . . . X . . .", Fill: ". . . . X . . . . . . . x . X x"),
            new Drummer(Tom, 0.5f,     ". . . . . . . . . . . . . . x .", Fill: ". . . . . . x x X . X x X . . ."),
            new Drummer(Shaker, 0.16f, "x . X x x . X x x . X x x . X x") { IsDry = true },
            new Accompanist(PickedBass, 0.5f, "0 0 1 0 0 1 0 1") { IsDry = true },
        ];
        // The big drum and the bass strike together on steps 0, 3 and 6, which divides the bar
        // into 3, 3 and 2.
        Player[] lull =
        [
            new Drummer(BigDrum, 0.8f, "X . . x . . x .") { IsDry = true },
            new Drummer(Tom, 0.5f, ". . . . x . . . X . x . . . x x", Fill: "x . x . x . x x X x X x X x X X"),
            new Drummer(Shaker, 0.14f, ". X . X . X . X") { IsDry = true },
            new Accompanist(PickedBass, 0.55f, "0 - - 0 - - 0 -") { IsDry = true },
        ];
        Player strings = new Accompanist(Strings, 0.13f, "234");
        Player gallop = new Accompanist(Lute, 0.24f, "3 - 2 3 4 - 2 3 5 - 2 3 4 - 3 2");
        Player strum = new Accompanist(Lute, 0.17f, "234 - . 234 - . 345 -");
        Player fiddle = new Lead(Fiddle, 0.55f);
        // The players' levels set only the balance, since Render scales the finished loop to a
        // fixed peak.
        return new(Tempo: 135, Hall: 0.55f,
        [
            new(Challenge, [new Lead(Zither, 0.7f), strum, strings, .. rhythm]),
            new(Challenge, [fiddle, gallop, strings, .. rhythm]),
            new(Charge, [new Lead(Flute, 0.55f), strum, strings, .. rhythm]),
            new(Standoff, [new Lead(Lute, 0.7f), strings, .. lull]),
            new(Charge, [new Lead(Flute, 0.4f), new Lead(Fiddle, 0.4f, Octave: -1), gallop, strings, .. rhythm]),
        ]);
    }
}
