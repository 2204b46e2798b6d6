namespace Tenfold;

public sealed partial class Free_coins
{
    public const int ClaimsPerPeriod = 5;

    /// <summary>Free gold claims left.</summary>
    public static int sycs;

    /// <summary>The second of the day at which both free claims have cooled down.</summary>
    public static float time;

    /// <summary>The refresh point whose refill of the four claims was applied last; 24 is midnight.</summary>
    public static int lastRefreshHour;
}

public sealed partial class FreeSoulCrystal
{
    /// <summary>Free soul-crystal claims left.</summary>
    public static int sycs;
}

public sealed partial class AdvertisingCoins
{
    /// <summary>Video gold claims left.</summary>
    public static int sycs;

    /// <summary>The second of the day at which both video claims have cooled down.</summary>
    public static float time;
}

public sealed partial class AdvertisingSoulCrystal
{
    /// <summary>Video soul-crystal claims left.</summary>
    public static int sycs;
}

public sealed partial class DailyActive
{
    public const int RewardCount = 15;

    /// <summary>Today's activity: one point for each video watched.</summary>
    public static int DA;

    /// <summary>Which activity rewards were paid today.</summary>
    public static bool[] Received = [];
}

public sealed partial class Dailycheckin
{
    /// <summary>The local date of the last check-in as yyyyMMdd; empty before the first.</summary>
    public static string lastCheckInDate = "";
}

public sealed partial class Lotterytime
{
    public const int SlotsPerShop = 5;

    /// <summary>The number of codes that the gold and soul-crystal shops know, and that the video shop knows.</summary>
    public const int ShopItemCodes = 68, AdShopItemCodes = 46;

    /// <summary>The second of the day at which the hour since a lottery card was last turned ends.</summary>
    public static float time;

    /// <summary>The refresh point at which the stock was last drawn; 24 is midnight.</summary>
    public static int lastRefreshHour;

    /// <summary>The gold shop's stock: five rows of item code and sold flag. A code of -1 was never drawn.</summary>
    public static int[,] GoldCoinItem = NeverStocked();

    /// <summary>The soul-crystal shop's stock.</summary>
    public static int[,] SoulStoneItem = NeverStocked();

    /// <summary>The video shop's stock.</summary>
    public static int[,] Advertisement = NeverStocked();

    public static int[,] NeverStocked() => new[,] { { -1, 0 }, { -1, 0 }, { -1, 0 }, { -1, 0 }, { -1, 0 } };
}
