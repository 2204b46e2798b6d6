namespace Tenfold;

/// <summary>The mall: three shops whose stock is drawn anew at fixed hours, and the lottery.</summary>
public sealed partial class Lotterytime : Script
{
    /// <summary>The columns of a stock's row.</summary>
    private const int Code = 0, Sold = 1;

    private const int NeverDrawn = -1;

    /// <summary>The word for a purchase or a claim of a good of which the warehouse holds all it can.</summary>
    private const string WarehouseFull = "仓库中该物品已达上限";

    /// <summary>The gold price by item code.</summary>
    public static readonly int[] Goldcoinprice = [.. ShopCatalogue.Priced.Select(item => item.GoldPrice)];

    /// <summary>The soul-crystal price by item code.</summary>
    public static readonly int[] SoulStonePrice = [.. ShopCatalogue.Priced.Select(item => item.SoulPrice)];

    /// <summary>The draw weight by item code.</summary>
    private static readonly int[] ItemWeight = [.. ShopCatalogue.Priced.Select(item => item.Weight)];

    /// <summary>The same without the items that gold cannot buy.</summary>
    private static readonly int[] GoldItemWeight = [.. ShopCatalogue.Priced.Select(item => item.GoldPrice > 0 ? item.Weight : 0)];

    /// <summary>The video shop's draw weight by item code.</summary>
    private static readonly int[] Advertisingweight = [.. ShopCatalogue.ForVideo.Select(item => item.Weight)];

    /// <summary>What each slot's button was last drawn and bound for.</summary>
    private readonly Dictionary<Button, (int Code, bool Sold, bool Affordable)> drawn = [];

    public required PricedSlot[] GoldSlots { get; init; }

    public required PricedSlot[] SoulSlots { get; init; }

    public required ShopSlot[] VideoSlots { get; init; }

    /// <summary>The time until the next stock.</summary>
    public required CountdownText timetext { get; init; }

    /// <summary>The rewarded-video bridge.</summary>
    public required Example gg { get; init; }

    public required DailyActive Activity { get; init; }

    /// <summary>The template of the reward popup.</summary>
    public required Func<RewardPopup> hdjlyzt { get; init; }

    /// <summary>Draws the stock of all three shops.</summary>
    public void sxjbdj()
    {
        GoldCoinItem = DrawStock(GoldItemWeight);
        SoulStoneItem = DrawStock(ItemWeight);
        Advertisement = DrawStock(Advertisingweight);
    }

    /// <summary>Draws the stock if it has never been drawn.</summary>
    public void sxjb()
    {
        if (GoldCoinItem[0, Code] == NeverDrawn)
            sxjbdj();
    }

    /// <summary>Draws the stock, to last until the next refresh point.</summary>
    public void dsbyj()
    {
        sxjbdj();
        lastRefreshHour = RefreshPoints.ShopRefreshPoints.LastPassed(Clock.Now.Hour);
    }

    /// <summary>Counts down to the next stock, and draws one that is due. Midnight's is due only in the day's first hour.</summary>
    public void CheckShopRefresh()
    {
        DateTimeOffset now = Clock.Now;
        timetext.Show(RefreshPoints.ShopRefreshPoints.SecondsToNext(now));
        int point = RefreshPoints.ShopRefreshPoints.LastPassed(now.Hour);
        if (point == lastRefreshHour || (point == RefreshPoints.Midnight && now.Hour > 0))
            return;
        sxjbdj();
        lastRefreshHour = point;
    }

    /// <summary>Brings the fifteen slots and their handlers up to date with the stock and the balances.</summary>
    public void xs()
    {
        for (int row = 0; row < SlotsPerShop; row++)
        {
            ShowPriced(GoldSlots[row], row, Currency.Gold);
            ShowPriced(SoulSlots[row], row, Currency.Soul);
            ShowForVideo(VideoSlots[row], row);
        }
    }

    protected override void OnShow() => OnStep();

    protected override void OnStep()
    {
        CheckShopRefresh();
        xs();
        ShowDealControl();
    }

    private static int[,] DrawStock(int[] weights)
    {
        int[,] stock = new int[SlotsPerShop, 2];
        for (int row = 0; row < SlotsPerShop; row++)
            stock[row, Code] = Dice.Weighted(weights);
        return stock;
    }

    private static int[,] StockFor(Currency currency) => currency == Currency.Gold ? GoldCoinItem : SoulStoneItem;

    private static int PriceIn(Currency currency, int code) => (currency == Currency.Gold ? Goldcoinprice : SoulStonePrice)[code];

    private static bool OnOffer(int[,] stock, int row, int code) => stock[row, Code] == code && stock[row, Sold] == 0;

    private void ShowPriced(PricedSlot slot, int row, Currency currency)
    {
        int code = StockFor(currency)[row, Code];
        if (code == NeverDrawn)
            return;
        int price = PriceIn(currency, code);
        bool sold = StockFor(currency)[row, Sold] != 0, affordable = currency.Balance() >= price;
        if (!Changes(slot.Slot, (code, sold, affordable)))
            return;
        slot.Show(ShopCatalogue.Priced[code], sold, price, affordable);
        slot.Slot.Button.SetListener(sold ? null : PurchaseHandler(currency, row, code));
    }

    private void ShowForVideo(ShopSlot slot, int row)
    {
        int code = Advertisement[row, Code];
        bool sold = Advertisement[row, Sold] != 0;
        if (code == NeverDrawn || !Changes(slot, (code, sold, true)))
            return;
        slot.Show(ShopCatalogue.ForVideo[code], sold);
        slot.Button.SetListener(ClaimHandler(row, code));
    }

    private bool Changes(ShopSlot slot, (int, bool, bool) state)
    {
        bool same = drawn.TryGetValue(slot.Button, out var before) && before == state;
        drawn[slot.Button] = state;
        return !same;
    }

    private Action PurchaseHandler(Currency currency, int row, int code) => () =>
    {
        // What the player cannot pay for is refused without a word, as its dark red price already says.
        int price = PriceIn(currency, code);
        if (OnOffer(StockFor(currency), row, code) && currency.Balance() >= price && Takes(ShopCatalogue.Priced[code]) && currency.TrySpend(price))
            HandOver(ShopCatalogue.Priced[code], StockFor(currency), row);
    };

    private Action ClaimHandler(int row, int code) => () =>
    {
        // A redraw makes a new stock. Should one come during the video, the item is still given, and marked in the old one.
        int[,] stock = Advertisement;
        if (!OnOffer(stock, row, code) || !Takes(ShopCatalogue.ForVideo[code]))
            return;
        Example.onJump = () => PayOutVideo(stock, row, code);
        gg.ShowRewardAd();
    };

    /// <summary>Whether the warehouse takes more of the item's good. If it holds all it can, the player is told so.</summary>
    private bool Takes(ShopItem item)
    {
        if (!WarehouseGoods.IsFull(item.Good))
            return true;
        gg.Announce(WarehouseFull);
        return false;
    }

    private void PayOutVideo(int[,] stock, int row, int code)
    {
        // The claim was checked before the video, but the good may have reached the bound while it ran.
        if (!OnOffer(stock, row, code) || !Takes(ShopCatalogue.ForVideo[code]))
            return;
        HandOver(ShopCatalogue.ForVideo[code], stock, row);
        DailyActive.DA++;
        Activity.DeleteMask();
    }

    private void HandOver(ShopItem item, int[,] stock, int row)
    {
        hdjlyzt().ShowGood(item.Good, item.Label);
        WarehouseGoods.Gain(ref WarehouseGoods.Stock(item.Good), item.Count);
        stock[row, Sold] = 1;
        xs();
    }
}
