/*
 * Plays stretches of a battle through the game driver and checks what surrounds the blows:
 * victory, defeat, revives, the pay on the way home, pausing, speed and the attribute panel. Tests
 * that need exact numbers call Begin, write life and skills straight into both sides and advance
 * by fixed steps. Those about pay and the clock use Enter, which stops at the first skill offer.
 * The sides and the clock are reached through static members, so a test keeps its own reference
 * when it must tell an old opponent from a new one.
 */
namespace Tenfold.Tests;

public class FlowTests : DuelTest
{
    /// <summary>
    /// Victory is settled before defeat: the level moves on to 2, the revive stays at 1, life is
    /// refilled to 1000 and the clock stands still for the next offer.
    /// </summary>
    [Fact]
    public void WhenBothFallInOneStepTheWaveIsWonAndNoReviveIsSpent()
    {
        Begin();
        // Puts a text over the opponent first, so that the empty Floating() below shows that the
        // victory cleared it.
        Hero.SkillDamage(1, "技能");
        (Hero.Hp, Enemy.Hp, Hero.ResurrectionChest) = (0, 0, 1);
        Game.Steps(1);

        Assert.Equal((2, 1, 1000, 0, ""), (ChooseSkill.Level, Hero.ResurrectionChest, Hero.Hp, Clock.Scale, Floating()));
        Assert.True(Game.CanTap("确定"));
        Assert.False(Hero.Figure.Playing || Enemy.Figure.Playing);
    }

    // A hit on the fallen opponent would set off its 光辉皮肤 (116), whose heal a dodge does not stop, and so lift it back into the wave.
    // The hero's hit is due in the first step. The tree's order is the order within a step: the hero's spawner moved last runs last.
    [Theory]
    [InlineData(HeroIndex.Aoyue, false)]
    [InlineData(HeroIndex.Aoyue, true)]
    [InlineData(HeroIndex.Lingyunzi, false)]
    [InlineData(HeroIndex.Lingyunzi, true)]
    [InlineData(HeroIndex.Megan, false)]
    [InlineData(HeroIndex.Megan, true)]
    public void WhenBothAreDownTheHeroDoesNotStrikeTheFallenOpponent(HeroIndex hero, bool opponentFirst)
    {
        Begin(hero);
        if (opponentFirst)
        {
            Node heroSpawner = Hero.Node.Parent!;
            heroSpawner.Parent!.Add(heroSpawner);
        }
        // Kept in a variable so that the end of the test can tell that this same opponent is still
        // in place and was not replaced by a new one.
        player_AttributesandAttack opponent = Enemy;
        (opponent.xx[116, 0], opponent.De, Hero.As) = (1, 100, 100);
        (Hero.Hp, opponent.Hp, Hero.ResurrectionChest) = (0, 0, 1);
        // A strike plays a clip whose path ends in "atk", so the sounds reveal a blow even if it
        // is dodged and takes no life.
        List<string> heard = [];
        Game.Outside.Played += source => heard.Add(source.Clip!.Path);
        Game.Steps(10);

        Assert.Equal((2, 1, 0f), (ChooseSkill.Level, Hero.ResurrectionChest, opponent.Hp));
        Assert.DoesNotContain(heard, path => path.EndsWith("atk", StringComparison.Ordinal));
        Assert.False(opponent.Node.IsDestroyed);
        Assert.Same(opponent, Enemy);
        Assert.True(Game.CanTap("确定"));
    }

