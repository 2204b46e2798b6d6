namespace Tenfold;

public enum Currency
{
    Gold,
    Soul,
    StarIron,
}

/// <summary>Paying with and into the counters of <see cref="Moneydata"/>.</summary>
public static class Wallet
{
    public static string IconPath(this Currency currency) => currency switch
    {
        Currency.Gold => Paths.GoldIcon,
        Currency.Soul => Paths.SoulIcon,
        _ => Paths.StarIronIcon,
    };

    public static int Balance(this Currency currency) => Counter(currency);

    /// <summary>Adds to the balance, which stops at the largest int and so never wraps into debt.</summary>
    public static void Earn(this Currency currency, long amount) =>
        Counter(currency) = (int)Math.Min(int.MaxValue, Counter(currency) + amount);

    /// <summary>Takes the price if the balance covers it.</summary>
    public static bool TrySpend(this Currency currency, int price)
    {
        if (Counter(currency) < price)
            return false;
        Counter(currency) -= price;
        return true;
    }

    private static ref int Counter(Currency currency) =>
        ref currency == Currency.Gold ? ref Moneydata.Gold_coin
        : ref currency == Currency.Soul ? ref Moneydata.Soul_Crystal
        : ref Moneydata.星铁;
}
