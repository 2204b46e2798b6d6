namespace Tenfold;

/// <summary>The shield maiden gains shield and strikes with it. No artifact multiplies that blow.</summary>
public sealed class Megan_Att() : HeroAttack(HeroIndex.Megan, "神盾压制", "护盾", StatisticsTab.Damage, StatisticsTab.Buffs)
{
    protected override bool ActsAsItFalls => true;

    protected override void Ultimate()
    {
        Own.AddShield(20);
        Strike(Own.Sd * 2L);
        Own.dzbuff += 20;
        Own.RunCombinations(ComboTrigger.ShieldBlock);
        NewMethod();
    }
}
