namespace Tenfold;

/// <summary>The sky knight gains block charges and strikes with them.</summary>
public sealed class CelestialKnight_Att()
    : HeroAttack(HeroIndex.CelestialKnight, "天基冲锋", "格挡", StatisticsTab.Damage, StatisticsTab.Buffs)
{
    protected override void Ultimate()
    {
        Own.Bk += 2;
        Strike(Own.Bk * 20 * Multiplier);
        Own.dzbuff += 2;
        Own.RunCombinations(ComboTrigger.ShieldBlock);
        NewMethod();
    }
}
