namespace Tenfold;

/// <summary>The slayer channels crit, and strikes with it. Her pass runs before she has the bonus.</summary>
public sealed class Kamila_Att() : ChannelAttack(HeroIndex.Kamila, "杀戮回响", "暴击")
{
    protected override void Ultimate()
    {
        NewMethod();
        StartChannel();
    }

    protected override void GrantBonus()
    {
        Own.Ch += 20;
        Own.dzbuff += 0.2f;
    }

    protected override void Tick() => Strike(Own.Ch * 0.2f * Multiplier);

    protected override void TakeBonusBack() => Own.Ch -= 20;
}
