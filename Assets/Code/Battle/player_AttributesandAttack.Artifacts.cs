namespace Tenfold;

// The artifacts that act during a wave.
public sealed partial class player_AttributesandAttack
{
    /// <summary>The artifact whose share of the holder's maximum life goes with every normal hit.</summary>
    private const int RadiantSword = 20;

    /// <summary>The two flags of a passive that waits for a share of life.</summary>
    private const int Held = 0, Triggered = 1;

    /// <summary>Whether each ultimate makes the ultimates stronger.</summary>
    public bool 每释放1次大招增加大招伤害;

    /// <summary>What each ultimate adds to the multiplier.</summary>
    public float 每释放1次大招增加大招伤害数值;

    /// <summary>The multiplier of the ultimate's damage; 1 when a wave starts.</summary>
    public float 每释放1次大招增加大招伤害累计数值;

    /// <summary>Whether normal hits are stronger against half life or more, and against half life or less.</summary>
    public bool 对生命值高的敌人普攻伤害增加, 对生命值低于的敌人普攻伤害增加;

    /// <summary>The fractions by which those hits are stronger.</summary>
    public float 对生命值高的敌人普攻伤害增加数值, 对生命值低的敌人普攻伤害增加数值;

    /// <summary>One heal at a tenth of life.</summary>
    public readonly bool[] 生命值低时回复生 = new bool[2];

    /// <summary>More attack and attack speed at half life or more, and at half life or less.</summary>
    public readonly bool[] 生命值高攻击力攻速提升 = new bool[2], 生命值低攻击力攻速提升 = new bool[2];

    /// <summary>More crit and crit damage at half life or more, and at half life or less.</summary>
    public readonly bool[] 生命值高于时暴击暴伤提升 = new bool[2], 生命值低于时暴击暴伤提升 = new bool[2];

    /// <summary>One spell of dodging at a quarter of life.</summary>
    public readonly bool[] 生命值低于时闪避率提升 = new bool[2];

    /// <summary>The fraction of its maximum life that the heal gives.</summary>
    public float 生命值低回复;

    /// <summary>The fractions of attack and attack speed added at high and at low life.</summary>
    public float 生命值高攻击力攻速, 生命值低攻击力攻速;

    /// <summary>The crit added at high and at low life; the crit damage is five times as much.</summary>
    public float 生命值高暴击暴伤, 生命值低暴击暴伤;

    /// <summary>The seconds that the spell of dodging lasts.</summary>
    public float 生命值低闪避率;

    /// <summary>The attack and attack speed that are added now for high life, and those for low life.</summary>
    private float hddat, hddas, hddat2, hddas2;

    /// <summary>The game time at which the spell of dodging began.</summary>
    private float detime;

    private float LifeShare => Hp / HpMax;

    /// <summary>Brings a held passive in line with its condition: 1 when it thereby comes on, -1 when it goes off, else 0.</summary>
    private static int Follow(bool[] passive, bool condition)
    {
        if (!passive[Held] || passive[Triggered] == condition)
            return 0;
        passive[Triggered] = condition;
        return condition ? 1 : -1;
    }

    private void ArmArtifacts()
    {
        生命值低回复 = Arm(生命值低时回复生, 12, per: 100);
        生命值高攻击力攻速 = Arm(生命值高攻击力攻速提升, 13, per: 100);
        生命值低攻击力攻速 = Arm(生命值低攻击力攻速提升, 14, per: 100);
        生命值高暴击暴伤 = Arm(生命值高于时暴击暴伤提升, 15, per: 1);
        生命值低暴击暴伤 = Arm(生命值低于时暴击暴伤提升, 16, per: 1);
        生命值低闪避率 = Arm(生命值低于时闪避率提升, 17, per: 1);
        对生命值高的敌人普攻伤害增加数值 = Sum(18, HitBonus, out 对生命值高的敌人普攻伤害增加);
        对生命值低的敌人普攻伤害增加数值 = Sum(19, HitBonus, out 对生命值低于的敌人普攻伤害增加);
        每释放1次大招增加大招伤害数值 = Sum(21, (tier, copies) => copies * (tier + 2) / 100f, out 每释放1次大招增加大招伤害);
        每释放1次大招增加大招伤害累计数值 = 1;

        static float HitBonus(int tier, int copies) => (0.1f * tier + 0.2f) * copies;

        float Arm(bool[] passive, int artifact, float per)
        {
            passive[Triggered] = false;
            return Sum(artifact, (tier, copies) => ArtifactCatalogue.Value(artifact, tier) / per * copies, out passive[Held]);
        }

        float Sum(int artifact, Func<int, int, float> worth, out bool held)
        {
            float sum = 0;
            foreach ((int copies, int level) in new HeldTiers(神器等级, artifact))
                sum += worth(level - 1, copies);
            held = sum > 0;
            return sum;
        }
    }

    private void WatchLife(float now)
    {
        if (LifeShare <= 0.1f && Follow(生命值低时回复生, true) > 0)
            HealOnce();
        float life = LifeShare;
        SwitchAttack(Follow(生命值高攻击力攻速提升, life >= 0.5f), 生命值高攻击力攻速, ref hddat, ref hddas);
        SwitchAttack(Follow(生命值低攻击力攻速提升, life <= 0.5f), 生命值低攻击力攻速, ref hddat2, ref hddas2);
        AddCrit(Follow(生命值高于时暴击暴伤提升, life >= 0.5f) * 生命值高暴击暴伤);
        AddCrit(Follow(生命值低于时暴击暴伤提升, life <= 0.5f) * 生命值低暴击暴伤);
        if (life <= 0.25f && Follow(生命值低于时闪避率提升, true) > 0)
        {
            De += 50;
            detime = now;
        }
        if (生命值低于时闪避率提升 is [true, true] && now - detime >= 生命值低闪避率)
        {
            De -= 50;
            生命值低于时闪避率提升[Held] = false;
        }
    }

    private void HealOnce()
    {
        float amount = HpMax * 生命值低回复;
        float heal = Doubled(UnlessIgnored(ThroughInjury(amount), amount));
        Hp = Math.Min(Hp + heal, HpMax);
        if (heal > 0)
            ShowHeal(Tenths(heal));
    }

    private void SwitchAttack(int direction, float fraction, ref float attack, ref float speed)
    {
        if (direction == 0)
            return;
        if (direction > 0)
            (attack, speed) = (At * fraction, As * fraction);
        At += direction * attack;
        As += direction * speed;
    }

    private void AddCrit(float points)
    {
        Ch += points;
        Cd += 5 * points;
    }

    /// <summary>A normal hit of this combatant, raised for the share of life that its target has.</summary>
    private float AgainstLifeShare(float hit, float share)
    {
        if (对生命值高的敌人普攻伤害增加 && share >= 0.5f)
            hit += hit * 对生命值高的敌人普攻伤害增加数值;
        if (对生命值低于的敌人普攻伤害增加 && share <= 0.5f)
            hit += hit * 对生命值低的敌人普攻伤害增加数值;
        return hit;
    }
}
