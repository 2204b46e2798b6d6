namespace Tenfold;

/// <summary>The wraith throws a volley of serious injury, which sets off the attack combinations and not those of the statuses.</summary>
public sealed class Kongxiang_Att() : HeroAttack(HeroIndex.Kongxiang, "恐惧摧残", "重伤", StatisticsTab.Debuffs)
{
    protected override void Ultimate()
    {
        Afflict(player_AttributesandAttack.Injury, 2, 20);
        Own.RunCombinations(ComboTrigger.AttackSpeed);
        NewMethod();
    }
}