    /// <summary>
    /// A fall with a revive left replaces the opponent but stays on wave 8, and the hero strikes
    /// the newcomer within the same step. Without a revive the next fall ends the battle.
    /// </summary>
    [Theory]
    [InlineData(HeroIndex.Aoyue, 0)]
    [InlineData(HeroIndex.Megan, 1)]
    [InlineData(HeroIndex.Lingyunzi, 1)]
    public void EachReviveBringsAnOpponentThatIsFoughtAtOnceAndThenComesDefeat(HeroIndex hero, int attacksAsItFalls)
    {
        Begin(hero);
        (ChooseSkill.Level, Hero.ResurrectionChest, Hero.fAs, Hero.As, Hero.xx[28, 0], Hero.xx[86, 0]) = (8, 2, 100, 100, 1, 1);
        Func<int, int, int?> others = Game.Random.Rule!;
        // Fixes what the new opponent is given: draws below 100 point at skill 42 in the pool, and
        // draws below 5 pick the lowest tier.
        Game.Random.Rule = (min, max) => max == 100 ? Array.IndexOf(SkillCatalogue.SchoolPool, 42) : max == 5 ? 0 : others(min, max);
        // The draw for the new opponent's hero also comes from [0, 10), so the ten-sided answer
        // has to be the hero wanted here.
        TenSided = (int)HeroIndex.Ripper;
        foreach (int left in (int[])[1, 0])
        {
            player_AttributesandAttack fallen = Enemy;
            Hero.Hp = 0;
            Game.Steps(1);

            Assert.True(fallen.Node.IsDestroyed);
            // Skill 28 lays 5 poison on the newcomer. Its own skill 42 lays 10 injury a copy, so
            // 80 stands for eight copies, in line with wave 8.
            Assert.Equal((left, 8, 1000, 5, 80), (Hero.ResurrectionChest, ChooseSkill.Level, Hero.Hp, Enemy.Pg, Hero.Si));
            // The blow is 100 attack plus the 0.1 that skill 86 adds in the pass before it. It is
            // 100.1 after the second revive too, so the gain does not carry over.
            Near([1320, 1320 - 100.1], Enemy.HpMax, Enemy.Hp);
        }
        Game.Tap("暂停");
        Game.Tap("战斗统计");
        Assert.Contains("狂暴撕裂", Game.TextOf("EnemyStatistics"), StringComparison.Ordinal);
        Game.Tap("继续");

        (Hero.Hp, Hero.cj[86]) = (0, 0);
        Game.Steps(1);
        Assert.True(Game.CanTap("返回大厅"));
        // Some heroes still run one attack pass in the step in which they fall, which skill 86
        // credits with 0.1; for Aoyue none runs.
        Near(0.1 * attacksAsItFalls, Hero.cj[86]);
    }

    // Given up on the last wave, which is not won: 560 × 299. A victory there pays 560 × 300.
    [Theory]
    [InlineData(GameMode.MainStages, 0, 5, 44)]
    [InlineData(GameMode.MainStages, 9, 2, 20)]
    [InlineData(GameMode.MainStages, 99, 300, 167_440)]
    [InlineData(GameMode.SoulDungeon, 0, 5, 0)]
    public void TheWayHomePaysAMainStageOnce(GameMode mode, int stage, int wave, int gold)
    {
        (Level_Selection.Unlock_Level, Level_Selection.Number_levels) = (99, stage);
        Enter(mode: mode);
        // Pay counts the waves won, one fewer than the wave reached: stage 0 left on wave 5 pays 4
        // × 11 = 44.
        ChooseSkill.Level = wave;
        Game.GiveUp();
        Game.TapAt(Game.Find("返回大厅").Bounds.Centre, times: 2);
        // A third request, past the button, after the two taps. The gold must still be paid only
        // once.
        Game.The<PauseGame>().Return_Home();
        Game.Settle();

        Assert.Equal((SceneNames.Hub, gold), (Game.Scene, Moneydata.Gold_coin));
    }

