namespace Tenfold;

/// <summary>The phantom assassin channels dodge, and strikes with it.</summary>
public sealed class Taylor_Att() : ChannelAttack(HeroIndex.Taylor, "幻影刺杀", "闪避")
{
    protected override void GrantBonus()
    {
        Own.De += 20;
        Own.dzbuff += 0.2f;
    }

    protected override void Tick() => Strike(Own.De * 0.2f * Multiplier);

    protected override void TakeBonusBack() => Own.De -= 20;
}
