/*
 * Checks what hits, skills, poison, statuses and artifacts do to the two sides of a duel, down to
 * the exact numbers. xUnit makes a new instance for each case, so the constructor begins a duel
 * every time. A test then writes the fighters' fields directly, scripts the random draws where a
 * case depends on them, triggers the action and compares life, tallies or floating texts.
 */
namespace Tenfold.Tests;

public class DamageTests : DuelTest
{
    public DamageTests() => Begin();

    // The draws are dodge, shield and block, as far as the hit gets.
    [Theory]
    [InlineData(9.2f, 0, 0, new[] { 49 }, "miss", 0, 0, 0, 0)]
    [InlineData(9.2f, 10, 1, new[] { 50, 101 }, "0", 0, 0, 1, 1)]
    [InlineData(9.2f, 10, 1, new[] { 50, 100 }, "0", 0, 10, 1, 1)]
    [InlineData(11.29f, 10, 0, new[] { 50, 100 }, "1.2", 1.29, 0, 0, 1)]
    [InlineData(11, 10, 0.9f, new[] { 50, 99 }, "1", 1, 10, 0.9f, 1)]
    [InlineData(11, 10, 1.5f, new[] { 50, 100, 100 }, "格挡", 0, 0, 0.5f, 1)]
    [InlineData(11, 0, 1, new[] { 50, 100, 99 }, "格挡", 0, 0, 1, 1)]
    [InlineData(11, 0, 0, new[] { 50, 100 }, "11", 11, 0, 0, 0)]
    [InlineData(0, 5, 1, new int[0], "", 0, 5, 1, 0)]
    public void AHitMeetsDodgeThenShieldThenBlock(
        float hit, int shield, float block, int[] draws, string text, double loss, int shieldLeft, float blockLeft, int sounds)
    {
        (Enemy.De, Enemy.Sd, Enemy.Bk, Enemy.护盾抵挡不消耗, Enemy.格挡抵挡不消耗) = (50, shield, block, 100, 100);
        int heard = 0;
        Game.Outside.Played += _ => heard++;
        // The fifty zeros feed the when-hit pass, which draws before the dodge does. A shield that
        // stops the whole hit is kept on a draw of 100 and spent on 101, but one that breaks is
        // kept on 99 and spent on 100. A block is drawn for only from 1 upwards, and spending it
        // takes 1, so 1.5 leaves 0.5.
        Game.Random.Script([.. new int[50], .. draws]);

        // The when-hit pass draws for each of ten chance rows at five tiers, held or not.
        Assert.Equal(50 + draws.Length, DrawsOf(() => Enemy.NormalDamage(hit, false)).Count);
        Near([1000 - loss, loss], Enemy.Hp, Hero.ptgj);
        Assert.Equal((text, shieldLeft, blockLeft, text == "格挡" ? 1 : 0, sounds), (Floating(), Enemy.Sd, Enemy.Bk, Enemy.aeBk, heard));
    }

    [Fact]
    public void ADodgedHitStillBringsThePassTheCounterAndTheRadiantSword()
    {
        Enemy.xx[88, 4] = Enemy.xx[95, 0] = Enemy.xx[155, 1] = 1;
        Hero.神器等级[20, 2] = 3;
        Enemy.De = 100;
        Enemy.NormalDamage(500, true);

        // 100.5 attack after the pass: the counter is 5 % of it, and the dodge's combination 10 %.
        Near([5.025, 10.05, 984.925, 940], Enemy.cj[95], Enemy.cj[155], Hero.Hp, Enemy.Hp);
        Assert.Equal("5 10 60 miss", Floating());
        Assert.Equal(0, Hero.cj.Sum() + Hero.dz + Hero.ptgj);
    }

    /// <summary>
    /// At 501 the hit is multiplied by 1.3 and at 499 by 2.2; at exactly 500 both apply, 100 × 1.3
    /// × 2.2 = 286.
    /// </summary>
    [Theory]
    [InlineData(501, 130)]
    [InlineData(500, 286)]
    [InlineData(499, 220)]
    public void TheLifeShareArtifactsRaiseANormalHit(float life, double hit)
    {
        (Hero.神器等级[18, 1], Hero.神器等级[19, 4]) = (1, 2);
        StartWave();
        Enemy.Hp = life;
        Enemy.NormalDamage(100, false);

        Near(hit, Hero.ptgj);
    }

    [Fact]
    public void AShieldThatGrowsForEverNeverTurnsNegative()
    {
        Hero.Sd = int.MaxValue - 1;
        Hero.xx[177, 4] = 1;
        Hero.RunCombinations(ComboTrigger.ShieldBlock);

        Assert.Equal(int.MaxValue, Hero.Sd);
    }

    [Fact]
    public void ASkillHitPassesDodgeAndShieldButNotABlockOrAHandOff()
    {
        (Enemy.De, Enemy.Sd, Enemy.Bk, Hero.xx[10, 4]) = (100, 500, 1.5f, 1);
        // The first hit spends 1 of the block of 1.5; the second meets only 0.5, which stops
        // nothing, and costs 50.
        Hero.Atck(10, 0.05f, 1, 40);
        Hero.Atck(10, 0.05f, 1, 40);
        Hero.Atck(24, 0.05f, 1, 40);
        ChooseSkill.isCS = true;
        Hero.Atck(10, 0.05f, 1, 40);
        Enemy.NormalDamage(900, false);

        Assert.Equal((950, 500, 0.5f, 50, "格挡 50"), (Enemy.Hp, Enemy.Sd, Enemy.Bk, Hero.cj[10], Floating()));
    }

