/*
 * Checks the card game of the gifts page: six covered cards are dealt, one may be turned and is
 * paid, and the next deal comes an hour later. The hour begins when a card is turned, not at the
 * deal, so an abandoned deal costs nothing. Scripted draws fix the cards, and clock changes with
 * the game open or closed test the waiting time, above all across midnight.
 */
using static Tenfold.Tests.MallSteps;

namespace Tenfold.Tests;

public class LotteryTests
{
    /// <summary>
    /// The float picks the kind, gold below 0.5 and soul crystals from 0.5 on. The draws sit on
    /// both sides of each limit: 59 still gives 10 gold, 60 gives 100, and 90 gives 300.
    /// </summary>
    [Theory]
    [InlineData(0.49f, new[] { 0, 59, 60, 89, 90, 99 }, "Gold_coin", new[] { 10, 10, 100, 100, 300, 300 })]
    [InlineData(0.5f, new[] { 39, 40, 69, 70, 89, 90 }, "Soul_Crystal", new[] { 5, 10, 10, 20, 20, 100 })]
    public void OneCardOfADealIsTurnedAndPaid(float kind, int[] draws, string counter, int[] amounts)
    {
        var game = new GameDriver();
        Lotterytime mall = game.The<Lotterytime>();
        game.OpenGifts();
        game.Random.Script(draws);
        game.Random.ScriptFloats([.. draws.Select(_ => kind)]);

        game.Tap("发牌");
        Assert.Equal(amounts.Select(amount => (counter, amount)), mall.RewardCards.Select(card => (card.nam, card.data)));
        game.TapAt(game.Find("Card4").Bounds.Centre, times: 2);
        game.Tap(game.Find("Card5"));
        // After a double tap and a tap on another card, this asks for card 5 without its button;
        // still only card 4 may pay.
        mall.Lottery1(5);

        Assert.Equal(counter == "Gold_coin" ? (amounts[4], 0) : (0, amounts[4]), (Moneydata.Gold_coin, Moneydata.Soul_Crystal));
        Assert.Equal([true, true, true, true, false, true], mall.RewardCards.Select(card => card.Cover.Active));
        game.Tap("收下");
        Assert.All(mall.RewardCards, card => Assert.True(card.Cover.Active));
        Assert.Equal("下次发牌 00:59:59", game.TextOf("NextDeal"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADealLeftUnturnedByAQuitOrAKillCostsNothing(bool killed)
    {
        GameDriver game = StartAt("1 10:00:00");
        game.OpenGifts();
        game.Tap("发牌");
        game.Seconds(1);
        Assert.Equal(0, Lotterytime.time);

        // A kill starts the game again without closing it first, so nothing saved at quitting can
        // help.
        if (killed)
            game.Relaunch();
        else
            game.Restart();
        game.OpenGifts();
        game.Random.Script(0, 0, 0, 95, 0, 0);
        // Card 3 gets draw 95 and float 0.2, hence 300 gold, while the other five would pay soul
        // crystals.
        game.Random.ScriptFloats(0.5f, 0.5f, 0.5f, 0.2f, 0.5f, 0.5f);
        game.Tap("发牌");
        game.Tap("Card3");
        game.Tap("收下");

        Assert.Equal((300, 0), (Moneydata.Gold_coin, Moneydata.Soul_Crystal));
        Assert.StartsWith("下次发牌 00:59:5", game.TextOf("NextDeal"));
        game.Restart();
        game.OpenGifts();
        Assert.False(game.CanTap("发牌"));
    }

    /// <summary>
    /// Cards are turned 20 s after the given time. From 23:30:20 the hour ends at 00:30:20 the next
    /// day, so at 00:10 a little over 20 minutes remain.
    /// </summary>
    [Theory]
    [InlineData("1 10:00:00", "1 10:59:00", "00:01")]
    [InlineData("1 10:00:00", "1 11:00:30", null)]
    [InlineData("1 22:00:00", "2 00:10:00", null)]
    [InlineData("1 23:30:00", "2 00:10:00", "00:20")]
    [InlineData("1 23:30:00", "2 00:31:00", null)]
    public void TheNextDealComesAfterAnHourWhetherOrNotTheGameStaysOpen(string dealt, string later, string? left)
    {
        foreach (Action<GameDriver> pass in (Action<GameDriver>[])[game => game.SkipTo(later), game => game.RestartAt(later)])
        {
            GameDriver game = Play(dealt);

            pass(game);
            // Loading the hub once more must neither restart nor clear the wait.
            game.World.LoadScene(SceneNames.Hub);
            game.Frame();
            game.Settle();
            game.OpenGifts();

            Assert.Equal(left is null, game.CanTap("发牌"));
            if (left is not null)
                Assert.StartsWith($"下次发牌 {left}", game.TextOf("NextDeal"));
        }
    }

    [Fact]
    public void AnHourBegunBeforeMidnightDoesNotLingerIntoALaterNight()
    {
        GameDriver game = Play("1 23:30:00");

        // By time of day alone 20 minutes would seem to be left, as in the row above; the date
        // shows that the hour is long over.
        game.RestartAt("3 00:10:00");
        game.OpenGifts();

        Assert.True(game.CanTap("发牌"));
    }

    /// <summary>Deals 20 s after that time, so that the seconds of a restart change no minute.</summary>
    private static GameDriver Play(string moment)
    {
        GameDriver game = StartAt(moment);
        game.OpenGifts();
        game.SetClock(March(moment).AddSeconds(20));
        foreach (string control in (string[])["发牌", "Card0", "收下"])
            game.Tap(control);
        return game;
    }
}
