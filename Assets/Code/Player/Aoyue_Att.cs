namespace Tenfold;

/// <summary>The dragon-horned striker deals one blow of five times her attack.</summary>
public sealed class Aoyue_Att() : HeroAttack(HeroIndex.Aoyue, "破势闪击", "攻击", StatisticsTab.Damage)
{
    protected override void Ultimate()
    {
        Strike(Own.At * 5 * Multiplier);
        Own.dzbuff += Own.At * 5;
        NewMethod();
    }
}
