/*
 * Covers how a battle is settled: gold, soul crystals, item drops and unlocked stages after a win,
 * a defeat, giving up or quitting. Start prepares a mode and stage, WinWave ends a wave with
 * scripted draws, and the end screen's text is compared with what the player owns after leaving.
 * Purse and Items read that shared state. A recurring rule is that a settlement is paid once, by
 * whichever way the player leaves it.
 */
namespace Tenfold.Tests;

public class SettlementTests : DraftTest
{
    private static (int Gold, int Soul) Purse => (Moneydata.Gold_coin, Moneydata.Soul_Crystal);

    private static string[] Items => [.. Equipment.Instance.Select(item => $"{item.name} {item.类型} {item.品质} Lv{item.等级} {item.数值}")];

    /// <summary>
    /// The two doubling chances add up to 5%, so a draw of 49 doubles the soul crystals and 50 does
    /// not. The end screen shows the undoubled 5 while 10 are paid. Unlocking never goes backwards,
    /// nor past 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 49, 5, 550, 10, 1)]
    [InlineData(4, 7, 50, 5, 750, 5, 7)]
    [InlineData(99, 99, 50, 100, 168_000, 100, 99)]
    public void AWonStagePaysAndUnlocks(int stage, int unlocked, int doublingDraw, int soulShown, int gold, int soul, int unlockedAfter)
    {
        Start(GameMode.MainStages, stage, unlocked);
        (TechnologyData.foundation.dblSol, TechnologyData.transcend.dblSol) = (2, 3);

        WinWave(ChooseSkill.LevelMax, doublingDraw);
        Assert.Equal($"战斗胜利 {soulShown} {gold} 返回大厅", Game.TextOf("Victory"));
        Game.GoHome();

        Assert.Equal(((gold, soul), unlockedAfter), (Purse, Level_Selection.Unlock_Level));
    }

    [Theory]
    [InlineData(GameMode.GoldDungeon, 0, 20, 41)]
    [InlineData(GameMode.SoulDungeon, 9, 560, 661)]
    public void AWonCurrencyDungeonPaysItsDraw(GameMode mode, int difficulty, int least, int beyond)
    {
        Start(mode, difficulty);
        // Only the draw with exactly this range is fixed; null leaves the others to the driver. A
        // changed payout range would therefore miss the rule and fail the test.
        Game.Random.Rule = (min, max) => (min, max) == (least, beyond) ? least + 7 : null;
        (int Gold, int Soul) paid = mode == GameMode.GoldDungeon ? (least + 7, 0) : (0, least + 7);

        WinWave(300);
        Assert.Equal($"战斗胜利 {paid.Soul} {paid.Gold} 返回大厅", Game.TextOf("Victory"));
        Game.GoHome();

        Assert.Equal(paid, Purse);
        Assert.Empty(Items);
    }

