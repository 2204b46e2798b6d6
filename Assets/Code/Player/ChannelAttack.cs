namespace Tenfold;

/// <summary>A hero whose ultimate is a channel: a bonus that lasts for six hits, each more than half a second after the last.</summary>
public abstract class ChannelAttack(HeroIndex hero, string ultimateName, string attributeWord)
    : HeroAttack(hero, ultimateName, attributeWord, StatisticsTab.Damage, StatisticsTab.Buffs)
{
    private const int Ticks = 6;

    /// <summary>The game time of the channel's start or of its last tick.</summary>
    private float eytime;

    protected override void Ultimate()
    {
        StartChannel();
        NewMethod();
    }

    /// <summary>A channel that is running starts its count again, and keeps the one bonus that it has.</summary>
    protected void StartChannel()
    {
        if (Own.eyis == player_AttributesandAttack.NoChannel)
            GrantBonus();
        Own.eyis = 0;
        eytime = Clock.Time;
    }

    protected sealed override void Channel()
    {
        if (Own.eyis < 0 || Clock.Time - eytime <= 0.5f)
            return;
        Own.eyis++;
        eytime = Clock.Time;
        Tick();
        if (Own.eyis < Ticks)
            return;
        Own.eyis = player_AttributesandAttack.NoChannel;
        TakeBonusBack();
    }

    protected abstract void GrantBonus();

    protected abstract void Tick();

    protected abstract void TakeBonusBack();
}
