/*
 * Checks what held skills do in each pass, at the wave start and when one sets off another. Ids
 * below 140 are 14 × school + slot: slots 0 and 1 act at the wave start, 2 to 9 in pairs of a sure
 * and a chance row for attack, counter, periodic and ultimate, and 10 to 13 strike at those four
 * moments. Ids 140 to 164 are combination strikes and 165 to 189 combination gains. The second
 * index is the tier, and a copy counts for tier + 1. Amounts are read from the attributes and from
 * what each id is credited with.
 */
namespace Tenfold.Tests;

public class SkillTests : DuelTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each one starts from a fresh
    /// battle.
    /// </summary>
    public SkillTests() => Begin();

    [Fact]
    public void EachSchoolGainsItsFactorInEachPass()
    {
        // By school: the sure and the chance row of the three normal passes, then of the ultimate pass.
        double[][] factors =
        [
            [0.025, 0.075, 0.125, 0.25], [0.025, 0.075, 0.125, 0.25], [0.5, 1.5, 2.5, 5], [1, 3, 5, 10], [1, 3, 5, 10],
            [0.1, 0.3, 0.5, 1], [0.1, 0.3, 0.5, 1], [0.005, 0.015, 0.025, 0.05], [1, 3, 10, 10], [0.1, 0.3, 1, 1.5],
        ];
        Action[] passes = [Hero.Increase, Hero.Under_attack, Hero.Every_seconds, Hero.Unleash_the_ltimate_move];
        foreach ((int school, double[] factor) in factors.Index())
        {
            for (int slot = 2; slot <= 9; slot++)
            {
                foreach (int draw in (int[])[3, 4])
                {
                    // Gains add up, so both sides are cleared for each case. Life is set to 500 to
                    // leave room for the heal.
                    Reset();
                    (TenSided, Hero.Hp, Hero.xx[14 * school + slot, 2]) = (draw, 500, 2);
                    passes[slot / 2 - 1]();

                    // Two copies of the third tier count 2 × 3 = 6. A shield chance row on attack
                    // thus gives 6 × 3 = 18 on a draw of 4, and nothing on 3.
                    double gain = slot % 2 == 1 && draw == 3 ? 0 : 6 * factor[slot % 2 + (slot >= 8 ? 2 : 0)];
                    double[] expected = [0, 0, 0, 0, 0, 0, 100, 0, 500, 0];
                    // The energy rows of the ultimate pass are credited but leave the energy
                    // itself at 0.
                    expected[school] += school == 9 && slot >= 8 ? 0 : gain;
                    Near(expected, Hero.Ch, Hero.De, Enemy.Pg, Enemy.Si, Hero.Sd, Hero.Bk, Hero.At, Hero.As, Hero.Hp, Hero.Ey);
                    // Crit and dodge gains are credited as fractions, a hundredth of the points
                    // gained.
                    Near(school < 2 ? gain / 100 : gain, Hero.cj[14 * school + slot]);
                }
            }
        }
    }

    [Fact]
    public void ShieldBlockHealAndEnergyCanBeDoubled()
    {
        (TenSided, Hero.Hp, Hero.HPChest, Hero.能量回复) = (9, 100, 1.1f, 1.1f);
        // The rule answers 999 to draws below 1000, so a rate of 1000 passes and doubles the gain.
        Hero.rSd = Hero.rBk = Hero.rSm = Hero.rNl = 1000;
        Hero.xx[59, 4] = Hero.xx[73, 4] = Hero.xx[114, 4] = Hero.xx[115, 4] = Hero.xx[129, 4] = 2;
        Hero.Increase();

        // Two copies of the fifth tier count 10. The heals are 10 × 1.1 × 2 = 22 and 30 × 1.1 × 2
        // = 66, which lift life from 100 to 188.
        Near([60, 6, 188, 6.6, 60, 22], Hero.Sd, Hero.Bk, Hero.Hp, Hero.Ey, Hero.cj[59], Hero.cj[114]);
        // The sure heal floats 11, its amount before doubling, and the chance heal 66, its amount
        // after.
        Assert.Equal("11 66", Floating());
    }

    // Every heal here is of 3 points.
    [Theory]
    [InlineData(114, 500, 5, 0, 0, 500, 2, "")]
    [InlineData(114, 500, 5, 1000, 0, 500, 5, "")]
    [InlineData(114, 500, 5, 0, 1000, 503, 2, "3")]
    [InlineData(115, 500, 5, 0, 1000, 500, 2, "")]
    [InlineData(115, 500, 1, 0, 0, 502, 0, "2")]
    [InlineData(114, 1000, 0, 0, 0, 1000, 0, "3")]
    [InlineData(115, 1000, 0, 0, 0, 1000, 0, "")]
    public void InjuryAbsorbsAHeal(
        int skill, float life, float injury, float keep, float ignore, float lifeAfter, float injuryAfter, string text)
    {
        (TenSided, Hero.Hp, Hero.Si, Enemy.触发重伤不消耗, Hero.回复无视重伤) = (9, life, injury, keep, ignore);
        // The chance row heals three times as much for a copy, so one copy matches three of the
        // sure row.
        Hero.xx[skill, 0] = skill == 114 ? 3 : 1;
        Hero.Increase();

        // Injury swallows heal point for point: 3 against 1 leaves 2 life and no injury. The
        // ignore rate lets the sure heal through in full but still spends injury, and does nothing
        // for the chance row.
        Assert.Equal((lifeAfter, injuryAfter, text), (Hero.Hp, Hero.Si, Floating()));
    }

    [Fact]
    public void EachDamageSkillStrikesWithItsSchoolsAttribute()
    {
        // One green copy each, by school and then for attack, counter, periodic and ultimate.
        double[][] damage =
        [
            [11, 11, 12, 24], [22, 22, 24, 48], [31.5, 31.5, 33, 66], [42, 42, 44, 88], [55, 55, 60, 120],
            [66, 66, 72, 144], [10, 10, 20, 40], [2, 2, 4, 8], [10, 10, 20, 40], [0.16, 0.16, 0.32, 0.64],
        ];
        // Counter skills are set off by being hit, so a normal hit of 0 damage stands in for the
        // opponent's blow.
        Action[] triggers = [Hero.Increase, () => Hero.NormalDamage(0, false), Hero.Every_seconds, Hero.Unleash_the_ltimate_move];
        foreach ((int moment, Action trigger) in triggers.Index())
        {
            Reset();
            GiveAttributes();
            // All four strike slots of each school are held at once; the life lost below shows
            // that only those of the current moment act.
            for (int id = 0; id < 140; id++)
                Hero.xx[id, 1] = id % 14 >= 10 ? 1 : 0;
            trigger();

            Near([.. damage.Select(row => row[moment])], [.. Enumerable.Range(0, 10).Select(school => Hero.cj[14 * school + 10 + moment])]);
            Near(1000 - damage.Sum(row => row[moment]), Enemy.Hp);
        }
    }

    [Fact]
    public void EachCombinationGroupStrikesAndThenGains()
    {
        foreach (ComboTrigger trigger in Enum.GetValues<ComboTrigger>())
        {
            Reset();
            GiveAttributes();
            for (int id = 140; id < 190; id++)
                Hero.xx[id, 1] = 1;
            Hero.RunCombinations(trigger);

            int t = (int)trigger;
            // A gain of the same kind as its trigger counts once, and the other four kinds count
            // double.
            double[] s = [.. Enumerable.Range(0, 5).Select(kind => kind == t ? 1.0 : 2)];
            // The strikes use the attributes from before the gains: 10 crit and 20 dodge give 30 ×
            // 1.2 = 36.
            Near([36, 77, 72, 12, 20.32], [.. Enumerable.Range(0, 5).Select(effect => Hero.cj[140 + 5 * effect + t])]);
            Near([0.0004 * s[0], 3 * s[1], 2.2 * s[2], 0.22 * s[3], 2.2 * s[4]], Hero.cj[(165 + 5 * t)..(170 + 5 * t)]);
            Near([10 + 0.02 * s[0], 20 + 0.02 * s[0], 30 + s[1], 40 + 2 * s[1], 50 + 2 * s[2], 0.2 * s[2]],
                Hero.Ch, Hero.De, Enemy.Pg, Enemy.Si, Hero.Sd, Hero.Bk);
            Near([100 + 0.2 * s[3], 2 + 0.01 * s[3], 80 + 0.2 * s[4], 1000 + 2 * s[4]], Hero.At, Hero.As, Hero.Ey, Hero.HpMax);
            // Of the fifty skills held, just the five strikes and five gains of this trigger may
            // be credited.
            Assert.Equal(10, Hero.cj.Count(amount => amount > 0));
        }
    }

    [Fact]
    public void ACombinationActsOnceForEachTierAndItsGainsCanBeDoubled()
    {
        (Hero.xx[157, 0], Hero.xx[157, 2], Hero.xx[177, 1], Hero.rSd, Hero.rBk, Hero.As) = (1, 1, 2, 1000, 1000, 2);
        Hero.RunCombinations(ComboTrigger.ShieldBlock);

        // The tiers strike apart: attack speed 2 gives 2 × 3 × 1 = 6 and 2 × 3 × 3 = 18.
        Assert.Equal("6 18", Floating());
        // Two copies of the second tier count 4, which gives 4 shield and 0.4 block, doubled to 8
        // and 0.8; the credit is their sum.
        Near([8, 0.8, 8.8], Hero.Sd, Hero.Bk, Hero.cj[177]);
    }

    [Fact]
    public void EachRowThatGainedSetsItsGroupAndItsSetOffOnce()
    {
        int[] triggerOfSchool = [-1, -1, 1, 1, 2, 2, 3, 3, 4, 4];
        foreach ((int school, int trigger) in triggerOfSchool.Index())
        {
            Reset();
            TenSided = 9;
            Array.Clear(Hero.Suit_Activation);
            Hero.Suit_Activation[school] = true;
            // Two tiers in the sure row and one in the chance row: three held entries, but only
            // two rows.
            Hero.xx[14 * school + 2, 0] = Hero.xx[14 * school + 2, 3] = Hero.xx[14 * school + 3, 0] = 1;
            for (int id = 140; id < 145; id++)
                Hero.xx[id, 0] = 1;
            Hero.Ch = 10;
            int setRolls = DrawsOf(Hero.Increase).Count(range => range == (0, 2));

            // Each set-off strikes for 10 crit × 1.1 = 11, so 22 means twice, once for each row
            // and not for each tier. Crit and dodge rows set off none of the groups.
            Near([.. Enumerable.Range(0, 5).Select(t => t == trigger ? 22.0 : 0)], Hero.cj[140..145]);
            Assert.Equal(school < 2 ? 0 : school < 4 ? 3 : 2, setRolls);
        }
    }

    /// <summary>
    /// Points are rounded to three decimals and capped at 100. Of 250 the remainder 50 is paid out
    /// twofold, as 100 crit damage and 100 attack; 200 leaves a remainder of 0 and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(250, 100, 200)]
    [InlineData(200, 100, 100)]
    [InlineData(100, 100, 100)]
    [InlineData(10.1875f, 10.188f, 100)]
    public void APassAndAWaveStartRoundAndConvertTheRemainderOverAHundred(float points, float capped, float converted)
    {
        Hero.Ch = Hero.De = points;
        Hero.Under_attack();
        Assert.Equal((capped, capped, converted, converted), (Hero.Ch, Hero.De, Hero.Cd, Hero.At));

        Hero.fCh = Hero.fDe = points;
        StartWave();
        Assert.Equal((capped, capped, converted, converted), (Hero.Ch, Hero.De, Hero.Cd, Hero.At));
    }

    /// <summary>
    /// At the wave start the chance row acts on draws up to 3, the reverse of the passes, and gives
    /// twice what the sure row gives.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 1, 0)]
    [InlineData(1, 3, 2, 18)]
    [InlineData(1, 4, 0, 0)]
    public void TheWaveStartSkillsActAndSetOffAGroupForEachRow(int slot, int draw, int times, int energy)
    {
        TenSided = draw;
        for (int school = 0; school < 10; school++)
            Hero.xx[14 * school + slot, 2] = 3;
        Hero.xx[165, 0] = Hero.xx[180, 0] = Hero.xx[160, 0] = Hero.xx[163, 0] = 1;
        StartWave();

        // The attack and attack speed rows each set off skill 180 for 0.02 crit; skill 165 is not
        // set off.
        double combined = times > 0 ? 0.04 : 0;
        Near([4.5 * times + combined, 45 * times, 90 * times, 90 * times, 9 * times], Hero.Ch, Enemy.Pg, Enemy.Si, Hero.Sd, Hero.Bk);
        Near([100 + 9 * times, 0.45 * times, 1000 + 90 * times, 1000 - energy], Hero.At, Hero.As, Hero.Hp, Hero.Eymax);
        Near(0.045 * times, Hero.cj[slot]);
        Assert.Equal((0, 1000), (Hero.cj[165], Enemy.Hp));
    }

    /// <summary>
    /// The two skills would take the 26 energy below 20. The maximum stops at 20, and both maximum
    /// and current life rise by 5 instead.
    /// </summary>
    [Fact]
    public void EnergyBelowItsFloorBecomesLife()
    {
        (Hero.fEymax, Hero.xx[126, 4], Hero.xx[127, 4]) = (26, 4, 1);
        StartWave();

        Assert.Equal((20, 1005, 1005), (Hero.Eymax, Hero.HpMax, Hero.Hp));
    }

    [Fact]
    public void BothSidesKeepTheOpeningStacksOfThisWaveAlone()
    {
        Hero.xx[28, 0] = Hero.xx[42, 0] = Enemy.xx[28, 1] = Enemy.xx[42, 1] = 1;
        // Stacks left from an earlier wave, which must be gone after the start.
        Hero.Pg = Hero.Si = Enemy.Pg = Enemy.Si = 700;
        StartWave();

        // The hero's start runs first and lays its stacks on the opponent, so the opponent's own
        // start must not wipe them: 5 and 10 remain.
        Assert.Equal((5, 10, 10, 20), (Enemy.Pg, Enemy.Si, Hero.Pg, Hero.Si));
    }

    /// <summary>
    /// Gives the schools values that can be told apart. Attack and life stay as Reset left them, so
    /// call Reset first. Block strikes read the 60 set here, while the block that gains add to
    /// still starts at 0.
    /// </summary>
    private static void GiveAttributes() =>
        (Hero.Ch, Hero.De, Enemy.Pg, Enemy.Si, Hero.Sd, Hero.aeBk, Hero.As, Hero.Ey) = (10, 20, 30, 40, 50, 60, 2, 80);
}
