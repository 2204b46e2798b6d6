/*
 * Checks the timing and the amounts of a side's normal attacks and ultimates. A test fixes
 * attributes, skills and random draws, fills the energy to release an ultimate, advances by steps
 * of 0.02 seconds and reads the damage and gains credited to each source. Burst ultimates settle
 * within the step of their release, while channels raise an attribute, tick six times and take the
 * bonus back. Skills held alongside show by their credited amounts which attributes were in force
 * at that moment.
 */
namespace Tenfold.Tests;

public class HeroTests : DuelTest
{
    /// <summary>
    /// Crit chance 50 passes on draws below 50,000 of 100,000. Skill 86 first lifts attack to
    /// 100.1, and 150 crit damage makes that 100.1 × 2.5 = 250.25. The 0.2 from skill 168 comes
    /// only after the blow.
    /// </summary>
    [Theory]
    [InlineData(49_999, 250.25, true)]
    [InlineData(50_000, 100.1, false)]
    public void AnAttackUsesTheValuesAfterItsPassAndBeforeTheCritGroup(int draw, double damage, bool critical)
    {
        Begin();
        (Hero.xx[86, 0], Hero.xx[168, 0], Hero.Ch, Hero.Cd, Hero.As, Hero.Suit_Activation[0]) = (1, 1, 50, 150, 50_000, true);
        Func<int, int, int?> others = Game.Random.Rule!;
        Game.Random.Rule = (min, max) => max == 100_000 ? draw : max == 2 ? 1 : others(min, max);
        Game.Steps(1);

        Near([damage, critical ? 100.3 : 100.1], Hero.ptgj, Hero.At);
        Assert.Equal((critical, critical), (Assert.Single(FloatingLabels()).Bold, Hero.tz > 0));
    }

    [Fact]
    public void AttacksPassesAndEnergyKeepTheirOwnTimes()
    {
        Begin();
        (Hero.As, Hero.At, Hero.xx[62, 0], Enemy.rNl, Musicvolume.yx) = (0.9f, 1, 1, 1000, 0.7f);
        // Counting starts right after a blow, so the 168 steps hold three whole attack intervals.
        // At speed 0.9 an interval is 1.11 seconds, which takes 56 steps.
        Game.Until(() => Hero.ptgj > 0);
        List<(string, float)> heard = [];
        Game.Outside.Played += source => heard.Add((source.Clip!.Path, source.Volume));
        (Hero.ptgj, Hero.Ey, Enemy.Ey) = (0, 0, 0);
        Game.Steps(3 * 56);

        // Energy rises by 56 in 168 steps, one point for three steps; the opponent's rate of 1000
        // doubles each gain to 112.
        Assert.Equal((3, 56, 112), (Hero.ptgj, Hero.Ey, Enemy.Ey));
        Assert.InRange(Hero.Sd, 6, 9);
        Assert.Equal(Enumerable.Repeat(("player/音效/敖玥atk", 0.7f), 3), heard);
    }

    // With 100 attack and a multiplier of 1.06. The group is the trigger whose gain is credited, if any.
    [Theory]
    [InlineData(HeroIndex.Siyi, new[] { 2, 10, 999, 1, 999 }, 0, 11, 1)]
    [InlineData(HeroIndex.Aoyue, new int[0], 530, 500, -1)]
    [InlineData(HeroIndex.Kongxiang, new[] { 2, 20, 999, 2, 999 }, 0, 22, 3)]
    [InlineData(HeroIndex.Megan, new int[0], 40, 20, 2)]
    [InlineData(HeroIndex.CelestialKnight, new int[0], 42.4, 2, 2)]
    [InlineData(HeroIndex.StarSecret, new[] { 4 }, 848, 800, -1)]
    public void ABurstUltimateActsAtOnce(HeroIndex hero, int[] draws, double damage, double buff, int group)
    {
        Begin(hero);
        Hero.神器等级[21, 0] = Hero.神器等级[21, 2] = 1;
        // One gain skill in each of the five trigger groups, so that the credited one tells which
        // group the ultimate set off.
        for (int trigger = 0; trigger < 5; trigger++)
            Hero.xx[165 + 5 * trigger, 0] = 1;
        StartWave();
        Game.Steps(1);
        Game.Random.Rule = ScriptedFromTheVolley(draws);
        Hero.Ey = Hero.Eymax;
        Game.Steps(1);

        // Star Secret's draw of 4 gives four strikes of 200, credited as 800, and 800 × 1.06 = 848
        // damage.
        Near([damage, 1000 - damage, buff, 0], Hero.dz, Enemy.Hp, Hero.dzbuff, Hero.Ey);
        Assert.Equal((hero == HeroIndex.Siyi ? 11 : 0, hero == HeroIndex.Kongxiang ? 22 : 0), (Enemy.Pg, Enemy.Si));
        Assert.Equal(group, Array.FindIndex([165, 170, 175, 180, 185], id => Hero.cj[id] > 0));
    }

