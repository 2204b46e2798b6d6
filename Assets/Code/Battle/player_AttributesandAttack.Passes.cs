using static Tenfold.SkillCatalogue;

namespace Tenfold;

// The fixed step, and the four passes in which the held school skills act.
public sealed partial class player_AttributesandAttack
{
    /// <summary>By school: the factor of its on-attack and counter damage for each copy and level.</summary>
    private static readonly float[] DamageFactors = [0.05f, 0.05f, 0.025f, 0.025f, 0.05f, 0.05f, 0.05f, 0.5f, 0.005f, 0.1f];

    /// <summary>The game time of the last periodic pass.</summary>
    private float time;

    /// <summary>The game time of the last energy tick.</summary>
    private float eytime;

    /// <summary>The on-attack pass.</summary>
    public void Increase()
    {
        RunGains(SkillSlot.OnAttack);
        DealSchoolDamage(SkillSlot.AttackDamage);
    }

    /// <summary>The when-hit pass, which only normal hits set off.</summary>
    public void Under_attack() => RunGains(SkillSlot.WhenHit);

    /// <summary>The periodic pass, twice a second.</summary>
    public void Every_seconds()
    {
        RunGains(SkillSlot.Periodic);
        zdddddddd();
        DealSchoolDamage(SkillSlot.PeriodicDamage);
    }

    /// <summary>The on-ultimate pass, which ends by emptying the energy.</summary>
    public void Unleash_the_ltimate_move()
    {
        PlaySound("大招音效", shieldClip[0]);
        RunGains(SkillSlot.OnUltimate);
        DealSchoolDamage(SkillSlot.UltimateDamage);
        Ey = 0;
    }

    protected override void OnStep()
    {
        if (ChooseSkill.isCS)
            return;
        float now = Clock.Time;
        if (now - time >= 0.5f)
        {
            time = now;
            Every_seconds();
        }
        if (now - eytime >= 0.05f)
        {
            eytime = now;
            if (Passes(rNl))
                Ey += 能量回复;
            Ey += 能量回复;
        }
        WatchLife(now);
    }

    /// <summary>Once a frame is as often as anyone can see, however many steps the frame held.</summary>
    protected override void OnFrame()
    {
        Figure.Speed = As;
        game.Show(this);
    }

    private static ComboTrigger TriggerOf(SkillSchool school) => (ComboTrigger)((int)school / 2);

    /// <param name="slot">The trigger's sure row; its chance row is the next.</param>
    private void RunGains(SkillSlot slot)
    {
        Span<int> tally = stackalloc int[2 * Schools];
        int crit = Id(SkillSchool.Crit, slot), dodge = Id(SkillSchool.Dodge, slot);
        for (int tier = 0; tier < QualityColour.Count; tier++)
        {
            Critical_Hit(crit, crit + 1, tier, SchoolGain.Of(SkillSchool.Crit).PassValue(slot));
            Dodge(dodge, dodge + 1, tier, SchoolGain.Of(SkillSchool.Dodge).PassValue(slot));
            for (SkillSchool school = SkillSchool.Poison; school <= SkillSchool.Energy; school++)
                tally[(int)school] += RunSureRow(school, Id(school, slot), tier, SchoolGain.Of(school).PassValue(slot));
            for (SkillSchool school = SkillSchool.Poison; school <= SkillSchool.Energy; school++)
                tally[Schools + (int)school] += RunChanceRow(school, Id(school, slot) + 1, tier, SchoolGain.Of(school).PassValue(slot));
        }
        for (int row = 0; row < tally.Length; row++)
        {
            if (tally[row] == 0)
                continue;
            var school = (SkillSchool)(row % Schools);
            RunCombinations(TriggerOf(school));
            // The two statuses roll their set bonus where they land.
            if (school >= SkillSchool.Shield)
                RollSetBonus(school);
        }
        RoundAttributes();
        CapChances();
    }

    private int RunSureRow(SkillSchool school, int id, int tier, float passValue) => school switch
    {
        SkillSchool.Poison => Poisoning(id, tier, passValue),
        SkillSchool.Injury => Serious_injury(id, tier, passValue),
        SkillSchool.Shield => Shield(id, tier, (int)passValue),
        SkillSchool.Block => Block(id, tier, passValue),
        SkillSchool.Attack => NewMethod(id, tier, passValue),
        SkillSchool.AttackSpeed => NewMethod2(id, tier, passValue),
        SkillSchool.Life => NewMethod3(id, tier, passValue),
        _ => NewMethod4(id, tier, passValue),
    };

    private int RunChanceRow(SkillSchool school, int id, int tier, float passValue) => school switch
    {
        SkillSchool.Poison => Poisoning2(id, tier, passValue),
        SkillSchool.Injury => Serious_injury2(id, tier, passValue),
        SkillSchool.Shield => Shield2(id, tier, (int)passValue),
        SkillSchool.Block => Block2(id, tier, passValue),
        SkillSchool.Attack => NewMethod_2(id, tier, passValue),
        SkillSchool.AttackSpeed => NewMethod2_2(id, tier, passValue),
        SkillSchool.Life => NewMethod3_2(id, tier, passValue),
        _ => NewMethod4_2(id, tier, passValue),
    };

    private void RoundAttributes() =>
        (Ch, De, Bk, At, As) = (Numbers.Round3(Ch), Numbers.Round3(De), Numbers.Round3(Bk), Numbers.Round3(At), Numbers.Round3(As));

    /// <summary>Crit over 100 becomes crit damage, and dodge attack. It is the remainder that converts: 250 gives 50, 200 nothing.</summary>
    private void CapChances()
    {
        if (Ch > 100)
            (Cd, Ch) = (Cd + 2 * (Ch % 100), 100);
        if (De > 100)
            (At, De) = (At + 2 * (De % 100), 100);
    }

    /// <summary>Lets each school's damage skill of a slot strike with that school's attribute.</summary>
    private void DealSchoolDamage(SkillSlot slot)
    {
        (float weight, float flat) = slot switch
        {
            SkillSlot.PeriodicDamage => (2, 1),
            SkillSlot.UltimateDamage => (4, 2),
            _ => (1, 1),
        };
        for (SkillSchool school = SkillSchool.Crit; school <= SkillSchool.Energy; school++)
            Atck(Id(school, slot), DamageFactors[(int)school] * weight, school < SkillSchool.Attack ? flat : 0, StrikingValue(school));
    }

    private float StrikingValue(SkillSchool school) => school switch
    {
        SkillSchool.Crit => Ch,
        SkillSchool.Dodge => De,
        SkillSchool.Poison => dr.Pg,
        SkillSchool.Injury => dr.Si,
        SkillSchool.Shield => Sd,
        SkillSchool.Block => aeBk,
        SkillSchool.Attack => At,
        SkillSchool.AttackSpeed => As,
        SkillSchool.Life => HpMax,
        _ => Ey / 100,
    };
}
