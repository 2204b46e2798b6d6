namespace Tenfold;

/// <summary>The plague doctor throws a volley of poison.</summary>
public sealed class Siyi_Att() : HeroAttack(HeroIndex.Siyi, "致死毒疫", "中毒", StatisticsTab.Debuffs)
{
    protected override void Ultimate()
    {
        Afflict(player_AttributesandAttack.Poison, 1, 10);
        Own.RunCombinations(ComboTrigger.PoisonInjury);
        NewMethod();
    }
}