    /// <summary>
    /// The chosen speed is remembered while an offer or the pause menu holds the clock at 0, and
    /// applies again once the fight goes on.
    /// </summary>
    [Fact]
    public void TheClockRunsAtTheChosenSpeedOnlyWhileTheFightDoes()
    {
        Enter();
        Game.Tap("x2");
        Game.Tap("暂停");
        Game.Tap("继续");
        Game.Seconds(1);
        Assert.Equal(("0.00秒", 0), (Game.TextOf("Timer"), Clock.Scale));
        Assert.All(Game.The<PauseGame>().Pdgame, chevron => Assert.True(chevron.Active));

        Game.Pick();
        Game.Frames(59);
        Game.Tap("暂停");
        // Life is noted under pause: neither it nor the timer may move in the five seconds that
        // follow.
        float life = Enemy.Hp;
        Game.Seconds(5);
        Assert.Equal(("2.00秒", life), (Game.TextOf("Timer"), Enemy.Hp));
        Assert.False(Game.CanTap("x4") || Game.FindAll("SkillStrip").Any());

        Game.Tap("继续");
        Assert.Equal(2, Clock.Scale);
        Game.Tap("x1");
        Enemy.Hp = -1000;
        Game.Steps(1);
        Game.Pick();
        // The timer starts anew with the wave: 25 steps of 0.02 seconds show 0.50.
        Game.Steps(25);
        Assert.Equal(("0.50秒", "关卡: 2/50", 1), (Game.TextOf("Timer"), Game.TextOf("Wave"), Clock.Scale));

        Game.Tap("暂停");
        Game.Tap("退出游戏");
        Assert.True(Game.World.HasQuit);
    }

    /// <summary>
    /// Speed may change how many steps fit into a frame but not their outcome, so the figures are
    /// compared exactly and not with Near.
    /// </summary>
    [Fact]
    public void TheSameSeedGivesTheSameFightAtAnySpeed()
    {
        Assert.Equal(Play("x1"), Play("x4"));

        static List<(float, float, float, float)> Play(string speed)
        {
            var game = new GameDriver(new() { Seed = 7 });
            game.StartBattle();
            game.Tap(speed);
            List<(float, float, float, float)> waves = [];
            while (waves.Count < 6 && !game.Draft.IsSettled)
            {
                game.Pick();
                Assert.True(game.Fight());
                waves.Add((Clock.Time, Enemy.Hp, Enemy.ptgj, Hero.ptgj + Hero.cj.Sum()));
            }
            // Without this, two fights lost early could give equal short lists and pass.
            Assert.Equal(6, waves.Count);
            return waves;
        }
    }

    [Fact]
    public void ThePanelsShowTheLiveValuesAndTheHeldSkills()
    {
        Begin();
        Hero.xx[58, 2] = 3;
        // The wave start puts the live values back to their base, so it has to come before the
        // values that the panel is to show.
        StartWave();
        (Hero.Hp, Hero.Ey, Hero.As, Hero.Ch, Hero.De, Hero.Pg, Hero.Si, Hero.Sd, Hero.Bk) = (250, 500, 0.0126f, 5, 6, 7.5f, 8, 123_456_789, 0.1f);
        Game.Frame(0);
        AttributePanel panel = Game.World.Tagged(Tags.PlayerAttributes).Get<AttributePanel>();

        Assert.Equal(
            "敖玥|攻击:  100|攻速:  0.013|暴率:  5%|爆伤:  100%|闪避:  6%|中毒:  7.5|重伤:  8|护盾:  123456789|格挡:  0.1",
            string.Join('|', GameDriver.TextsOf(panel.Node)));
        Assert.Equal((429, 263), (panel.LifeBar.Insets.Right, panel.EnergyBar.Insets.Right));

        Node icon = Assert.Single(panel.HeldSkills!.View.Content.Children);
        Game.Tap(icon);
        // Three copies of the third tier count 3 × 3, hence 9 layers. A second tap on the icon
        // closes the bubble again.
        Assert.Equal("寒冰打击 攻击时获得护盾9层", Game.TextOf("SkillBubble"));
        Game.Tap(icon);
        Assert.Empty(Game.FindAll("SkillBubble"));
    }
}
