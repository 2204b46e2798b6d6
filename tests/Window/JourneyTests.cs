/*
 * Plays a new player's first session in the real window, from consent and check-in through a
 * battle and back to the hub, then starts the game again on the same data folder. Each click goes
 * to the executable and to its windowless twin, and the static state read here is the twin's,
 * since the executable is a separate process.
 */
using System.Text.Json;

namespace Tenfold.Tests;

public class JourneyTests : WindowTest
{
    [Fact]
    public void ANewPlayerChecksInFightsComesHomeAndFindsTheProgressAtTheNextStart()
    {
        int gold, crystals;
        using (RunningGame game = Start())
        {
            game.Click("同意");
            game.Click("签到");
            game.Click("立即签到");
            game.Click("RewardPopup");
            game.Click("关闭");
            // Read after the check-in reward, so the later comparison shows gold earned in battle.
            int goldBeforeBattle = Moneydata.Gold_coin;

            game.Click("开始战斗");
            game.Click("SkillOffer1");
            game.Click("确定");
            game.WaitToSee("敌方");
            game.Click("x4");
            game.Twin.Fight();
            Assert.Equal(2, ChooseSkill.Level);
            // Timers round by when the fight began, which can shift a draw: the two games agree on the winner, not always on the offer.
            game.WaitToSee("选择技能");

            game.Click("暂停");
            game.Click("GiveUp");
            game.Click("确认放弃");
            game.Click("返回大厅");
            game.WaitToSee("开始战斗");
            game.Close();

            (gold, crystals) = (Moneydata.Gold_coin, Moneydata.Soul_Crystal);
            Assert.True(gold > goldBeforeBattle);
        }

        JsonElement save = JsonElement.Parse(File.ReadAllText(Data[mysql_Database.FileName]));
        // Compares the executable's file with the twin's amounts, so both games must have earned
        // the same.
        Assert.Equal((gold, crystals), (save.GetProperty("gold").GetInt32(), save.GetProperty("soul").GetInt32()));
        using RunningGame again = Start();
        // The second start has the same date, so the check-in must count as done.
        again.WaitToSee(Numbers.ShortCount(gold));
        again.Click("签到");
        again.WaitToSee("今日已签到");
        again.Close();
    }
}
