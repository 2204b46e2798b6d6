namespace Tenfold;

/// <summary>
/// What a school's two rows gain for each copy and level. A pass hands each row the school's pass value,
/// by which the row tells the ultimate pass from the other three.
/// </summary>
internal sealed record SchoolGain(SchoolGain.Column Normal, SchoolGain.Column Ultimate)
{
    private static readonly SchoolGain Points = new(new(0.025f, 0.025f, 0.075f), new(0.125f, 0.125f, 0.25f));
    private static readonly SchoolGain Stacks = new(new(1, 1, 3), new(5, 5, 10));
    private static readonly SchoolGain Tenths = new(new(0.1f, 0.1f, 0.3f), new(0.5f, 0.5f, 1));

    private static readonly SchoolGain[] BySchool =
    [
        Points, // crit
        Points, // dodge
        new(new(0.5f, 0.5f, 1.5f), new(2.5f, 2.5f, 5)), // poison
        Stacks, // injury
        Stacks, // shield
        Tenths, // block
        Tenths, // attack
        new(new(0.01f, 0.005f, 0.015f), new(0.05f, 0.025f, 0.05f)), // attack speed
        new(new(1, 1, 3), new(10, 10, 10)), // life
        new(new(0.1f, 0.1f, 0.3f), new(1, 1, 1.5f)), // energy
    ];

    public static SchoolGain Of(SkillSchool school) => BySchool[(int)school];

    public float PassValue(SkillSlot slot) => (slot == SkillSlot.OnUltimate ? Ultimate : Normal).PassValue;

    public float Sure(float passValue) => (passValue == Ultimate.PassValue ? Ultimate : Normal).Sure;

    public float Chance(float passValue) => (passValue == Ultimate.PassValue ? Ultimate : Normal).Chance;

    public readonly record struct Column(float PassValue, float Sure, float Chance);
}
