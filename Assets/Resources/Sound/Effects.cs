namespace Tenfold.Art;

/// <summary>The sounds of the fight. What rings is tuned to the scale of the battle's music: D, F, G, A, C.</summary>
internal static class Effects
{
    // Overtones, by what is sounding.
    private static readonly float[] Steel = [1.51f, 2.32f, 2.76f, 3.93f];
    private static readonly float[] Glass = [1.34f, 1.93f, 2.41f];
    private static readonly float[] Bell = [2, 3.01f, 4.17f];
    private static readonly float[] Throat = [2, 3, 4, 5, 6, 7];

    /// <summary>By hero. The peaks differ so that all are about equally loud.</summary>
    public static readonly Effect[] Attacks =
    [
        // The assassin's daggers: two quick, thin cuts.
        Attack(peak: 0.4f,
            new Rush(1, 0.08f, 2200, 5200, Focus: 3) { Swell = 0.02f },
            new Tone(0.2f, 0.07f, 2349, 2349, Steel) { At = 0.02f },
            new Rush(1, 0.11f, 4800, 1700, Focus: 3) { At = 0.085f, Swell = 0.015f },
            new Tone(0.5f, 0.06f, 380, 160) { At = 0.1f }),

        // The sword immortal: a clean sweep, and the blade sings on.
        Attack(peak: 0.36f,
            new Rush(1, 0.17f, 800, 4600, Focus: 3) { Swell = 0.06f },
            new Tone(0.4f, 0.42f, 1760, 1760, Steel) { At = 0.055f },
            new Tone(0.15f, 0.42f, 1768, 1768) { At = 0.055f }),

        // The slayer's heavy blade: a slow swing into a deep chop.
        Attack(peak: 0.42f,
            new Rush(0.7f, 0.18f, 260, 1100, Focus: 2) { Swell = 0.08f },
            new Tone(1, 0.26f, 150, 48, 2, 3) { At = 0.08f },
            new Rush(1, 0.16f, 1900, 450) { At = 0.08f },
            new Tone(0.25f, 0.24f, 587, 580, Steel) { At = 0.08f }),

        // The plague doctor's flask: glass breaks, the brew hisses and bubbles.
        Attack(peak: 0.38f,
            new Tone(0.5f, 0.1f, 2794, 2794, Glass),
            new Tone(0.3f, 0.09f, 3520, 3520, Glass) { At = 0.035f },
            new Rush(0.45f, 0.34f, 4200, 1900) { Flutter = 45 },
            new Tone(0.8f, 0.08f, 300, 800) { At = 0.07f, Swell = 0.008f },
            new Tone(0.7f, 0.07f, 440, 1100) { At = 0.15f, Swell = 0.008f },
            new Tone(0.5f, 0.08f, 360, 950) { At = 0.22f, Swell = 0.008f }),

        // The dragon-horned striker: a punch, and a gust of flame behind it.
        Attack(peak: 0.45f,
            new Tone(1, 0.15f, 240, 65, 2),
            new Rush(1, 0.05f, 1700, 800),
            new Rush(0.65f, 0.32f, 450, 1400) { At = 0.02f, Swell = 0.06f, Flutter = 32 }),

        // The wraith: a cold breath and a falling, beating wail.
        Attack(peak: 0.34f,
            new Rush(0.7f, 0.42f, 1800, 420, Focus: 7) { Swell = 0.09f },
            new Tone(0.45f, 0.44f, 587, 294, 1.41f, 2) { Swell = 0.07f, Flutter = 13 },
            new Tone(0.35f, 0.44f, 606, 287) { Swell = 0.09f },
            new Tone(0.4f, 0.3f, 110, 73) { Swell = 0.04f }),

        // The shield maiden: a blunt bash with a broad plate.
        Attack(peak: 0.45f,
            new Tone(1, 0.13f, 180, 85),
            new Rush(0.8f, 0.07f, 1100, 600),
            new Tone(0.6f, 0.3f, 349, 345, Steel) { Flutter = 21 }),

        // The sky knight: a thrust that crackles with light.
        Attack(peak: 0.4f,
            new Tone(0.5f, 0.2f, 1760, 294, 2, 3) { Swell = 0.008f, Flutter = 70 },
            new Rush(0.7f, 0.2f, 4400, 1500) { Flutter = 95 },
            new Tone(0.7f, 0.14f, 170, 75) { At = 0.04f },
            new Tone(0.25f, 0.3f, 784, 784, Bell) { At = 0.04f }),

        // The berserker's claws: three rips over a growl.
        Attack(peak: 0.44f,
            new Rush(1, 0.11f, 2900, 1000, Focus: 2) { Swell = 0.008f, Flutter = 140 },
            new Rush(1, 0.11f, 2400, 850, Focus: 2) { At = 0.05f, Swell = 0.008f, Flutter = 125 },
            new Rush(1, 0.16f, 2000, 600, Focus: 2) { At = 0.1f, Swell = 0.008f, Flutter = 110 },
            new Tone(0.35f, 0.28f, 104, 73, Throat) { Swell = 0.04f, Flutter = 34 }),

        // The star seer's staff: a run of small bells.
        Attack(peak: 0.25f,
            new Tone(0.7f, 0.25f, 880, 880, Bell),
            new Tone(0.7f, 0.28f, 1175, 1175, Bell) { At = 0.045f },
            new Tone(0.6f, 0.36f, 1760, 1760, Bell) { At = 0.09f },
            new Rush(0.3f, 0.36f, 3000, 6500, Focus: 6) { Swell = 0.08f, Flutter = 24 }),
    ];

    /// <summary>Power gathers through two octaves, and bursts on a ringing chord.</summary>
    public static readonly Effect Ultimate = new(0.44f,
    [
        new Tone(0.5f, 0.56f, 147, 660, 1.5f, 2, 3) { Swell = 0.36f, Flutter = 18 },
        new Rush(0.3f, 0.56f, 300, 5000, Focus: 3) { Swell = 0.43f },
        new Tone(0.7f, 0.5f, 125, 42, 2) { At = 0.45f },
        new Rush(0.4f, 0.5f, 2600, 300, Focus: 1) { At = 0.45f },
        new Tone(0.3f, 0.8f, 587, 587, Bell) { At = 0.45f },
        new Tone(0.25f, 0.8f, 880, 880, Bell) { At = 0.49f },
        new Tone(0.2f, 0.8f, 1175, 1175, Bell) { At = 0.53f },
    ])
    { Echo = 0.9f };

    /// <summary>Steel on steel.</summary>
    public static readonly Effect Block = new(0.36f,
    [
        new Rush(0.9f, 0.025f, 4200, 2600, Focus: 1),
        new Tone(0.8f, 0.17f, 1175, 1170, Steel) { Swell = 0.001f },
        new Tone(0.4f, 0.11f, 1568, 1560, Steel) { Swell = 0.001f },
        new Tone(0.4f, 0.04f, 320, 220),
    ])
    { Echo = 0.25f };

    private static Effect Attack(float peak, params Layer[] layers) => new(peak, layers) { Echo = 0.35f };
}
