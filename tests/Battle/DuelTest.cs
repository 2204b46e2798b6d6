namespace Tenfold.Tests;

/// <summary>A running first wave in which no skill is held and, unless a test says so, no chance passes.</summary>
public abstract class DuelTest
{
    protected GameDriver Game { get; } = new();

    protected static player_AttributesandAttack Hero => player_AttributesandAttack.Tagged(Tags.Player);

    protected static player_AttributesandAttack Enemy => Hero.dr;

    /// <summary>The answer to draws from [0, 10): from 4 on the passes' chance rows act, up to 3 those of the wave start.</summary>
    protected int TenSided { get; set; }

    protected static void Near(double expected, double actual) => Assert.Equal(expected, actual, 2e-6 * Math.Max(1, Math.Abs(expected)));

    protected static void Near(double[] expected, params float[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        Assert.All(expected.Zip(actual), pair => Near(pair.First, pair.Second));
    }

    /// <summary>Stops at the first offer.</summary>
    protected void Enter(HeroIndex hero = HeroIndex.Aoyue, HeroIndex enemy = HeroIndex.Aoyue, GameMode? mode = null)
    {
        Viewcharacterattributesandlevelup.whoHero = (int)hero;
        Game.Random.Rule = (min, max) => (min, max) == (0, Heroes.Count) ? (int)enemy : null;
        Game.StartBattle(mode);
        Game.Random.Rule = null;
    }

    protected void Begin(HeroIndex hero = HeroIndex.Aoyue, HeroIndex enemy = HeroIndex.Aoyue)
    {
        Enter(hero, enemy);
        Game.Pick();
        Game.Random.Rule = (min, max) => (min, max) switch
        {
            (0, 10) => TenSided,
            (0, 100 or 1000 or 100_000) => max - 1,
            _ => null,
        };
        Reset();
    }

    /// <summary>Takes all skills away, and gives both sides 1000 life, 100 attack, 100 crit damage and no other attribute.</summary>
    protected void Reset()
    {
        foreach (player_AttributesandAttack side in new[] { Hero, Enemy })
        {
            (side.fHpMax, side.fAt, side.fAs, side.fCh, side.fCd, side.fDe, side.fEymax) = (1000, 100, 0, 0, 100, 0, 1000);
            Array.Clear(side.xx);
            Array.Clear(side.神器等级);
        }
        StartWave();
        BattleEffects.Clear();
    }

    /// <summary>Starts the wave again with what both sides now hold.</summary>
    protected void StartWave()
    {
        ChooseSkill.isCS = true;
        Hero.St(Hero.xx, Hero.神器等级);
        Enemy.St(Enemy.xx, Enemy.神器等级);
        ChooseSkill.isCS = false;
    }

    protected IEnumerable<Label> FloatingLabels()
    {
        Game.Frame(0);
        return [.. Game.World.AllTagged(Tags.FloatingText).Cast<Label>().Where(label => label.Text.Length > 0)];
    }

    /// <summary>The texts over the hero, then those over the opponent.</summary>
    protected string Floating() => string.Join(' ', FloatingLabels().Select(label => label.Text));

    /// <summary>The ranges of the integer draws that an action makes.</summary>
    protected List<(int Min, int Max)> DrawsOf(Action action)
    {
        List<(int, int)> draws = Game.Random.Record = [];
        action();
        Game.Random.Record = null;
        return draws;
    }
}
