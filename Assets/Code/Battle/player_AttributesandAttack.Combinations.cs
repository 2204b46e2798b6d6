using static Tenfold.SkillCatalogue;

namespace Tenfold;

// The fifty combination skills. Each acts once for every tier at which its id, who, is held, and sets no further group off.
public sealed partial class player_AttributesandAttack
{
    /// <summary>Runs a trigger's group: its five effects, then its five gains, the one of its own kind at half strength.</summary>
    public void RunCombinations(ComboTrigger trigger)
    {
        oppressive(Id(trigger, ComboEffect.Oppressive));
        Disaster(Id(trigger, ComboEffect.Disaster));
        Shock(Id(trigger, ComboEffect.Shock));
        Destruction(Id(trigger, ComboEffect.Destruction));
        Sanctions(Id(trigger, ComboEffect.Sanctions));

        (int id, float strength) = Gain(ComboGain.CritDodge);
        oppressive2(id, 0.02f * strength, 0.02f * strength);
        (id, strength) = Gain(ComboGain.PoisonInjury);
        Disaster2(id, strength, 2 * strength);
        (id, strength) = Gain(ComboGain.ShieldBlock);
        Shock2(id, (int)(2 * strength), 0.2f * strength);
        (id, strength) = Gain(ComboGain.AttackSpeed);
        Destruction2(id, 0.2f * strength, 0.02f * strength);
        (id, strength) = Gain(ComboGain.LifeEnergy);
        Sanctions2(id, 0.2f * strength, 2 * strength);

        (int, float) Gain(ComboGain kind) => (Id(trigger, kind), (int)kind == (int)trigger ? 0.5f : 1);
    }

    /// <summary>Strikes with crit and dodge.</summary>
    public void oppressive(int who)
    {
        foreach ((int copies, int level) in new HeldTiers(xx, who))
        {
            float factor = 1 + 0.1f * copies * level;
            dr.SkillDamage(Ch * factor + De * factor, names[who]);
        }
    }

    /// <summary>Strikes with the opponent's poison and serious injury.</summary>
    public void Disaster(int who)
    {
        foreach ((int copies, int level) in new HeldTiers(xx, who))
        {
            float factor = 1 + 0.05f * copies * level;
            dr.SkillDamage(dr.Pg * factor + dr.Si * factor, names[who]);
        }
    }

    /// <summary>Strikes with the blocks performed and the shield.</summary>
    public void Shock(int who)
    {
        foreach ((int copies, int level) in new HeldTiers(xx, who))
        {
            float factor = 0.1f * copies * level;
            dr.SkillDamage(aeBk * factor + (factor + 1) * Sd, names[who]);
        }
    }

    /// <summary>Strikes with attack and attack speed.</summary>
    public void Destruction(int who)
    {
        foreach ((int copies, int level) in new HeldTiers(xx, who))
            dr.SkillDamage(At * (0.05f * copies * level) + As * (0.5f * copies * level), names[who]);
    }

    /// <summary>Strikes with maximum life and energy.</summary>
    public void Sanctions(int who)
    {
        foreach ((int copies, int level) in new HeldTiers(xx, who))
            dr.SkillDamage(HpMax * (0.01f * copies * level) + Ey * (0.2f * copies * level) / 100, names[who]);
    }

    /// <summary>Gains crit by sz and dodge by sz2.</summary>
    public void oppressive2(int who, float sz, float sz2)
    {
        foreach ((int copies, int level) in new HeldTiers(xx, who))
        {
            float crit = copies * sz * level, dodge = copies * sz2 * level;
            Ch += crit;
            De += dodge;
            cj[who] += 0.01f * crit + 0.01f * dodge;
        }
    }

    /// <summary>Puts poison by sz and serious injury by sz2 on the opponent.</summary>
    public void Disaster2(int who, float sz, float sz2)
    {
        foreach ((int copies, int level) in new HeldTiers(xx, who))
        {
            dr.Negative_effects(Poison, copies * sz * level, who);
            dr.Negative_effects(Injury, copies * sz2 * level, who);
        }
    }

    /// <summary>Gains shield by sz and block by sz2.</summary>
    public void Shock2(int who, int sz, float sz2)
    {
        foreach ((int copies, int level) in new HeldTiers(xx, who))
        {
            int shield = sz * level * copies;
            float block = copies * sz2 * level;
            if (Passes(rSd))
            {
                AddShield(shield);
                cj[who] += shield;
            }
            if (Passes(rBk))
                Add(ref Bk, who, block);
            AddShield(shield);
            Bk += block;
            cj[who] += block + shield;
        }
    }

    /// <summary>Gains attack by sz and attack speed by half of sz2.</summary>
    public void Destruction2(int who, float sz, float sz2)
    {
        foreach ((int copies, int level) in new HeldTiers(xx, who))
        {
            float attack = copies * sz * level, speed = copies * sz2 * level;
            At += attack;
            As += 0.5f * speed;
            cj[who] += attack + speed;
        }
    }

    /// <summary>Gains energy by sz and heals by sz2. This heal alone can raise the maximum life.</summary>
    public void Sanctions2(int who, float sz, float sz2)
    {
        foreach ((int copies, int level) in new HeldTiers(xx, who))
        {
            float amount = copies * sz2 * level * HPChest;
            float heal = Doubled(UnlessIgnored(ThroughInjury(amount), amount));
            Add(ref Hp, who, heal);
            HpMax = Math.Max(HpMax, Hp);
            if (heal != 0)
                ShowHeal(heal);
            Add(ref Ey, who, 能量回复 * copies * sz * level, twice: Passes(rNl));
        }
    }
}
