/*
 * Registers what the battle creates while it runs: a combatant for each hero and the floating
 * text. The catalogue is handed functions instead of finished nodes, so that each call yields a
 * new node with components of its own.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The templates that the battle copies: the ten combatants and the floating text.</summary>
internal static class BattleTemplates
{
    public static void AddTo(ResourceCatalog catalog)
    {
        // A foreach variable is new in each round, so each lambda keeps its own hero. In a for
        // loop the lambdas would share one counter and would see its final value, Heroes.Count.
        foreach (int hero in Enumerable.Range(0, Heroes.Count))
            catalog.Add(Paths.HeroTemplate(hero), () => Combatant(hero));
        catalog.Add(Paths.FloatingText, FloatingText);
    }

    /// <summary>
    /// The size matches the square that Arena gives its spawners, so the feet land where the arena
    /// expects them. The hero's index serves as path, as who and, cast to HeroIndex, as the choice
    /// of attack.
    /// </summary>
    private static PuppetPlayer Combatant(int hero) => new PuppetPlayer(Load.Puppet(Paths.Fighter(hero)))
        .Sized(Arena.FigureSize, Arena.FigureSize)
        .Carrying(new player_AttributesandAttack { who = hero }, AttackOf((HeroIndex)hero));

    /// <summary>
    /// The last arm takes whatever is not named above it, so a hero added to HeroIndex needs an arm
    /// here or it will fight with StarSecret_Att.
    /// </summary>
    private static HeroAttack AttackOf(HeroIndex hero) => hero switch
    {
        HeroIndex.Taylor => new Taylor_Att(),
        HeroIndex.Lingyunzi => new Lingyunzi_Att(),
        HeroIndex.Kamila => new Kamila_Att(),
        HeroIndex.Siyi => new Siyi_Att(),
        HeroIndex.Aoyue => new Aoyue_Att(),
        HeroIndex.Kongxiang => new Kongxiang_Att(),
        HeroIndex.Megan => new Megan_Att(),
        HeroIndex.CelestialKnight => new CelestialKnight_Att(),
        HeroIndex.Ripper => new Ripper_Att(),
        _ => new StarSecret_Att(),
    };

    private static Label FloatingText() =>
        Text(size: 48, colour: GoldStyle.Top).Outlined().Sized(240, 80).Tagged(Tags.FloatingText).Carrying(new Textxs());
}
