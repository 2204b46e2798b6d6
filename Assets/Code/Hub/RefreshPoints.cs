namespace Tenfold;

/// <summary>The hours of the local day, in rising order and ending with midnight, at which something is renewed.</summary>
public sealed class RefreshPoints(params int[] hours)
{
    public const int Midnight = 24;

    /// <summary>What stands before the time left until the next point.</summary>
    public const string CountdownPrefix = "刷新倒计时: ";

    /// <summary>When the shops draw new stock.</summary>
    public static readonly RefreshPoints ShopRefreshPoints = new(6, 9, 12, 15, 18, 21, Midnight);

    /// <summary>When the timed claims are refilled.</summary>
    public static readonly RefreshPoints FreeRefreshPoints = new(6, 12, 18, Midnight);

    /// <summary>The point passed last; before the day's first it is midnight.</summary>
    public int LastPassed(int hour) => IndexOfNext(hour) is > 0 and int next ? hours[next - 1] : Midnight;

    public double SecondsToNext(DateTimeOffset now) => (TimeSpan.FromHours(hours[IndexOfNext(now.Hour)]) - now.TimeOfDay).TotalSeconds;

    private int IndexOfNext(int hour)
    {
        int next = 0;
        while (hours[next] <= hour)
            next++;
        return next;
    }
}