    // After the doubling draws and the count, each row scripts one item in the order of its own draws.
    [Theory]
    [InlineData(GameMode.MainStages, 8, new[] { 999, 999, 1, 0, 1, 54, 9, 30 }, "黑铁铠 上装 橙色 Lv9 30")]
    [InlineData(GameMode.MainStages, 8, new[] { 999, 999, 1, 50, 0, 9, 24, 3 }, "星辰秘魂护腕 手部 紫色 Lv9 27")]
    [InlineData(GameMode.MainStages, 99, new[] { 999, 999, 4, 1, 100, 95, 0, 30 }, "星陨铠 上装 蓝色 Lv95 2850")]
    [InlineData(GameMode.MainStages, 12, new[] { 999, 999, 1, 0, 250, 3, 15, 2 }, "寒冰霜魂盾牌 武器 绿色 Lv3 6")]
    [InlineData(GameMode.EquipmentDungeon, 9, new[] { 10, 650, 100, 1, 59, 3 }, "黑铁靴 脚部 白色 Lv100 3")]
    [InlineData(GameMode.EquipmentDungeon, 1, new[] { 6, 650, 11, 0, 4, 10 }, "潮汐海魂头盔 头部 白色 Lv11 110")]
    public void ADropIsMadeFromItsDraws(GameMode mode, int stage, int[] draws, string first)
    {
        Start(mode, stage);

        WinWave(ChooseSkill.LevelMax, draws);

        // The last draw is multiplied by the level, as in 95 * 30 = 2850, except for the two 黑铁
        // items, whose value is the draw itself.
        Assert.Equal(first, Items[0]);
        // A stage makes two doubling draws before the count, so the count is at index 2; a dungeon
        // starts with it.
        Assert.Equal(draws[mode == GameMode.MainStages ? 2 : 0], Items.Length);
        Assert.Equal(Equipment.Instance.Select(item => $"Lv:{item.等级}"), GameDriver.TextsOf(Draft.pozbxs.Cells));
    }

    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(75, 0, 1924, 2)]
    [InlineData(75, 100, 1924, 4)]
    public void GivingUpPaysForTheWavesReached(int wave, float doubleDrops, int gold, int items)
    {
        Start(GameMode.MainStages, 12);
        // At 100 the doubling is certain, which turns the two items into four.
        TechnologyData.breakthrough.dblEqp = doubleDrops;
        ChooseSkill.Level = wave;
        Game.Random.Rule = (min, max) => (min, max) == (1, 4) ? 3 : null;
        Game.Tap("暂停");
        Game.Tap("GiveUp");
        Game.Tap("取消");
        Game.Tap("继续");
        // Backing out of the confirmation must leave the battle unsettled and still playable.
        Assert.False(Draft.IsSettled);

        Game.GiveUp();
        // The current wave is not counted: at wave 75 there are 74 finished, and 74 * 26 = 1924.
        // At wave 1 nothing is paid.
        Assert.Equal($"战斗失败 达成等级: {wave - 1} {gold} 返回大厅", Game.TextOf("Defeat"));
        Game.GoHome();

        Assert.Equal(((gold, 0), items, 99), (Purse, Items.Length, Level_Selection.Unlock_Level));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallOnTheLastWavePaysWhatTheDefeatShows(bool quitThere)
    {
        Start(GameMode.MainStages, 0);
        WinWave(49);
        Game.Pick();
        Assert.Equal((50, 50), (ChooseSkill.Level, ChooseSkill.LevelMax));
        // Current life, its maximum and the base value are all lowered, so that no recalculation
        // can lift the hero out of a certain defeat.
        Hero.Hp = Hero.HpMax = Hero.fHpMax = 0.001f;

        Assert.True(Game.Fight());
        // Forty-nine finished waves at 11 gold each make 539, against 550 for the whole stage.
        Assert.Equal("战斗失败 达成等级: 49 539 返回大厅", Game.TextOf("Defeat"));
        if (quitThere)
            Game.Restart();
        else
            Game.GoHome();

        Assert.Equal(539, Moneydata.Gold_coin);
    }

    [Fact]
    public void TheEndlessModePaysAfterEveryWaveAndDropsFromWave300On()
    {
        Game.StartBattle(GameMode.Endless);
        Assert.Empty(Game.FindAll("WaveReward"));

        // The two 99s go to draws made ahead of the reward; 1000 and 1 are the gold and the soul
        // crystals.
        WinWave(50, 99, 99, 1000, 1);
        Assert.Equal("本波奖励 1 1000 收下", Game.TextOf("WaveReward"));
        Assert.Empty(Items);
        WinWave(300, 7, 0);
        WinWave(300, 20, 1);
        // The wave counter stays at 300 instead of moving to 301. Each clear dropped one item, and
        // the screen shows only the latest one.
        Assert.Equal((300, 2, 1), (ChooseSkill.Level, Items.Length, Draft.pozbxs.Cells.Children.Count));
        Game.GiveUp();
        Game.GoHome();

        // The sum of the three rewards: 1000 + 7 + 20 gold and 1 + 0 + 1 soul crystals.
        Assert.Equal((1027, 2), Purse);
    }

    [Fact]
    public void AVictoryByChoosingAgainSettlesOnce()
    {
        Game.StartBattle();
        WinWave(49);
        // Choosing again is now certain, so confirming the offer of wave 50 advances past the last
        // wave and wins the stage.
        TechnologyData.transcend.rskSch = 100;

        Game.TapAt(Game.Find("确定").Bounds.Centre, times: 2);
        string[] dropped = Items;
        Assert.Equal(["返回大厅"], Game.Shown.OfType<Button>().Where(Game.CanTap).SelectMany(GameDriver.TextsOf));
        // These are the draft's other ways onward. Called after the victory, none of them may
        // settle a second time or bring up a defeat.
        foreach (Action again in (Action[])[Draft.Acquireskills, Draft.Extract_Skill, Draft.sxdr, Draft.xsfh, Draft.qrfh])
            again();
        Assert.Empty(Game.FindAll("Defeat"));
        Game.TapAt(Game.Find("返回大厅").Bounds.Centre, times: 2);
        Game.Restart();

        Assert.Equal((550, 5), Purse);
        Assert.Equal(dropped, Items);
    }

    [Fact]
    public void ClosingTheWindowOnAnEndScreenKeepsWhatItShows()
    {
        Game.StartBattle();
        WinWave(50);
        string[] dropped = Items;

        // The game is closed without tapping the button that goes home, and the reward shown must
        // still be kept.
        Game.Restart();

        Assert.Equal(((550, 5), 1), (Purse, Level_Selection.Unlock_Level));
        Assert.NotEmpty(dropped);
        Assert.Equal(dropped, Items);
    }

    /// <summary>
    /// A stage pays only at its end, so quitting midway yields nothing. Endless mode has already
    /// paid the 321 gold for wave 7.
    /// </summary>
    [Theory]
    [InlineData(GameMode.MainStages, new int[0], 0)]
    [InlineData(GameMode.Endless, new[] { 321, 0 }, 321)]
    public void QuittingMidwayKeepsOnlyWhatWasPaid(GameMode mode, int[] draws, int gold)
    {
        Game.StartBattle(mode);
        WinWave(7, draws);
        Game.AnswerPopups();
        Game.Tap("暂停");

        Game.Tap("退出游戏");
        Assert.True(Game.World.HasQuit);
        Game.Relaunch();

        Assert.Equal((gold, 0), Purse);
    }

    /// <summary>
    /// Sets the unlocked stage before the restart, and the mode and stage after it, directly ahead
    /// of the battle start that uses them.
    /// </summary>
    private void Start(GameMode mode, int stage, int unlocked = 99)
    {
        Level_Selection.Unlock_Level = unlocked;
        Game.Restart();
        Level_Selection.Select_Mode = mode;
        Level_Selection.Chosen = stage;
        Game.StartBattle();
    }
}
