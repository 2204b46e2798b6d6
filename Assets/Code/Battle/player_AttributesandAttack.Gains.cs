namespace Tenfold;

// The gains of the schools. A row takes its skill's id, a tier i and the pass value sz, and gives 1 if it acted, else 0.
public sealed partial class player_AttributesandAttack
{
    /// <summary>Both rows of the crit school, which set no combination off.</summary>
    public int Critical_Hit(int who, int who2, int i, float sz) => BothRows(SkillSchool.Crit, who, who2, i, sz);

    /// <summary>Both rows of the dodge school, which set no combination off.</summary>
    public int Dodge(int who3, int who4, int i, float sz) => BothRows(SkillSchool.Dodge, who3, who4, i, sz);

    /// <summary>The poison school's sure row.</summary>
    public int Poisoning(int who5, int i, float sz) => SureRow(SkillSchool.Poison, who5, i, sz);

    /// <summary>The poison school's chance row.</summary>
    public int Poisoning2(int who6, int i, float sz) => ChanceRow(SkillSchool.Poison, who6, i, sz);

    /// <summary>The serious-injury school's sure row.</summary>
    public int Serious_injury(int si, int i, float sz) => SureRow(SkillSchool.Injury, si, i, sz);

    /// <summary>The serious-injury school's chance row.</summary>
    public int Serious_injury2(int si2, int i, float sz) => ChanceRow(SkillSchool.Injury, si2, i, sz);

    /// <summary>The shield school's sure row.</summary>
    public int Shield(int stsd, int i, int sz) => SureRow(SkillSchool.Shield, stsd, i, sz);

    /// <summary>The shield school's chance row.</summary>
    public int Shield2(int stsd2, int i, int sz) => ChanceRow(SkillSchool.Shield, stsd2, i, sz);

    /// <summary>The block school's sure row.</summary>
    public int Block(int stbk, int i, float sz) => SureRow(SkillSchool.Block, stbk, i, sz);

    /// <summary>The block school's chance row.</summary>
    public int Block2(int stbk2, int i, float sz) => ChanceRow(SkillSchool.Block, stbk2, i, sz);

    /// <summary>The attack school's sure row.</summary>
    public int NewMethod(int stat, int i, float sz) => SureRow(SkillSchool.Attack, stat, i, sz);

    /// <summary>The attack school's chance row.</summary>
    public int NewMethod_2(int stat2, int i, float sz) => ChanceRow(SkillSchool.Attack, stat2, i, sz);

    /// <summary>The attack-speed school's sure row.</summary>
    public int NewMethod2(int st, int i, float sz) => SureRow(SkillSchool.AttackSpeed, st, i, sz);

    /// <summary>The attack-speed school's chance row.</summary>
    public int NewMethod2_2(int st2, int i, float sz) => ChanceRow(SkillSchool.AttackSpeed, st2, i, sz);

    /// <summary>The energy school's sure row.</summary>
    public int NewMethod4(int st, int i, float sz) => SureRow(SkillSchool.Energy, st, i, sz);

    /// <summary>The energy school's chance row.</summary>
    public int NewMethod4_2(int st2, int i, float sz) => ChanceRow(SkillSchool.Energy, st2, i, sz);

    /// <summary>One roll of the equipment-set bonus: a little maximum life or a little attack.</summary>
    public void Set_skills()
    {
        bool life = Dice.Roll(0, 2) == 1;
        int bonus = life ? Dice.Roll(1, 11) : Dice.Roll(0, 3);
        (life ? ref HpMax : ref At) += bonus;
        tz += bonus;
    }

    /// <summary>In a wave that never ends the shield stops at the largest int, and so never wraps below 0.</summary>
    public void AddShield(int points) => Sd = (int)Math.Min(int.MaxValue, (long)Sd + points);

    /// <summary>Six in ten. The draw is made whether or not the row is held.</summary>
    private static bool ChanceRowActs() => Dice.Roll(0, 10) >= 4;

    private void RollSetBonus(SkillSchool school)
    {
        if (Suit_Activation[(int)school])
            Set_skills();
    }

    private int BothRows(SkillSchool school, int sureId, int chanceId, int tier, float passValue)
    {
        SureRow(school, sureId, tier, passValue);
        ChanceRow(school, chanceId, tier, passValue);
        return 0;
    }

    private int SureRow(SkillSchool school, int id, int tier, float passValue)
    {
        if (xx[id, tier] < 1)
            return 0;
        Raise(school, id, xx[id, tier] * SchoolGain.Of(school).Sure(passValue) * (tier + 1));
        return 1;
    }

    private int ChanceRow(SkillSchool school, int id, int tier, float passValue)
    {
        if (!ChanceRowActs() || xx[id, tier] < 1)
            return 0;
        Raise(school, id, xx[id, tier] * SchoolGain.Of(school).Chance(passValue) * (tier + 1));
        return 1;
    }

    /// <summary>Applies a gain of any school but life, and credits it to the skill.</summary>
    private void Raise(SkillSchool school, int id, float gain)
    {
        switch (school)
        {
            case SkillSchool.Crit or SkillSchool.Dodge:
                (school == SkillSchool.Crit ? ref Ch : ref De) += gain;
                cj[id] += gain * 0.01f;
                break;
            case SkillSchool.Poison or SkillSchool.Injury:
                dr.Negative_effects(school == SkillSchool.Poison ? Poison : Injury, gain, id);
                break;
            case SkillSchool.Shield:
                for (int times = Passes(rSd) ? 2 : 1; times > 0; times--)
                {
                    AddShield((int)gain);
                    cj[id] += gain;
                }
                break;
            case SkillSchool.Block: Add(ref Bk, id, gain, twice: Passes(rBk)); break;
            case SkillSchool.Attack: Add(ref At, id, gain); break;
            case SkillSchool.AttackSpeed: Add(ref As, id, gain); break;
            case SkillSchool.Energy: Add(ref Ey, id, gain * 能量回复, twice: Passes(rNl)); break;
        }
    }

    private void Add(ref float attribute, int id, float gain, bool twice = false)
    {
        for (int times = twice ? 2 : 1; times > 0; times--)
        {
            attribute += gain;
            cj[id] += gain;
        }
    }
}
