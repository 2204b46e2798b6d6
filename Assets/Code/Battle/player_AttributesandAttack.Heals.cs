namespace Tenfold;

// The heals of the life school, and the steps that every heal shares.
public sealed partial class player_AttributesandAttack
{
    /// <summary>The life school's sure row. Its number shows the heal before any doubling, also at full life.</summary>
    public int NewMethod3(int st, int i, float sz)
    {
        bool held = xx[st, i] > 0;
        if (held)
        {
            float amount = HPChest * xx[st, i] * SchoolGain.Of(SkillSchool.Life).Sure(sz) * (i + 1);
            float heal = UnlessIgnored(ThroughInjury(amount), amount);
            if (heal > 0)
            {
                ShowHeal(Tenths(heal));
                Heal(st, Doubled(heal));
            }
        }
        RoundLife();
        return held ? 1 : 0;
    }

    /// <summary>The life school's chance row. A heal that injury absorbs whole is lost, whatever the chance to ignore injury.</summary>
    public int NewMethod3_2(int st2, int i, float sz)
    {
        bool acts = ChanceRowActs() && xx[st2, i] > 0;
        if (acts)
        {
            float amount = HPChest * xx[st2, i] * SchoolGain.Of(SkillSchool.Life).Chance(sz) * (i + 1);
            float rest = ThroughInjury(amount);
            if (rest == 0)
                return 1;
            float heal = Doubled(UnlessIgnored(rest, amount));
            if (Hp < HpMax)
                ShowHeal(Tenths(heal));
            Heal(st2, heal);
        }
        RoundLife();
        return acts ? 1 : 0;
    }

    /// <summary>What serious injury leaves of a heal. The stacks that absorb it are used up, unless the opponent keeps them there.</summary>
    private float ThroughInjury(float amount)
    {
        if (Si == 0)
            return amount;
        float rest = Math.Max(0, amount - Si);
        if (!Passes(dr.触发重伤不消耗))
            Si = Math.Max(0, Si - amount);
        return rest;
    }

    private float UnlessIgnored(float afterInjury, float whole) => Passes(回复无视重伤) ? whole : afterInjury;

    private float Doubled(float heal) => Passes(rSm) ? 2 * heal : heal;

    private void Heal(int id, float heal)
    {
        Hp = Math.Min(Hp + heal, HpMax);
        cj[id] += heal;
    }

    private void ShowHeal(float shown) => texts.Show(FloatingTexts.DrawPlace(-1.5f), shown, FloatingTexts.HealColour);

    private void RoundLife() => (HpMax, Hp) = (Numbers.Round3(HpMax), Numbers.Round3(Hp));
}
