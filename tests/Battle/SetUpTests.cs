/*
 * Checks the numbers with which both sides enter a battle and how they grow from wave to wave. The
 * inputs are static: the hero's record, technology, stocked buffs, mode and stage. They have to be
 * written before Enter, since starting the battle reads them. The tests stop at the offer and do
 * not call Begin, whose Reset would overwrite the very base values they compare.
 */
using static Tenfold.TechnologyData;

namespace Tenfold.Tests;

public class SetUpTests : DuelTest
{
    [Fact]
    public void TheHeroIsMadeOfItsRecordItsItemsAndTheTechnology()
    {
        RoleData role = mysql_Database.allRoles[(int)HeroIndex.Aoyue];
        // The items carry 1, 2, 4, 8, 16 and 32, so a total changes in its own way for each item
        // left out. Three belong to set 3 and two to set 5.
        foreach ((int slot, string type) in ((string[])["上装", "头部", "武器", "手部", "戒指", "脚部"]).Index())
            role.装备[slot] = new("", 1, type, "白色", 1 << slot) { 套装 = slot < 3 ? 3 : slot < 5 ? 5 : 0 };
        foundation = new(100, 10, 5, 1, 0.1f, 0.2f, 0.3f, 0.4f, 0, 0);
        proficient = new(197, 5, 6, 2, 1, 2, 1, 2, 0, 0);
        characterStats = new(10, 1, 0, 0, 0, 0, 1, 2, 0, 0);
        breakthrough = new(0.0625f, 2, 0, 0, 0, 0, 1, 2, 0, 0);
        optimization = new(5, 3, 0, 0, 0, 0, 1, 2, 0, 0);
        transcend = new(4, 5, 0, 0, 0, 0, 0, 0, 0, 0);
        wcdboof = [10, 2.5f, 5, 2.5f, 10, 5];
        Enter();

        Near([2000, 120, 198, 3, 43, 84, 11, 22], Hero.fHpMax, Hero.fAt, Hero.Cd, Hero.De, Hero.rPg, Hero.rSi, Hero.rSd, Hero.rBk);
        // Life and attack stand above their bases of 2000 and 120, so the last share of the
        // bonuses goes into the live values only.
        Assert.Equal((2800, 2800, 150, 10.062f), (Hero.Hp, Hero.HpMax, Hero.At, Hero.Ch));
        // Three pieces of set 3 switch on index 2, one below the set's number; two pieces of set 5
        // switch on nothing.
        Assert.All([Hero, Enemy], side => Assert.Equal([2], Enumerable.Range(0, 10).Where(set => side.Suit_Activation[set])));
    }

    [Fact]
    public void ABattleUsesOneOfEachStockedBuff()
    {
        Array.Fill(WarehouseCategorySwitch.fdBuff, 3);
        // One kind is out of stock: its count must stay at 0 and crit chance at 5, while the other
        // kinds go from 3 to 2.
        WarehouseCategorySwitch.fdBuff[(int)LuckyBagKind.CritBag] = 0;
        Enter();

        Near([1700 * 1.32, 92 * 1.32, 1.05 * 1.32, 5, 187.5, 7.5], Hero.fHpMax, Hero.fAt, Hero.fAs, Hero.fCh, Hero.fCd, Hero.fDe);
        Near([1.1, 1.1, 1], Hero.HPChest, Hero.能量回复, Hero.ResurrectionChest);
        Assert.Equal((70, 60, 70, 60), (Game.Draft.紫色稀有, Game.Draft.橙色传说, Game.Draft.紫色装备, Game.Draft.橙色装备));
        Assert.Equal([2, 2, 2, 2, 0, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2], WarehouseCategorySwitch.fdBuff);
    }

    [Theory]
    [InlineData(GameMode.MainStages, 4, 0.6, "1/50")]
    [InlineData(GameMode.MainStages, 9, 0.6, "1/100")]
    [InlineData(GameMode.MainStages, 44, 1, "1/250")]
    [InlineData(GameMode.MainStages, 99, 1.5, "1/300")]
    [InlineData(GameMode.SoulDungeon, 3, 0.9, "1/300")]
    [InlineData(GameMode.Endless, 99, 1, "1/∞")]
    public void TheStageScalesTheOpponentAndSetsTheWaves(GameMode mode, int stage, double scale, string waves)
    {
        Level_Selection.Unlock_Level = 99;
        Game.Restart();
        // Main stages and the dungeon keep their stage in different places, so both are set. The
        // endless row shows scale 1 even with stage 99.
        Level_Selection.Number_levels = Level_Selection.Current_SD = stage;
        Enter(enemy: HeroIndex.Kamila, mode: mode);

        // The maximum energy of 110 is the one value here that the stage leaves alone.
        Near([2250 * scale, 115 * scale, 0.62 * scale, 10 * scale, 150 * scale, 110],
            Enemy.fHpMax, Enemy.fAt, Enemy.fAs, Enemy.fCh, Enemy.fCd, Enemy.fEymax);
        Assert.Equal("关卡: " + waves, Game.TextOf("Wave"));
    }

    /// <summary>
    /// The main-stage rows fit 0.02 + 0.001 × (stage + 1), with the stage part held at ten before
    /// wave 50. In later waves the stages past 90, 80, 70 and then 60 count twice: stage 99 on wave
    /// 250 gives 0.12 + 0.04 = 0.16.
    /// </summary>
    [Fact]
    public void TheGrowthRateFollowsModeStageAndWave()
    {
        (GameMode Mode, int Stage, int Wave, double Rate)[] rates =
        [
            (GameMode.MainStages, 0, 2, 0.021), (GameMode.MainStages, 9, 49, 0.03), (GameMode.MainStages, 10, 49, 0.03),
            (GameMode.MainStages, 10, 50, 0.031), (GameMode.MainStages, 95, 99, 0.116), (GameMode.MainStages, 95, 120, 0.122),
            (GameMode.MainStages, 89, 149, 0.11), (GameMode.MainStages, 80, 150, 0.102), (GameMode.MainStages, 79, 199, 0.1),
            (GameMode.MainStages, 75, 200, 0.102), (GameMode.MainStages, 69, 249, 0.09), (GameMode.MainStages, 99, 250, 0.16),
            (GameMode.MainStages, 59, 300, 0.08), (GameMode.EquipmentDungeon, 0, 2, 0.03), (GameMode.GoldDungeon, 9, 300, 0.12),
            (GameMode.Endless, 5, 77, 0.1),
        ];
        Assert.All(rates, row =>
        {
            Level_Selection.Select_Mode = row.Mode;
            Level_Selection.Chosen = row.Stage;
            Near(row.Rate, Stage.EnemyGrowth(row.Wave));
        });
    }

    [Fact]
    public void BothSidesGrowFromTheSecondWaveOn()
    {
        Enter(enemy: HeroIndex.Taylor);
        Game.WinWaves(1);
        // Winning alone changes nothing: 990 is still 0.6 × 1650. Growth comes with the pick that
        // opens the second wave.
        Near([990, 1700], Enemy.fHpMax, Hero.fHpMax);

        Game.Pick();
        // Stage 0 adds 0.021 of the unscaled base, so 0.6 becomes 0.621. Life also gains a flat 90
        // for the opponent and 184 for the hero.
        Near([990 + 90 + 0.021 * 1650, 0.621 * 75, 0.621 * 1.32, 0.621 * 150, 6.21, 110, 1700 + 184],
            Enemy.fHpMax, Enemy.fAt, Enemy.fAs, Enemy.fCd, Enemy.fDe, Enemy.fEymax, Hero.fHpMax);
    }
}
