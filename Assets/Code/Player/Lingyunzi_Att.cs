/*
 * Fills in the inherited channel's hooks: 0.2 attack speed granted once, hits scaled by the raised
 * speed, the same 0.2 taken back at the end.
 */
namespace Tenfold;

/// <summary>The sword immortal channels attack speed, and strikes with it.</summary>
public class Lingyunzi_Att() : ChannelAttack(HeroIndex.Lingyunzi, "无限剑制", "攻速")
{
    protected override bool ActsAsItFalls => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Starting from zero, the timer could let the first attack land at once.
        time = Clock.Time;
    }

    protected override void GrantBonus()
    {
        Own.As += 0.2f;
        Own.dzbuff += 0.2f;
    }

    /// <summary>
    /// From 1 attack per second, 1.2 * 2 gives 2.4 before Multiplier.
    /// </summary>
    protected override void Tick() => Strike(Own.As * 2 * Multiplier);

    protected override void TakeBonusBack() => Own.As -= 0.2f;
}
