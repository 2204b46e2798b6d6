namespace Tenfold;

/// <summary>A sword immortal for an opponent that a scene places itself. Its pass runs first, and a hand-off ends its channel.</summary>
public sealed class Level_1_Enemy : Lingyunzi_Att
{
    protected override void Ultimate()
    {
        NewMethod();
        StartChannel();
    }

    protected override void Idle()
    {
        base.Idle();
        Own.eyis = player_AttributesandAttack.NoChannel;
    }
}
