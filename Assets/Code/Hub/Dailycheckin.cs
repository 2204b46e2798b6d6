using System.Globalization;

namespace Tenfold;

/// <summary>The check-in panel, whose button pays once on each date.</summary>
public sealed partial class Dailycheckin : Script
{
    public const int Reward = 20;

    private DateTime shownDate;
    private string todayKey = "";

    /// <summary>The marker that today's check-in is done.</summary>
    public required Node yjqd { get; init; }

    /// <summary>The year, the month and the day.</summary>
    public required Label[] text { get; init; }

    /// <summary>The template of the reward popup.</summary>
    public required Func<RewardPopup> hdjlyzt { get; init; }

    public static (string Year, string Month, string Day) DateTexts(DateTime date) => ($"{date.Year}年", $"{date.Month}月", $"{date.Day}日");

    /// <summary>Shows today's date, and whether its check-in is done.</summary>
    public void NewMethod()
    {
        DateTime today = Clock.Today;
        if (today != shownDate)
        {
            shownDate = today;
            todayKey = today.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
            (text[0].Text, text[1].Text, text[2].Text) = DateTexts(today);
        }
        yjqd.Active = lastCheckInDate == todayKey;
    }

    public void DoCheckIn()
    {
        NewMethod();
        if (lastCheckInDate == todayKey)
            return;
        hdjlyzt().Show(Currency.Soul, Numbers.Whole(Reward));
        yjqd.Active = true;
        Currency.Soul.Earn(Reward);
        lastCheckInDate = todayKey;
    }

    protected override void OnShow() => NewMethod();

    protected override void OnStep() => NewMethod();
}
