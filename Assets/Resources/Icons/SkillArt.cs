/*
 * Composes an icon for each skill id, whose range decides the kind: school skills come first, then
 * combination effects, then combination gains. SkillCatalogue splits the id into enum values, and
 * these index the tables of motifs and emblems, so the rows must keep the order of the enums.
 * Colours come from SchoolLook, from one school for a school skill and from two for a combination.
 * Layers are added from the ground upwards, with badges last.
 */
namespace Tenfold.Art;

/// <summary>
/// The skill icons. A school skill sets its school's emblem in the motif of its slot, with a badge for when it acts.
/// A combination has eight sides, the colours of its trigger's two schools, and the emblem of its effect or gain.
/// </summary>
internal static class SkillArt
{
    /// <summary>
    /// Measured from the centre, so on the default square of 100 a badge at (31, 31) lies at (81,
    /// 81), towards the lower right.
    /// </summary>
    private const float Corner = 31;

    /// <summary>By <see cref="SkillSlot"/>: the motif, the emblem's place and scale in it, and the sign on the badge.</summary>
    private static readonly (string Motif, float X, float Y, float Scale, string Moment)[] Slots =
    [
        ("banner", 0, -4, 0.56f, "flag"),
        ("book", 0, -14, 0.58f, "flag"),
        ("sword", -17, -16, 0.54f, "sword"),
        ("maul", -18, -2, 0.52f, "sword"),
        ("shield", 0, -3, 0.54f, "shield"),
        ("armour", 0, -2, 0.52f, "shield"),
        ("heart", 0, 0, 0.52f, "hourglass"),
        ("scroll", 0, 0, 0.54f, "hourglass"),
        ("gathering", 0, 0, 0.58f, "spark"),
        ("crystal", 0, 0, 0.54f, "spark"),
        ("streak", 9, -10, 0.62f, "sword"),
        ("rebound", -1, 1, 0.56f, "shield"),
        ("ripples", 0, 0, 0.56f, "hourglass"),
        ("blast", 0, 0, 0.62f, "spark"),
    ];

    /// <summary>
    /// Indexed by the number of the ComboEffect.
    /// </summary>
    private static readonly string[] EffectEmblems = ["claws", "spider", "quake", "meteor", "scales"];

    /// <summary>By <see cref="ComboGain"/>, and so also by <see cref="ComboTrigger"/>.</summary>
    private static readonly string[] PairEmblems = ["wolf", "venom", "bulwark", "twin-bolts", "ankh"];

    public static void AddTo(ResourceCatalog catalog) =>
        catalog.AddCollages(Enumerable.Range(0, SkillCatalogue.Count), Paths.SkillIcon, id =>
            id < SkillCatalogue.FirstEffect ? SchoolSkill(id) : id < SkillCatalogue.FirstGain ? Effect(id) : Gain(id));

    private static Collage SchoolSkill(int id)
    {
        (SkillSchool school, SkillSlot slot) = SkillCatalogue.AsSchoolSkill(id);
        (string motif, float x, float y, float scale, string moment) = Slots[(int)slot];
        // The ground tones fill the main colours and the bright ones the gem colours, with gold
        // for the trim.
        SchoolLook look = SchoolLook.Of(school);
        var palette = new Palette(look.Ground, Tones.Gold, look.Bright);
        // Relies on the numbering of SkillSlot: damage slots come last, and among the others an
        // odd number means by chance. Slot 3, if below AttackDamage, therefore gets a die, and
        // slot 2 does not.
        bool damages = slot >= SkillSlot.AttackDamage, byChance = !damages && (int)slot % 2 == 1;
        // Damage is tested first, because those slots also lie beyond OnAttack and would otherwise
        // get the gain emblem.
        string emblem = damages ? look.Damage : slot < SkillSlot.OnAttack ? look.Opening : look.Gain;

        // The emblem follows the motif so that it lies on it, and the moment's sign follows the
        // badge at the same point. Emblem, badge and sign take no palette and keep their drawn
        // colours.
        Collage icon = new Collage().Add("Skills/ground", palette).Add("Skills/rim", palette)
            .Add("Skills/" + motif, palette).Add("Emblems/" + emblem, x: x, y: y, scale: scale)
            .Add(damages ? "Skills/damage-badge" : "Skills/badge", x: Corner + 1, y: Corner + 1, scale: 0.9f)
            .Add("Signs/" + moment, x: Corner + 1, y: Corner + 1, scale: 0.21f);
        // The die goes to the lower left, at (-35, 35), clear of the badge on the right.
        return byChance ? icon.Add("Skills/die", x: -Corner - 4, y: Corner + 4) : icon;
    }

    private static Collage Effect(int id)
    {
        (ComboTrigger trigger, ComboEffect effect) = SkillCatalogue.AsEffect(id);
        // The large emblem shows the effect, and the small one on the badge shows the trigger.
        return PairGround(trigger).Add("Emblems/" + EffectEmblems[(int)effect], y: -1, scale: 0.76f)
            .Add("Skills/damage-badge", x: Corner, y: Corner).Add("Emblems/" + PairEmblems[(int)trigger], x: Corner, y: Corner, scale: 0.24f);
    }

    private static Collage Gain(int id)
    {
        (ComboTrigger trigger, ComboGain gain) = SkillCatalogue.AsGain(id);
        Collage icon = PairGround(trigger);
        string emblem = "Emblems/" + PairEmblems[(int)gain];
        // Such a gain shows wings and a rising mark in the corner, with no small trigger emblem;
        // the remaining gains carry the trigger's emblem on a badge.
        if (SkillCatalogue.IsOwnKind(id))
            return icon.Add("Skills/wings").Add(emblem, scale: 0.62f).Add("Skills/rising", x: Corner, y: Corner);
        return icon.Add(emblem, y: -1, scale: 0.74f)
            .Add("Skills/badge", x: Corner, y: Corner).Add("Emblems/" + PairEmblems[(int)trigger], x: Corner, y: Corner, scale: 0.24f);
    }

    private static Collage PairGround(ComboTrigger trigger)
    {
        // Each trigger owns two neighbouring schools: trigger 0 has schools 0 and 1, and trigger 3
        // has 6 and 7. Reordering the schools would change these pairs.
        var first = (SkillSchool)(2 * (int)trigger);
        // The second school's ground takes the place of the trim, so both schools show in one
        // palette; the gem tones come from the first.
        var palette = new Palette(SchoolLook.Of(first).Ground, SchoolLook.Of(first + 1).Ground, SchoolLook.Of(first).Bright);
        return new Collage().Add("Skills/pair-ground", palette).Add("Skills/pair-rim", palette);
    }
}
