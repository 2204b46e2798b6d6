using static Tenfold.WarehouseGoods;

namespace Tenfold;

/// <summary>The choice of the hero who gets a universal fragment.</summary>
/// <param name="Covers">By hero; they dim all but the chosen one.</param>
public sealed record HeroChooser(Node Node, Node[] Covers);

// Using goods, one at a time or all at once.
public sealed partial class WarehouseCategorySwitch
{
    /// <summary>The goods that pay a currency: a draw from Min up to, and without, Max.</summary>
    private static readonly Dictionary<int, (Currency Currency, int Min, int Max, string Text)> Purses = new()
    {
        [GoldBag] = (Currency.Gold, 5000, 15_000, "使用后获得5k~15k金币"),
        [GoldBag + 1] = (Currency.Gold, 25_000, 75_000, "使用后获得25k~75k金币"),
        [GoldBag + 2] = (Currency.Gold, 50_000, 150_000, "使用后获得50k~150k金币"),
        [SoulBag] = (Currency.Soul, 25, 75, "使用后获得25~75魂晶"),
        [SoulBag + 1] = (Currency.Soul, 125, 375, "使用后获得125~375魂晶"),
        [SoulBag + 2] = (Currency.Soul, 250, 750, "使用后获得250~750魂晶"),
        [StarIronBox] = (Currency.StarIron, 1, 101, "使用后获得1~100个星铁"),
    };

    /// <summary>
    /// The most equipment boxes that one use opens. Boxes come only from the three shops, whose stock is drawn seven times a
    /// day: fifteen slots, none of which holds more than ten boxes, so play puts at most 1050 boxes a day into the warehouse
    /// (and about 18 a day on average, by the draw weights, when every box offered is bought). Whoever opens the boxes once a
    /// day opens them all with one use; a larger hoard opens over several, so that no tap makes millions of items at once,
    /// and every save, which writes each item, stays small.
    /// </summary>
    private const int MostBoxesPerUse = 7 * 3 * Lotterytime.SlotsPerShop * 10;

    /// <summary>The template of the popup for a currency.</summary>
    public required Func<RewardPopup> hdjlyzt { get; init; }

    /// <summary>The template of the popup for a list of so many fragments or items.</summary>
    public required Func<int, RewardList> hdjlyzt2 { get; init; }

    /// <summary>The hero chooser for universal fragments.</summary>
    public required HeroChooser Universatc { get; init; }

    /// <summary>The hero who gets universal fragments.</summary>
    public int Who { get; private set; }

    /// <summary>Chooses the hero who gets universal fragments.</summary>
    public void xzxzxz(int who) => Universatc.Covers.HideOnly(Who = who);

    private static string DescriptionOf(int good) => good switch
    {
        < Heroes.Count => $"用于{strings[good]}升阶",
        RandomFragment => "使用后随机获得1个英雄碎片",
        AnyFragment => "使用后从10个英雄里选择1个获得其碎片",
        EquipmentBox => "使用后获得1件随机品质的当前最高关卡掉落装备",
        >= FirstLuckyBag => "使用后" + buff_ui.Texts[good - FirstLuckyBag],
        _ => Purses[good].Text,
    };

    private void TapGood(int good)
    {
        bool all = !sfsyqfa;
        if (good < Heroes.Count)
        {
            Describe(good, WarehouseTab.Fragments);
        }
        else if (all && good != AnyFragment)
        {
            Use(good, all);
        }
        else
        {
            // Universal fragments wait for a hero to be chosen, even when all are to be used.
            Describe(good, WarehouseTab.Goods);
            sfsyqfa = !all;
            Universatc.Node.Active = good == AnyFragment;
            anb.Offer("使用", () => Use(good, all));
        }
    }

    private void Describe(int good, string panel)
    {
        wp(panel);
        MarkOpened(good);
        anc.Icon.Sprite = Load.Sprite(Paths.GoodsIcon(good));
        anc.Name.Text = djname[good];
        anc.Text.Text = DescriptionOf(good);
    }

    private void Use(int good, bool all)
    {
        if (good == EquipmentBox)
        {
            OpenBoxes(all ? MostBoxesPerUse : 1);
        }
        else
        {
            // What the buffs or the fragments cannot take stays in stock.
            int count = Math.Min(all ? Stock(good) : Math.Min(1, Stock(good)), RoomFor(good));
            if (count > 0)
            {
                Stock(good) -= count;
                Grant(good, count);
            }
        }
        // A use of all may leave boxes, which the grid then shows; the panel closes as after any use of all.
        if (!all && Stock(good) > 0)
            qh2(nnnnname);
        else if (nnnnname == WarehouseTab.Goods)
            bxqh();
        else
            qbqh();
        view.Sta();
    }

    /// <summary>How many of the good can be used before what it gives reaches <see cref="MostHeld"/>.</summary>
    private int RoomFor(int good) => good switch
    {
        RandomFragment => Room(yxsp.Max()),
        AnyFragment => Room(yxsp[Who]),
        >= FirstLuckyBag => Room(fdBuff[good - FirstLuckyBag]),
        _ => int.MaxValue,
    };

    private void Grant(int good, int count)
    {
        switch (good)
        {
            case RandomFragment:
                GrantFragments(count, () => Dice.Roll(0, Heroes.Count));
                break;
            case AnyFragment:
                GrantFragments(count, () => Who);
                break;
            case >= FirstLuckyBag:
                Gain(ref fdBuff[good - FirstLuckyBag], count);
                break;
            default:
                OpenPurses(good, count);
                break;
        }
    }

    private void GrantFragments(int count, Func<int> nextHero)
    {
        int[] tally = new int[Heroes.Count];
        for (int i = 0; i < count; i++)
            tally[nextHero()]++;
        List<(int Hero, int Count)> gains = [.. tally.Index().Where(gain => gain.Item > 0)];
        foreach ((int hero, int gained) in gains)
            Gain(ref yxsp[hero], gained);
        hdjlyzt2(gains.Count).ShowFragments(gains);
    }

    /// <summary>Each box leaves the stock as its item is made, so that the boxes left and the items made always add up.</summary>
    private void OpenBoxes(int most)
    {
        int made = 0;
        for (; made < most && EquipmentBlindBox > 0; made++)
        {
            装备掉落();
            EquipmentBlindBox--;
        }
        if (made > 0)
            hdjlyzt2(made).ShowItems(Equipment.Instance[^made..]);
    }

    private void OpenPurses(int good, int count)
    {
        (Currency currency, int min, int max, _) = Purses[good];
        long total = 0;
        for (int i = 0; i < count; i++)
            total += Dice.Roll(min, max);
        currency.Earn(total);
        hdjlyzt().Show(currency, Numbers.ShortCount(int.CreateSaturating(total)));
    }
}
