namespace Tenfold;

/// <summary>The berserker channels a fifth more attack, and strikes with it.</summary>
public sealed class Ripper_Att() : ChannelAttack(HeroIndex.Ripper, "狂暴撕裂", "攻击")
{
    /// <summary>The attack that the running channel has added.</summary>
    private float sz;

    protected override void GrantBonus()
    {
        sz = Own.At * 0.2f;
        Own.At += sz;
        Own.dzbuff += sz;
        Own.RunCombinations(ComboTrigger.AttackSpeed);
    }

    protected override void Tick()
    {
        Strike(Own.At * 0.01f * Multiplier);
        Own.dz += Own.At * 0.01f;
    }

    protected override void TakeBonusBack() => Own.At -= sz;
}
