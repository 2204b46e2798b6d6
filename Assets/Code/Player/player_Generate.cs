namespace Tenfold;

/// <summary>Creates the chosen hero as its child.</summary>
public sealed class player_Generate : Script
{
    /// <summary>How far above its spawner the hero stands, in canvas units.</summary>
    public const float Lift = 30;

    protected override void OnCreate()
    {
        Node hero = Load.Copy(Paths.HeroTemplate(Viewcharacterattributesandlevelup.whoHero));
        hero.Tag = Tags.Player;
        hero.Position = new(0, Lift);
        Node.Add(hero);
    }
}
