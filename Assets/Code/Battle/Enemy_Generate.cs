namespace Tenfold;

/// <summary>Creates the opponent as its child.</summary>
public sealed class Enemy_Generate : Script
{
    /// <summary>Creates a random one of the ten heroes, facing left. It links itself to the hero.</summary>
    public void scEnemy()
    {
        Node opponent = Load.Copy(Paths.HeroTemplate(Dice.Roll(0, Heroes.Count)));
        opponent.Tag = Tags.Enemy;
        opponent.Scale = new(-1, 1);
        Node.Add(opponent);
    }

    protected override void OnCreate() => scEnemy();
}