    /// <summary>
    /// 25 stacks cost 2.5 life and shrink by the same 2.5 unless they are kept; 1.05 would leave
    /// 0.945, and a rest below 1 drops to 0. A block spares both life and stacks.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 0, 2.5, 22.5f, "2.5")]
    [InlineData(25, 0, 1000, 2.5, 25, "2.5")]
    [InlineData(1.05f, 0, 0, 0.105, 0, "0.1")]
    [InlineData(25, 1, 0, 0, 25, "格挡")]
    public void PoisonCostsATenthOfItsStacks(float stacks, float block, float keep, double loss, float left, string text)
    {
        (Enemy.Pg, Enemy.Bk, Hero.触发中毒不消耗) = (stacks, block, keep);
        Enemy.Every_seconds();

        Near(1000 - loss, Enemy.Hp);
        Assert.Equal((left, text), (Enemy.Pg, Floating()));
    }

    [Fact]
    public void AStatusIsResistedOnATieAndOtherwiseRollsItsSetBonus()
    {
        (Enemy.rSi, Hero.Suit_Activation[2], Hero.Suit_Activation[3]) = (200, true, true);
        // The draws 0 and 200 tie with the resistances, so the first two effects fail, and kind 2
        // draws nothing. Then 1 and 201 win, each followed by a pair for the stat and its gain: 1,
        // 7 adds 7 to HpMax, and 0, 2 adds 2 to At. Together they make the 9 in tz.
        Game.Random.Script(0, 200, 1, 1, 7, 201, 0, 2);
        Enemy.Negative_effects(0, 100, 30);
        Enemy.Negative_effects(1, 100, 44);
        Enemy.Negative_effects(2, 100, 44);
        Enemy.Negative_effects(0, 3, 30);
        Enemy.Negative_effects(1, 4, 10086);

        Assert.Equal([3, 4, 3, 0, 4], [Enemy.Pg, Enemy.Si, Hero.cj[30], Hero.cj[44], Hero.dzbuff]);
        Assert.Equal([1007, 1000, 102, 9], [Hero.HpMax, Hero.Hp, Hero.At, Hero.tz]);
    }

    [Fact]
    public void TheAttackAndCritArtifactsSwitchAtHalfLife()
    {
        Hero.神器等级[13, 4] = Hero.神器等级[14, 2] = Hero.神器等级[15, 0] = 1;
        Hero.神器等级[16, 1] = 2;
        StartWave();

        // The cases build on each other, because a bonus is added as an amount and the same amount
        // is taken off later. At goes 100 + 10 = 110, then + 5 % of 110 = 115.5, then - 10 =
        // 105.5, then + 10.55 - 5.5 = 110.55.
        foreach ((float life, double[] expected) in (ReadOnlySpan<(float, double[])>)
            [(501, [110, 1.25, 106.25]), (500, [115.5, 5, 125]), (499, [105.5, 3.75, 118.75]), (900, [110.55, 1.25, 106.25])])
        {
            Hero.Hp = life;
            Game.Steps(2);
            Near(expected, Hero.At, Hero.Ch, Hero.Cd);
        }
    }

    [Fact]
    public void TheHealAndTheDodgeOfLowLifeComeOnceAWave()
    {
        (Hero.神器等级[12, 4], Hero.神器等级[17, 2], Hero.rSm) = (1, 1, 1000);
        for (int wave = 0; wave < 2; wave++)
        {
            StartWave();
            (Hero.Hp, Hero.Si) = (100, 40);
            Game.Steps(1);
            Assert.Equal((220, 0, 50), (Hero.Hp, Hero.Si, Hero.De));

            // Low life again in the same wave brings no second heal, so life stays at 50. The
            // dodge still holds after 49 steps and is gone by the 54th.
            Hero.Hp = 50;
            Game.Steps(48);
            Assert.Equal(50, Hero.De);
            Game.Steps(5);
            Assert.Equal((50, 0), (Hero.Hp, Hero.De));
        }
    }

    [Fact]
    public void AFloodOfHitsIsAllDealtButOnlyTheNewestAreShownUntilTheyFade()
    {
        int heard = 0;
        Game.Outside.Played += _ => heard++;
        (Enemy.Hp, Enemy.Bk) = (16_000_000, 100);
        for (int hit = 1; hit <= 1000; hit++)
            Enemy.SkillDamage(hit, "技能");
        Enemy.Increase();

        // The hundred blocks swallow hits 1 to 100, which add up to 5050.
        Assert.Equal((500_500 - 5050, 1), (Hero.dz, heard));
        Assert.Equal(16_000_000 - Hero.dz, Enemy.Hp, tolerance: 2);
        int[] shown = [.. FloatingLabels().Select(label => Convert.ToInt32(label.Text, null)).Order()];
        Assert.True(shown is [>= 961, .., 1000] && shown.Length >= 10, string.Join(' ', shown));
        Game.Steps(49);
        Assert.All(FloatingLabels(), label => Assert.Equal(label.Bounds, label.Bounds.Intersect(Game.World.Root.Area)));
        Assert.Equal(shown.Length, FloatingLabels().Count());
        Game.Steps(2);
        Assert.Empty(FloatingLabels());
    }
}
