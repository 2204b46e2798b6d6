namespace Tenfold;

/// <summary>One side's head, bars, attributes and statuses.</summary>
public sealed class AttributePanel : Script
{
    public const float LifeWidth = 572, EnergyWidth = 526;

    private const int FirstStatus = 5, ShieldLine = 7;

    private static readonly (string Caption, string Unit)[] Lines =
    [
        ("攻击:  ", ""), ("攻速:  ", ""), ("暴率:  ", "%"), ("爆伤:  ", "%"), ("闪避:  ", "%"),
        ("中毒:  ", ""), ("重伤:  ", ""), ("护盾:  ", ""), ("格挡:  ", ""),
    ];

    /// <summary>The value that each line shows; a line is written again only when its value changes.</summary>
    private readonly double?[] shown = new double?[Lines.Length];

    public required Picture Head { get; init; }

    public required Label HeroName { get; init; }

    public required Mask LifeBar { get; init; }

    public required Mask EnergyBar { get; init; }

    /// <summary>Attack, attack speed, crit, crit damage and dodge.</summary>
    public required IReadOnlyList<Label> Attributes { get; init; }

    /// <summary>Poison, serious injury, shield and block.</summary>
    public required IReadOnlyList<Label> Statuses { get; init; }

    /// <summary>Only the hero's skills are shown during the fight.</summary>
    public HeldSkillStrip? HeldSkills { get; init; }

    public void Introduce(int hero)
    {
        Head.Sprite = Load.Sprite(Paths.Avatar(hero));
        HeroName.Text = Heroes.Names[hero];
    }

    public void Show(player_AttributesandAttack side)
    {
        ReadOnlySpan<double> values = [side.At, side.As, side.Ch, side.Cd, side.De, side.Pg, side.Si, side.Sd, side.Bk];
        for (int line = 0; line < values.Length; line++)
        {
            if (shown[line] == values[line])
                continue;
            shown[line] = values[line];
            string number = line == ShieldLine ? Numbers.Whole(side.Sd) : Numbers.UpTo3Decimals((float)values[line]);
            (line < FirstStatus ? Attributes[line] : Statuses[line - FirstStatus]).Text = Lines[line].Caption + number + Lines[line].Unit;
        }
        Cut(LifeBar, (side.HpMax - side.Hp) / side.HpMax, LifeWidth);
        Cut(EnergyBar, !ChooseSkill.isCS ? (side.Eymax - side.Ey) / side.Eymax : side.IsHero ? 1 : 0, EnergyWidth);
    }

    private static void Cut(Mask bar, float missing, float width) => bar.Insets = new(0, 0, Math.Clamp(missing, 0, 1) * width, 0);
}
