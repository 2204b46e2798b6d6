namespace Tenfold.Bench;

/// <summary>The last stage's 300 waves, fought by a hero with everything bought.</summary>
internal static class LongBattle
{
    public const int FirstLateWave = 250;

    private const float ProlongedSeconds = 4;

    public static GameDriver NewGame(int seed = 1)
    {
        var game = new GameDriver(new() { Seed = seed });
        game.MakeStrong();
        return game;
    }

    /// <summary>From an offer: picks and fights until the offer before that wave is up, or the battle is won.</summary>
    /// <param name="fight">Runs one wave's fight.</param>
    public static void PlayUpTo(this GameDriver game, int wave, Action fight)
    {
        while (ChooseSkill.Level < wave && !game.Draft.IsSettled)
        {
            game.Pick();
            fight();
        }
        if (ChooseSkill.Level < Math.Min(wave, ChooseSkill.LevelMax))
            throw new InvalidOperationException($"The hero fell at wave {ChooseSkill.Level}, before what was to be measured.");
    }

    public static void PlayUpTo(this GameDriver game, int wave) => game.PlayUpTo(wave, () => FightOn(() => game.Frame(0.1)));

    /// <summary>
    /// Left alone, a late wave is over in a few steps, which is too little to measure.
    /// This keeps both sides standing for some seconds, with all their skills at work, and then fells the opponent.
    /// </summary>
    public static void FightProlonged(this GameDriver game, Action frame)
    {
        var hero = player_AttributesandAttack.Tagged(Tags.Player);
        Node[] healers = [hero.Node.Add(new Node()), hero.dr.Node.Add(new Node())];
        foreach (Node healer in healers)
            healer.Attach(new Healer(hero));
        for (float end = Clock.Time + ProlongedSeconds; Clock.Time < end && !ChooseSkill.isCS;)
            frame();
        Array.ForEach(healers, healer => healer.Destroy());
        FightOn(() =>
        {
            hero.dr.Hp = hero.dr.HpMax = 0;
            game.Steps(1);
        });
    }

    /// <summary>Runs frames until the wave ends.</summary>
    public static void FightOn(Action frame)
    {
        for (float start = Clock.Time; !ChooseSkill.isCS; frame())
        {
            if (Clock.Time - start > 3600)
                throw new InvalidOperationException($"Wave {ChooseSkill.Level} does not end.");
        }
    }

    /// <summary>Below a combatant, this runs straight after its turn and so before the other side looks for its own fall.</summary>
    private sealed class Healer(player_AttributesandAttack hero) : Script
    {
        protected override void OnStep() => (hero.Hp, hero.dr.Hp) = (hero.HpMax, hero.dr.HpMax);
    }
}
