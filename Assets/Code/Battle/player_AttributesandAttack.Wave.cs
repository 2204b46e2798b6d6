namespace Tenfold;

public sealed partial class player_AttributesandAttack
{
    /// <summary>The wave reset.</summary>
    public void gs() => Hp = HpMax;

    /// <summary>The wave start.</summary>
    public void St(int[,] xx, int[,] sqdj)
    {
        (this.xx, 神器等级) = (xx, sqdj);
        gs();
    }
}
