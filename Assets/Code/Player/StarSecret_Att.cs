namespace Tenfold;

/// <summary>The star seer calls down one to five stars, each of twice her attack.</summary>
public sealed class StarSecret_Att() : HeroAttack(HeroIndex.StarSecret, "星海奥秘", "攻击", StatisticsTab.Damage)
{
    protected override void Ultimate()
    {
        for (int stars = Dice.Roll(1, 6); stars > 0; stars--)
        {
            Strike(Own.At * 2 * Multiplier);
            Own.dzbuff += Own.At * 2;
        }
        NewMethod();
    }
}
