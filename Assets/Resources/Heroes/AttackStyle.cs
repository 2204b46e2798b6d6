namespace Tenfold.Art;

/// <summary>How a figure moves through one attack: from rest it winds up, strikes late in the cycle, and returns to rest.</summary>
internal sealed class AttackStyle
{
    private const float WoundUp = 0.55f, Released = 0.68f, Landed = 0.84f, Held = 0.9f;

    /// <summary>A leap forward with a cut from above.</summary>
    public static readonly AttackStyle Slash = new()
    {
        [Limb.Shadow] = Move(new(0, -22), new(0, 120)),
        [Limb.RearLeg] = Move(new(-6), new(22, 0, 4)),
        [Limb.LeadLeg] = Move(new(-8), new(-16, 4, 6)),
        [Limb.Body] = Move(new(-9, 0, 4), new(14, 6, 10)),
        [Limb.Back] = Move(new(-3), new(7)),
        [Limb.Head] = Move(new(4), new(-8)),
        [Limb.RearArm] = Move(new(-22), new(34)),
        [Limb.LeadArm] = Move(new(-52, 8), new(12, 6)),
        [Limb.Weapon] = Move(new(22), new(42)),
        [Limb.Effect] = Flash(from: new(-40, 50, -50), to: new(8, 150, 20)),
    };

    /// <summary>A dash behind a fist or a shield.</summary>
    public static readonly AttackStyle Bash = new()
    {
        [Limb.Shadow] = Move(new(0, -34), new(0, 140)),
        [Limb.RearLeg] = Move(new(-10), new(26, 0, 4)),
        [Limb.LeadLeg] = Move(new(-12), new(-16, 4, 6)),
        [Limb.Body] = Move(new(-8, 0, 8), new(13, 8, 10)),
        [Limb.Back] = Move(new(-3), new(8)),
        [Limb.Head] = Move(new(8), new(-8)),
        [Limb.RearArm] = Move(new(-16), new(38)),
        [Limb.LeadArm] = Move(new(26, -16), new(-30, 14)),
        [Limb.Weapon] = Move(new(-20), new(18, 6)),
        [Limb.Effect] = Flash(from: new(0, 90), to: new(0, 210)),
    };

    /// <summary>The weapon is levelled and driven home.</summary>
    public static readonly AttackStyle Charge = new()
    {
        [Limb.Shadow] = Move(new(0, -44), new(0, 70)),
        [Limb.RearLeg] = Move(new(-10), new(26, 0, 4)),
        [Limb.LeadLeg] = Move(new(-12), new(-16, 4, 6)),
        [Limb.Body] = Move(new(-7, 0, 6), new(13, 8, 10)),
        [Limb.Back] = Move(new(8), new(-8)),
        [Limb.Head] = Move(new(7), new(-6)),
        [Limb.RearArm] = Move(new(-14), new(30)),
        [Limb.LeadArm] = Move(new(34, -14), new(-18, 4)),
        [Limb.Weapon] = Move(new(24), new(62)),
        [Limb.Effect] = Flash(from: new(0, 120), to: new(0, 280, 10)),
    };

    /// <summary>The figure rises from the ground, points, and a spell flies.</summary>
    public static readonly AttackStyle Cast = new()
    {
        [Limb.Shadow] = Move(new(0, -14), new(0, 30)),
        [Limb.RearLeg] = Move(new(4, 0, -24), new(12, 0, -6)),
        [Limb.LeadLeg] = Move(new(2, 0, -24), new(6, 0, -6)),
        [Limb.Body] = Move(new(-6, 0, -24), new(9, 0, -6)),
        [Limb.Back] = Move(new(7), new(3)),
        [Limb.Head] = Move(new(-3), new(-4)),
        [Limb.RearArm] = Move(new(26), new(-16)),
        [Limb.LeadArm] = Move(new(-42, 8), new(-14, 6)),
        [Limb.Weapon] = Move(new(36), new(44)),
        [Limb.Effect] = Flash(from: new(0, -10), to: new(0, 240, 10)),
    };

    /// <summary>What the hand holds is hurled, and tumbles as it flies.</summary>
    public static readonly AttackStyle Throw = new(Cast)
    {
        [Limb.RearLeg] = Move(new(-6), new(12)),
        [Limb.LeadLeg] = Move(new(-16, 0, -4), new(-8)),
        [Limb.Body] = Move(new(-12), new(12, 4, 6)),
        [Limb.LeadArm] = Move(new(40, -6), new(-40, 20, 6)),
        [Limb.Weapon] = Move(new(-10), new(-52)),
        [Limb.Effect] = Flash(from: new(-120, -20, -70), to: new(40, 250, 20)),
    };

    private readonly Dictionary<Limb, PoseKey[]> keys;

    /// <param name="basis">A style whose movements hold where this one gives none.</param>
    private AttackStyle(AttackStyle? basis = null) => keys = new(basis?.keys ?? []);

    public PoseKey[] this[Limb limb]
    {
        get => keys[limb];
        private init => keys[limb] = value;
    }

    private static PoseKey[] Move(Pose windUp, Pose strike) =>
        [new(0, 0), windUp.At(WoundUp), windUp.At(Released), strike.At(Landed), strike.At(Held), new(1, 0)];

    private static PoseKey[] Flash(Pose from, Pose to) =>
    [
        new(0, 0, Opacity: 0),
        from.At(Released, opacity: 0),
        from.At(Released + 0.05f, opacity: 0.6f),
        to.At(Held),
        to.At(1, opacity: 0),
    ];

    /// <summary>Degrees clockwise, and a shift on the sheet.</summary>
    private readonly record struct Pose(float Angle, float X = 0, float Y = 0)
    {
        public PoseKey At(float phase, float opacity = 1) => new(phase, Angle, X, Y, opacity);
    }
}
