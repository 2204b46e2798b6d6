/*
 * Plays fights from the hub to a win, a defeat or a surrender, goes home, and compares the
 * currencies, unlocks and items there with what the battle's own screens reported. What a battle
 * screen shows is read before the way home.
 */
namespace Tenfold.Tests;

/// <summary>Real fights, from the hub and back, by taps alone.</summary>
public class WholeBattleTests : DraftTest
{
    [Fact]
    public void AWonStageUnlocksTheNextAndItsRewardsAreSaved()
    {
        Game.MakeStrong();
        Level_Selection.Unlock_Level = 0;
        Game.Restart();

        Game.StartBattle();
        Game.PlayToTheEnd();
        Assert.Equal("战斗胜利 5 550 返回大厅", Game.TextOf("Victory"));
        // The drops are kept as the victory screen's texts, such as "Lv:3", and are matched in
        // order with the levels of the owned items after the restart.
        string[] drops = [.. GameDriver.TextsOf(Draft.pozbxs.Cells)];
        int soul = Moneydata.Soul_Crystal;
        Game.GoHome();
        Game.Restart();

        Assert.Equal((1, 550, soul), (Level_Selection.Unlock_Level, Moneydata.Gold_coin, Moneydata.Soul_Crystal));
        Assert.Contains(soul, (int[])[5, 10]);
        Assert.NotEmpty(drops);
        Assert.Equal(drops, Equipment.Instance.Select(item => $"Lv:{item.等级}"));
    }

    [Fact]
    public void AFallenHeroComesHomeWithTheGoldOfTheWavesWon()
    {
        Game.StartBattle();
        Game.WinWaves(3);
        Game.Pick();
        // One hit point makes the fourth fight a defeat, so just the three waves won before it
        // count, for 33 gold.
        Hero.Hp = 1;

        Assert.True(Game.Fight());
        Assert.Equal("战斗失败 达成等级: 3 33 返回大厅", Game.TextOf("Defeat"));
        Game.GoHome();

        Assert.Equal((33, 0, 0), (Moneydata.Gold_coin, Moneydata.Soul_Crystal, Level_Selection.Unlock_Level));
    }

    [Fact]
    public void AnEndlessRunComesHomeWithTheSumOfItsPopups()
    {
        Game.MakeStrong();
        Game.StartBattle(GameMode.Endless);
        TechnologyData.optimization.rskChc = TechnologyData.transcend.rskSch = 0;
        int gold = 0;
        for (int wave = 0; wave < 3; wave++)
        {
            Game.Pick();
            Assert.True(Game.Fight());
            // The popup's text has to be a plain whole number, since a shortened one such as
            // "1.2k" would make the parse throw.
            gold += int.Parse(Draft.SettlementPanel.WaveReward.Gold.Text, System.Globalization.CultureInfo.InvariantCulture);
        }
        Game.Pick();

        Game.GiveUp();
        Game.GoHome();

        Assert.Equal(gold, Moneydata.Gold_coin);
    }
}
