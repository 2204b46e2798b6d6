namespace Tenfold.Art;

/// <summary>The colours and emblems of a school, which its skills and its set of equipment share.</summary>
/// <param name="Ground">Deep tones, to lie behind an emblem.</param>
/// <param name="Opening">The emblem of the skills that act as a wave starts.</param>
/// <param name="Gain">The emblem of the other gains, which stands for the school as a whole.</param>
/// <param name="Damage">The emblem of the skills that deal damage.</param>
internal sealed record SchoolLook(Tones Ground, Tones Bright, string Opening, string Gain, string Damage)
{
    private static readonly SchoolLook[] All =
    [
        new(new(0xf5743a, 0xb02f26, 0x4a0f1e), Tones.Orange, "demon", "flame", "fire-skull"),
        new(new(0x8f62e0, 0x4d2c9c, 0x1c1048), Tones.Violet, "hood", "eclipse", "bat"),
        new(new(0x5cb84e, 0x24773a, 0x0c3324), Tones.Green, "tree", "leaf", "thorns"),
        new(new(0x7d7f90, 0x434356, 0x191724), Tones.Red, "skull", "ghost", "scythe"),
        new(new(0x9fe2ff, 0x469fd6, 0x1c4f86), Tones.Ice, "ice-crown", "snowflake", "icicles"),
        new(new(0xb98548, 0x744824, 0x331c12), new(0xf6dfb0, 0xd6a866, 0x8f6436), "mountain", "boulder", "stone-fist"),
        new(new(0x3f7cf0, 0x1d3fae, 0x0b164e), Tones.Blue, "shell", "wave", "whirlpool"),
        new(new(0x2fbfae, 0x137578, 0x08303e), Tones.Teal, "storm-cloud", "tornado", "bolt"),
        new(new(0xffe590, 0xdba22e, 0x86501a), Tones.Yellow, "halo", "cross", "sun"),
        new(new(0xe264c0, 0x962a88, 0x3c1048), Tones.Pink, "planet", "star", "nova"),
    ];

    public static SchoolLook Of(SkillSchool school) => All[(int)school];
}
