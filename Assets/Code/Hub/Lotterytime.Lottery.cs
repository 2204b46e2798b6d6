namespace Tenfold;

// Six cards are dealt face down, and the one that the player turns is paid. The hour until the next deal begins with the
// turn, so that a deal left unturned, by a quit or a crash, costs nothing: only what is saved, the deadline, tells of it.
public sealed partial class Lotterytime
{
    public const int Cards = 6;

    private const float SecondsBetweenDeals = 3600;

    /// <summary>A card's amount by the tens of a draw below 100.</summary>
    private static readonly int[] GoldPrizes = [10, 10, 10, 10, 10, 10, 100, 100, 100, 300], SoulPrizes = [5, 5, 5, 5, 10, 10, 10, 20, 20, 100];

    private bool mayTurn;

    /// <summary>The deal button.</summary>
    public required Node game { get; init; }

    /// <summary>The dealt cards to choose from.</summary>
    public required Node game2 { get; init; }

    /// <summary>What stands in the deal button's place until the next deal.</summary>
    public required Node game3 { get; init; }

    /// <summary>The time until the next deal.</summary>
    public required CountdownText NextDeal { get; init; }

    /// <summary>The panel that shows the cards once one is turned.</summary>
    public required Node Reward { get; init; }

    /// <summary>The cards of <see cref="Reward"/>.</summary>
    public required Obtaindata[] RewardCards { get; init; }

    private static float SecondsToNextDeal => time - Clock.SecondOfDay;

    /// <summary>Deals the cards, if an hour has passed since a card was last turned.</summary>
    public void Lottery_time()
    {
        if (SecondsToNextDeal > 0)
            return;
        (game.Active, game2.Active, game3.Active) = (false, true, false);
        foreach (Obtaindata card in RewardCards)
        {
            int tens = Dice.Roll(0, 100) / 10;
            if (Dice.Between(0, 1) < 0.5f)
                card.Deal(Currency.Gold, GoldPrizes[tens]);
            else
                card.Deal(Currency.Soul, SoulPrizes[tens]);
        }
        mayTurn = true;
    }

    /// <summary>The button of a face-down card.</summary>
    public void Lottery1(int Who) => NewMethod(Who);

    /// <summary>Turns a card and pays it, if it is the first of its deal; the next deal waits an hour from now.</summary>
    public void NewMethod(int Who)
    {
        if (!mayTurn)
            return;
        mayTurn = false;
        time = Clock.SecondOfDay + SecondsBetweenDeals;
        Reward.Active = true;
        RewardCards[Who].Turn();
    }

    /// <summary>Puts the cards away.</summary>
    public void Close()
    {
        Reward.Active = game2.Active = false;
        foreach (Obtaindata card in RewardCards)
            card.Cover.Active = true;
        ShowDealControl();
    }

    private void ShowDealControl()
    {
        if (game2.Active)
            return;
        float left = SecondsToNextDeal;
        (game.Active, game3.Active) = (left <= 0, left > 0);
        NextDeal.Show(left);
    }
}

/// <summary>One card of the lottery.</summary>
public sealed class Obtaindata(Picture icon, Label amount, Node cover)
{
    private const string Gold = nameof(Moneydata.Gold_coin), Soul = nameof(Moneydata.Soul_Crystal);

    /// <summary>The name of the counter that the card pays into; empty before the first deal.</summary>
    public string nam { get; private set; } = "";

    /// <summary>The amount.</summary>
    public int data { get; private set; }

    /// <summary>Hides the face.</summary>
    public Node Cover => cover;

    public void Deal(Currency currency, int prize)
    {
        (nam, data) = (currency == Currency.Gold ? Gold : Soul, prize);
        icon.Sprite = Load.Sprite(currency.IconPath());
        amount.Text = Numbers.Whole(prize);
    }

    /// <summary>Shows the face and pays it.</summary>
    public void Turn()
    {
        cover.Active = false;
        if (nam is Gold or Soul)
            (nam == Gold ? Currency.Gold : Currency.Soul).Earn(data);
    }
}
