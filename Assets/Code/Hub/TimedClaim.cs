namespace Tenfold;

/// <summary>What one claim works with.</summary>
/// <param name="text">The cooldown.</param>
/// <param name="game">The cover in front of the claim's button.</param>
/// <param name="sycstext">The claims left.</param>
/// <param name="sycstext2">The claims left, on the button.</param>
/// <param name="DailyA">The daily activity, which every claim applies.</param>
/// <param name="hdjlyzt">The template of the reward popup.</param>
public sealed record ClaimPanel(CountdownText text, Box game, Label sycstext, Label sycstext2, DailyActive DailyA, Func<RewardPopup> hdjlyzt);

/// <summary>A small sum that can be taken five times in a period, with a cooldown that it shares with one other claim.</summary>
public abstract class TimedClaim(ClaimPanel panel, Currency currency, int activityPoints) : Script
{
    private const float CooldownSeconds = 300;

    private static readonly Colour CoolingDown = Colour.Black.WithAlpha(100 / 255f), UsedUp = Colour.Black.WithAlpha(200 / 255f);

    protected abstract ref int ClaimsLeft { get; }

    /// <summary>The second of the day at which the cooldown ends.</summary>
    protected abstract ref float CooldownEnd { get; }

    private float Remaining => CooldownEnd - Clock.SecondOfDay;

    private bool Available => ClaimsLeft > 0 && Remaining <= 0;

    public static int Amount(Currency currency) => currency == Currency.Gold ? 100 : 10;

    /// <summary>Pays the claim if it is available.</summary>
    public void Receive()
    {
        if (!Available)
            return;
        panel.hdjlyzt().Show(currency, Numbers.Whole(Amount(currency)));
        ClaimsLeft--;
        currency.Earn(Amount(currency));
        DailyActive.DA += activityPoints;
        panel.DailyA.DeleteMask();
        CooldownEnd = Clock.SecondOfDay + CooldownSeconds;
        Redraw();
    }

    protected override void OnShow() => OnStep();

    protected override void OnStep() => Redraw();

    private void Redraw()
    {
        panel.sycstext.Text = panel.sycstext2.Text = Numbers.Whole(ClaimsLeft);
        panel.text.Show(ClaimsLeft > 0 ? Remaining : 0);
        panel.game.Tint = ClaimsLeft > 0 ? CoolingDown : UsedUp;
        panel.game.Active = !Available;
    }
}

/// <summary>A claim that is paid for by watching a video, and counts for the daily activity.</summary>
public abstract class VideoClaim(ClaimPanel panel, Currency currency) : TimedClaim(panel, currency, activityPoints: 1)
{
    protected override ref float CooldownEnd => ref AdvertisingCoins.time;

    /// <summary>Makes this claim the reward of the video that the same tap asks the bridge for.</summary>
    public void ShowRewardAd() => Example.onJump = Receive;
}

/// <summary>The free gold claim, which also refills all four.</summary>
public sealed partial class Free_coins(ClaimPanel panel) : TimedClaim(panel, Currency.Gold, activityPoints: 0)
{
    /// <summary>The time until the next refill.</summary>
    public required CountdownText timetext { get; init; }

    protected override ref int ClaimsLeft => ref sycs;

    protected override ref float CooldownEnd => ref time;

    /// <summary>Counts down to the next refill, and applies one that is due. Midnight's is left to the daily reset.</summary>
    public void CheckRefreshPoint()
    {
        DateTimeOffset now = Clock.Now;
        timetext.Show(RefreshPoints.FreeRefreshPoints.SecondsToNext(now));
        int point = RefreshPoints.FreeRefreshPoints.LastPassed(now.Hour);
        if (point == RefreshPoints.Midnight || point == lastRefreshHour)
            return;
        SharedState.RefillClaims();
        time = 0;
        lastRefreshHour = point;
    }

    protected override void OnStep()
    {
        CheckRefreshPoint();
        base.OnStep();
    }
}

public sealed partial class FreeSoulCrystal(ClaimPanel panel) : TimedClaim(panel, Currency.Soul, activityPoints: 0)
{
    protected override ref int ClaimsLeft => ref sycs;

    protected override ref float CooldownEnd => ref Free_coins.time;
}

public sealed partial class AdvertisingCoins(ClaimPanel panel) : VideoClaim(panel, Currency.Gold)
{
    protected override ref int ClaimsLeft => ref sycs;
}

public sealed partial class AdvertisingSoulCrystal(ClaimPanel panel) : VideoClaim(panel, Currency.Soul)
{
    protected override ref int ClaimsLeft => ref sycs;
}
