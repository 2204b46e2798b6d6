namespace Tenfold;

/// <summary>What the ten heroes share, on either side: the attack timer, critical hits, the ultimate's turn and the end of a wave.</summary>
/// <param name="ultimateName">With <paramref name="attributeWord"/>, how the statistics name the ultimate.</param>
/// <param name="ultimateTabs">The tabs of the statistics that list it.</param>
public abstract class HeroAttack(HeroIndex hero, string ultimateName, string attributeWord, params StatisticsTab[] ultimateTabs) : Script
{
    /// <summary>The place in a figure's cycle at which its weapon lands.</summary>
    private const float StrikePhase = 0.9f;

    private AudioClip audioClip = null!;

    /// <summary>The game time of the last normal attack.</summary>
    protected float time { get; set; }

    protected player_AttributesandAttack Own { get; private set; } = null!;

    protected player_AttributesandAttack Target => Own.dr;

    /// <summary>Multiplies the ultimate's hits. It grows on the hero's side alone.</summary>
    protected float Multiplier => Own.每释放1次大招增加大招伤害累计数值;

    /// <summary>Whether the hero still takes its turn, to no effect, in the step of its defeat.</summary>
    protected virtual bool ActsAsItFalls => false;

    /// <summary>The draft, to which the waves are handed off.</summary>
    private static ChooseSkill Skill_ui => World.Current.Tagged(Tags.SkillPanel).Get<ChooseSkill>();

    /// <summary>The on-attack pass.</summary>
    public void NewMethod2() => Own.Increase();

    /// <summary>The combination group of a critical hit.</summary>
    public void NewMethod1() => Own.RunCombinations(ComboTrigger.CritDodge);

    /// <summary>The on-ultimate pass.</summary>
    public void NewMethod() => Own.Unleash_the_ltimate_move();

    /// <summary>Hands a won wave off to the draft.</summary>
    public void Skill_ui_time() => Skill_ui.Extract_Skill();

    protected override void OnCreate()
    {
        Own = Node.Get<player_AttributesandAttack>();
        audioClip = Load.Clip(Paths.AttackSound((int)hero));
        Own.namee = [ultimateName, attributeWord];
        Own.UltimateTabs = ultimateTabs;
    }

    protected sealed override void OnStep()
    {
        // While a hand-off is up nobody looks for a fall, so a battle is settled once.
        if (ChooseSkill.isCS || (Own.Hp <= 0 && !Fall()))
        {
            Idle();
            return;
        }
        if (Clock.Time - time >= 1 / Own.As)
            Attack();
        if (Own.Ey >= Own.Eymax)
        {
            if (Own.IsHero && Own.每释放1次大招增加大招伤害)
                Own.每释放1次大招增加大招伤害累计数值 += Own.每释放1次大招增加大招伤害数值;
            Ultimate();
        }
        Channel();
    }

    /// <summary>The whole ultimate, its pass <see cref="NewMethod"/> included.</summary>
    protected abstract void Ultimate();

    /// <summary>Ends the step of a hero whose ultimate lasts.</summary>
    protected virtual void Channel()
    {
    }

    protected virtual void Idle() => time = Clock.Time - 0.5f;

    /// <summary>One skill hit of the ultimate.</summary>
    protected void Strike(float damage) => Target.SkillDamage(damage, player_AttributesandAttack.UltimateSource);

    /// <summary>Puts a status on the target one to five times, each with stacks drawn between the bounds, both included.</summary>
    protected void Afflict(int status, int leastStacks, int mostStacks)
    {
        for (int times = Dice.Roll(1, 6); times > 0; times--)
            Target.Negative_effects(status, Dice.Roll(leastStacks, mostStacks + 1), player_AttributesandAttack.UltimateCredit);
    }

    /// <summary>Hands the fall of this side off, and tells whether its step goes on.</summary>
    private bool Fall()
    {
        if (!Own.IsHero)
        {
            StopFight();
            Skill_ui_time();
            return true;
        }
        // When both are down the wave is won, and the opponent's script hands it off. A hit on the fallen
        // opponent would run its when-hit pass, whose heal could lift it back into the wave, so the hero idles.
        if (Target.Hp <= 0)
            return false;
        if (Own.ResurrectionChest >= 1)
        {
            Own.ResurrectionChest--;
            StopFight();
            Skill_ui.sxdr();
            return true;
        }
        ChooseSkill.isCS = true;
        Skill_ui.sb();
        return ActsAsItFalls;
    }

    private void StopFight()
    {
        ChooseSkill.isCS = true;
        Own.Figure.Playing = Target.Figure.Playing = false;
    }

    private void Attack()
    {
        NewMethod2();
        bool critical = Own.Ch * 1000 > Dice.Roll(0, 100_000);
        float damage = critical ? (Own.Cd + 100) / 100 * Own.At : Own.At;
        if (critical)
            NewMethod1();
        Target.NormalDamage(damage, critical);
        time = Clock.Time;
        Own.PlaySound("攻击音效", audioClip);
        Own.Figure.KeepTime(StrikePhase);
    }
}
