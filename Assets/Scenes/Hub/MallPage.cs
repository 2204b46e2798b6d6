/*
 * Builds the mall page and the Lotterytime script that drives it. The three shops fill arrays of
 * slots as their grids are built, the gifts section joins the timed claims with the lottery, and
 * both go to the script through its initializer. The lottery's buttons are wired after that, since
 * their handlers belong to the script. Switching sections needs no script: the tabs' own click
 * handlers show one section and hide the other.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The mall tab, in two sections: the three shops, and the timed claims with the lottery.</summary>
internal static class MallPage
{
    /// <summary>Where a section begins, with the countdown to its next refresh.</summary>
    public const float SectionTop = 232;

    /// <summary>
    /// Three shops of 432 with two gaps of 20 make the 1336 units given to their grid. Within a
    /// shop the slots start at 86 and end at 410, which leaves 22 below them.
    /// </summary>
    private const float ShopHeight = 432, SlotWidth = 188, SlotHeight = 324;

    public static Node Build(Example bridge, Node videoStatus, DailyActive activity, out Lotterytime mall)
    {
        // Each array is filled by row index while its shop's grid is built, so an entry is null
        // until then.
        var gold = new PricedSlot[Lotterytime.SlotsPerShop];
        var soul = new PricedSlot[Lotterytime.SlotsPerShop];
        var video = new ShopSlot[Lotterytime.SlotsPerShop];
        Node shops = Group(
            RefreshCountdown(out CountdownText untilStock),
            Grid(1, PageWidth, ShopHeight, 20,
                Shop("金币商店", Paths.GoldIcon, row => Priced(Currency.Gold, row, out gold[row])),
                Shop("魂晶商店", Paths.SoulIcon, row => Priced(Currency.Soul, row, out soul[row])),
                Shop("视频商店", Paths.VideoIcon, row => ForVideo(row, out video[row]))).At(Margin, 300, PageWidth, 1336));
        var lottery = new LotteryPanels();
        Node gifts = Group(ClaimPanels.Build(bridge, activity), lottery.Entrance.At(Margin, 1060, PageWidth, 576));

        mall = new()
        {
            GoldSlots = gold,
            SoulSlots = soul,
            VideoSlots = video,
            timetext = untilStock,
            gg = bridge,
            Activity = activity,
            hdjlyzt = PopupTemplates.Reward,
            game = lottery.Deal,
            game2 = lottery.Choice,
            game3 = lottery.Waiting,
            NextDeal = lottery.NextDeal,
            Reward = lottery.Result,
            RewardCards = lottery.Cards,
        };
        lottery.Wire(mall);
        // Later children lie over earlier ones, so the two lottery tables come last, with the
        // result above the choice. They hang on the page and not on the gifts section, which lets
        // them cover the balances and the tabs too.
        return Group(
            HubHeaderPanel.BalancesOnly(),
            SectionTabs(shops, gifts),
            shops,
            gifts.Hidden(),
            videoStatus,
            lottery.Choice,
            lottery.Result).Carrying(mall);
    }

    /// <summary>
    /// The label is returned for the tree, and the countdown that writes to it goes out to the
    /// script that keeps it running.
    /// </summary>
    public static Label RefreshCountdown(out CountdownText countdown)
    {
        Label label = Text(colour: Accent).At(Margin, SectionTop, PageWidth, 56).Named("RefreshCountdown");
        countdown = new(label, RefreshPoints.CountdownPrefix);
        return label;
    }

    /// <summary>
    /// The order of the sections must match the numbers given to Tab, and each section needs a Tab
    /// call, or its entry in looks stays null.
    /// </summary>
    private static GridLayout SectionTabs(params Node[] sections)
    {
        var looks = new Node[sections.Length];
        // The handler reads looks when clicked, not when made, so it sees both entries although
        // the second tab is built after the first.
        Button Tab(string caption, int section) => TabButton(caption, out looks[section], LargeText).OnClick(() =>
        {
            sections.ShowOnly(section);
            looks.ShowOnly(section);
        });
        GridLayout tabs = Grid(2, 508, 92, 16, Tab("商店", 0), Tab("福利", 1)).At(Margin, 128, PageWidth, 92);
        // This has to follow the building of both tabs, which fills looks. It marks section 0, in
        // step with Build, which hides the gifts.
        looks.ShowOnly(0);
        return tabs;
    }

    private static Box Shop(string name, string icon, Func<int, Node> slotOfRow) => Panel(
        Icon(icon).At(24, 16, 56, 56),
        Title(name, LargeText).Left().At(92, 14, 400, 60),
        Grid(Lotterytime.SlotsPerShop, SlotWidth, SlotHeight, 12, Enumerable.Range(0, Lotterytime.SlotsPerShop).Select(slotOfRow))
            .At(0, 86, PageWidth, SlotHeight));

    /// <summary>
    /// The sold mark has the frame of the item's cell and is a child of the button, so it shades
    /// the picture but leaves the name and price readable. It does not block taps.
    /// </summary>
    private static Button Priced(Currency currency, int row, out PricedSlot priced)
    {
        Node soldMark = Shade(0.5f, 16).At(16, 16, 156, 156).With(Icon(Paths.TickIcon).Filling(36)).Hidden();
        // The pale shape is the plate's first child, so the currency icon and the price stay
        // visible above it when it is shown.
        Box plate = Shape(new(Colour.Hex(0x08060f), 99) { Edge = Edge, EdgeWidth = 2 },
            Shape(new(Colour.Hex(0xe6dcef), 99)).Hidden().As(out Box pale),
            Icon(currency.IconPath()).At(8, 12, 40, 40),
            Text().Strong().At(50, 0, 110, 64).Named("Price").As(out Label price));
        ShopSlot slot = Slot(currency == Currency.Gold ? QualityColour.Green : QualityColour.Blue, plate, soldMark, out Picture cell);
        priced = new(slot, cell, plate, pale, price);
        return slot.Button.Named($"{currency}Slot{row}").With(soldMark);
    }

    /// <summary>
    /// Unlike the mark of a priced slot, this cover is a sibling laid over the whole button and
    /// blocks taps, so a claimed slot cannot be pressed. Its "claimed" pill has the plate's frame
    /// and hides the "watch" caption.
    /// </summary>
    private static Node ForVideo(int row, out ShopSlot slot)
    {
        Node cover = Shade(0.6f, WellStyle.Radius).Blocking().Hidden().With(
            Icon(Paths.TickIcon).At(52, 52, 84, 84),
            Pill(Edge, Text("已领取").Strong()).At(10, 246, 168, 64));
        Box plate = Shape(BlueStyle with { Radius = 99, Shadow = 0 },
            Icon(Paths.VideoIcon).At(20, 12, 40, 40),
            Text("观看").Strong().At(62, 0, 90, 64));
        // The cell is discarded because nothing here keeps it: a video slot stays purple, while
        // PricedSlot holds on to its cell.
        slot = Slot(QualityColour.Purple, plate, cover, out _);
        return Group(slot.Button.Named($"VideoSlot{row}"), cover);
    }

    /// <summary>
    /// The plate is placed here, so callers give it content but no position. The sold mark is only
    /// recorded in the slot; the caller must add it to the tree.
    /// </summary>
    private static ShopSlot Slot(int cellTier, Box plate, Node soldMark, out Picture cell)
    {
        Button button = Tappable(
            PanelStyle with { Top = Colour.Hex(0x413c7a), Bottom = Colour.Hex(0x2a2652), Radius = WellStyle.Radius, Shadow = 0 },
            cell = Icon(Paths.Cell(cellTier)).At(16, 16, 156, 156).With(Icon().Filling(14).As(out Picture icon)),
            Text(size: 34).Strong().Outlined().Right().At(24, 122, 138, 46).As(out Label count),
            Text(size: SmallText).At(6, 184, 176, 48).As(out Label name),
            plate.At(10, 246, 168, 64));
        return new(button, icon, name, count, soldMark);
    }
}
