/*
 * Builds the hero tab and ties its script to the warehouse's. Build makes the hero buttons, worn
 * slots and attribute labels, and gets the warehouse ready before the page tree, because the hero
 * script borrows the warehouse's buttons and worn-item sheet. The two scripts then hold each
 * other, and a tap on a hero goes to both. HeroButton also serves the warehouse's hero chooser, at
 * a narrower width.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The hero tab: the strip of heroes, the chosen one with its slots and attributes, and the warehouse below.</summary>
internal static class HeroPage
{
    /// <summary>The chosen hero's two panels: the figure on the left, the attributes on the right. The warehouse's panels open over them.</summary>
    public const float Top = 422, Height = 600, HalfWidth = 508, RightLeft = Margin + PageWidth - HalfWidth;

    /// <summary>
    /// The pitch includes the gap of 10 between heroes, so a button is 164 - 10 = 154 wide.
    /// </summary>
    private const float StripPitch = 164, StripHeight = 136, SlotSize = 116;

    /// <summary>
    /// The value labels are handed to the script as da in this order, so a reordering here must be
    /// matched where da is filled.
    /// </summary>
    private static readonly string[] Attributes = ["生命", "攻击", "攻速", "暴率", "爆伤", "闪避"];

    public static Node Build()
    {
        var covers = new Node[Heroes.Count];
        Button[] heroButtons =
            [.. Enumerable.Range(0, Heroes.Count).Select(hero => HeroButton(hero, StripPitch - 10, out covers[hero]).Named($"Hero{hero}"))];
        ItemCell[] slots = [.. Enumerable.Range(0, ItemCatalogue.SlotCount).Select(Slot)];
        var values = new Label[Attributes.Length];
        Node warehousePanels = WarehousePanel.Build(out WarehouseCategorySwitch warehouse, out ItemCard wornCard);

        // Later children lie over earlier ones. The warehouse comes last so that its sheets cover
        // both hero panels, and rankCover follows the rank-up button in the same rectangle so that
        // it stops taps while shown.
        Node page = Group(
            Strip(heroButtons).At(Margin, HubScene.PageTop, PageWidth, StripHeight),
            Panel(
                Backdrop(Paths.HubBackdrop, PanelStyle.Radius),
                Shade(0.3f, PanelStyle.Radius),
                Ring(Accent, 3, PanelStyle.Radius),
                Icon().At(74, 122, 360, 360).As(out Picture portrait),
                Title(size: 48).At(0, 10, HalfWidth, 64).Named("HeroName").As(out Label name),
                Stars(40, out StarRow stars).At(0, 76, HalfWidth, 40).Named("Rank"),
                Group(slots.Select(slot => slot.Node)).Named("WornSlots"),
                Pill(Edge,
                    Icon().At(8, 4, 64, 64).As(out Picture fragmentIcon),
                    Text(size: 34).Strong().At(76, 0, 156, 72).Named("Fragments").As(out Label fragments)).At(14, 500, 248, 72),
                MainButton("", LargeText).At(276, 490, 218, 92).Named("RankUp").CaptionAs(out Label rankCaption).As(out Button rankUp),
                Shade(0.55f, GoldStyle.Radius).Blocking().At(276, 490, 218, 92).As(out Box rankCover)).At(Margin, Top, HalfWidth, Height),
            Panel(
                Grid(2, 232, 88, 10, Attributes.Select((caption, i) => Attribute(caption, out values[i]))).At(0, 18, HalfWidth, 284)
                    .Named("Attributes"),
                Well(
                    Title("大招", 36).Left().At(20, 12, 200, 52),
                    Paragraph().Left().Top().At(20, 70, 436, 190).As(out Label ultimate)).At(16, 314, 476, 270))
                .At(RightLeft, Top, HalfWidth, Height),
            warehousePanels);

        // The one object is stored in warehouse.view as well as in script, which closes the loop
        // between the two scripts. Until this runs, the warehouse has no view from this page.
        Viewcharacterattributesandlevelup script = warehouse.view = new()
        {
            game = covers,
            image = portrait,
            HeroName = name,
            text = ultimate,
            sp = fragments,
            FragmentIcon = fragmentIcon,
            sfnsj = rankCover,
            sfnsj2 = rankCaption,
            xx = stars,
            da = values,
            Slots = slots,
            zbxs2 = warehouse.zbxs2,
            WornCard = wornCard,
            anb = warehouse.anb,
            warehouse = warehouse,
            gbqban = warehouse.anz,
        };
        heroButtons.OnClick(script.Select_Character);
        heroButtons.OnClick(_ => warehouse.FollowHero());
        rankUp.OnClick(script.yxsj);
        return page.Carrying(script);
    }

    /// <summary>A hero's head and name, with the cover that dims it and lets taps through.</summary>
    public static Button HeroButton(int hero, float width, out Node cover)
    {
        // The cover goes between the picture and the name, so it dims the head but leaves the name
        // bright.
        cover = Shape(new(Ink.WithAlpha(0.4f), ChosenStyle.Radius) { Edge = Edge, EdgeWidth = 5 });
        return Tappable(ChosenStyle,
            Icon(Paths.Avatar(hero)).At(0, 8, width, 88),
            cover,
            Text(Heroes.Names[hero], SmallText).Strong().Outlined().At(6, 92, width - 12, 38)).Sized(width, StripHeight);
    }

    private static Node Strip(Button[] heroButtons)
    {
        // The window shows whole heroes: with ten of them and a ysmax of 5 it would be 5 × 164 =
        // 820 wide. Both numbers must stay compile-time constants, since Shown is a const.
        const float Shown = (Heroes.Count - CharacterSelectionButton.ysmax) * StripPitch, ArrowWidth = 96;
        RowLayout strip = Row(10, heroButtons).Sized(Heroes.Count * StripPitch, StripHeight);
        // The strip starts at its left end, so the disabled arrow over "previous" is visible and
        // the one over "next" is hidden.
        var pager = new CharacterSelectionButton
        {
            mask = strip,
            butt1 = ArrowButton(pointsLeft: true).Disabled(),
            butt2 = ArrowButton(pointsLeft: false).Disabled().Hidden(),
        };
        return Group(
            Group(ArrowButton(pointsLeft: true).Named("PreviousHeroes").OnClick(pager.Previous), pager.butt1).At(0, 12, ArrowWidth, 108),
            new Mask().At((PageWidth - Shown) / 2, 0, Shown, StripHeight).With(strip),
            Group(ArrowButton(pointsLeft: false).Named("NextHeroes").OnClick(pager.Next), pager.butt2)
                .At(PageWidth - ArrowWidth, 12, ArrowWidth, 108)).Carrying(pager);
    }

    /// <summary>Three slots stand on either side of the figure, the two that add to one attribute level with each other.</summary>
    private static ItemCell Slot(int slot)
    {
        ItemCell cell = ItemViews.Cell(SlotSize).Captioned(Text(size: SmallText, colour: Dim));
        // Even slots go left, odd ones right, and the integer division gives the row. Slot 3 lands
        // at 508 - 14 - 116 = 378 across and 104 + 1 × 126 = 230 down.
        cell.Node.At(slot % 2 == 0 ? 14 : HalfWidth - 14 - SlotSize, 104 + slot / 2 * (SlotSize + 10), SlotSize, SlotSize);
        return cell;
    }

    private static Box Attribute(string caption, out Label value) => Well(
        Text(caption, SmallText, Dim).Left().At(14, 0, 64, 88),
        Text().Strong().Right().At(80, 0, 140, 88).As(out value));
}