    // The release is that of the skill 13 which strikes with the channelled attribute, in the ultimate's own pass.
    [Theory]
    [InlineData(HeroIndex.Taylor, 27, 44, 4, 0.2)]
    [InlineData(HeroIndex.Lingyunzi, 111, 0.4, 0.4, 0.2)]
    [InlineData(HeroIndex.Kamila, 13, 0, 4, 0.2)]
    [InlineData(HeroIndex.Ripper, 97, 24, 1.2, 20)]
    public void AChannelHoldsItsBonusForSixTicks(HeroIndex hero, int releaseSkill, double release, double tick, double buff)
    {
        Begin(hero);
        Hero.神器等级[21, 3] = 10;
        StartWave();
        (Hero.xx[releaseSkill, 0], Hero.Ey) = (1, Hero.Eymax);
        Game.Steps(1);
        // The bonus is in force at once but no tick has struck yet. Ripper's skill 97 takes 0.2 of
        // attack: (100 + 20) × 0.2 = 24.
        Near([release, 0], Hero.cj[releaseSkill], Hero.dz);

        Game.Steps(6 * 25 - 1);
        // Ticks are 25 steps apart counted from the release step, so after 150 steps five have
        // struck and the sixth falls in the next few steps.
        Assert.Equal(5, Hero.eyis);
        Game.Steps(7);
        Near([6 * tick * (hero == HeroIndex.Ripper ? 2.5 : 1.5), buff, -1], Hero.dz, Hero.dzbuff, Hero.eyis);
        Near([0, 0, 0, 100], Hero.De, Hero.As, Hero.Ch, Hero.At);
    }

    [Fact]
    public void AChannelRestartsWithoutASecondBonusAndEndsWithItsWave()
    {
        Begin(enemy: HeroIndex.Taylor);
        Enemy.Ey = Enemy.Eymax;
        Game.Steps(60);
        Assert.Equal((2, 8), (Enemy.eyis, Enemy.dz));

        Enemy.Ey = Enemy.Eymax;
        Game.Steps(1);
        // The ticks start over at 0, while dodge stays at 20 and does not become 40.
        Assert.Equal((0, 20), (Enemy.eyis, Enemy.De));

        StartWave();
        // Long enough for several ticks if the channel lived on, yet far too short to fill 1000
        // energy for a new one.
        Game.Steps(200);
        Assert.Equal((0, 0), (Enemy.De, Enemy.dz));
    }

    [Fact]
    public void ThePlacedSwordImmortalRunsItsPassFirstAndDropsItsChannelAtAHandOff()
    {
        Begin();
        Node spawner = Enemy.Node.Parent!, placed = new PuppetPlayer(Enemy.Figure.Puppet) { Tag = Tags.Enemy };
        Enemy.Node.Destroy();
        placed.Attach(new player_AttributesandAttack { who = 1 });
        placed.Attach(new Level_1_Enemy());
        spawner.Add(placed);
        // The new component has not had the test attributes yet, so they are given again before
        // its skill and energy are set.
        Reset();
        (Enemy.xx[111, 0], Enemy.Ey) = (1, Enemy.Eymax);
        Game.Steps(27);
        // Skill 111 is credited with 0, as its pass runs before the channel lifts attack speed.
        // Lingyunzi's own channel above credits it with 0.4.
        Near([0, 0.4, 0.2, 1], Enemy.cj[111], Enemy.dz, Enemy.As, Enemy.eyis);

        ChooseSkill.isCS = true;
        Game.Steps(1);
        Assert.Equal(-1, Enemy.eyis);
    }

    /// <summary>Answers an ultimate's draw of how many times it strikes, and the draws after it, from a list.</summary>
    private Func<int, int, int?> ScriptedFromTheVolley(int[] draws)
    {
        Func<int, int, int?> others = Game.Random.Rule!;
        return (min, max) =>
        {
            if ((min, max) != (1, 6))
                return others(min, max);
            // The list is queued only when the volley draw comes, so earlier draws keep their
            // usual answers. An empty list throws here, which shows up a hero that should draw no
            // volley.
            Game.Random.Script(draws[1..]);
            return draws[0];
        };
    }
}
