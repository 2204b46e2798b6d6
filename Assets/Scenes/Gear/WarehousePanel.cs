/*
 * Builds the warehouse's grid and tabs and the hidden sheets that cover the hero panels:
 * comparison, description, worn item and hero chooser. Build creates the controls, gives them to a
 * WarehouseCategorySwitch and connects the taps to it. The script is handed out so that the hero
 * page can borrow its buttons and worn sheet and then set its view, which Build leaves unset.
 */
using static Tenfold.Scenes.HeroPage;
using static Tenfold.Scenes.ItemViews;
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The warehouse on the hero tab: its grid and tabs, and the panels that open over the chosen hero.</summary>
internal static class WarehousePanel
{
    /// <summary>
    /// Measured on the page: 422 + 600 - 120 = 902. Inside a sheet the same height is ButtonTop -
    /// Top = 480, as a sheet's children are placed from its own corner.
    /// </summary>
    private const float ButtonTop = Top + Height - 120, ButtonHeight = 100;

    /// <param name="wornCard">The card of a worn item, whose panel shares its place and buttons with the warehouse's.</param>
    public static Node Build(out WarehouseCategorySwitch warehouse, out ItemCard wornCard)
    {
        // The order must match the list of handlers that is zipped with these tabs below.
        Button[] tabs =
        [
            TabButton(WarehouseTab.All, out Node allLook).Named("WarehouseAll"),
            TabButton(WarehouseTab.Fragments, out Node fragmentsLook).Named("WarehouseFragments"),
            TabButton(WarehouseTab.Goods, out Node goodsLook).Named("WarehouseGoods"),
            TabButton(WarehouseTab.Items, out Node itemsLook).Named("WarehouseItems"),
        ];
        var covers = new Node[Heroes.Count];
        Button[] choices = [.. Enumerable.Range(0, Heroes.Count).Select(hero => HeroButton(hero, 116, out covers[hero]).Named($"FragmentOf{hero}"))];
        ItemCard tapped = Card("TappedCard"), compared = Card("ComparedCard");
        wornCard = Card("WornCard");

        // Close and action come after the sheets and belong to none of them, so they lie on top
        // and can serve the comparison, the worn item and the chooser alike. The description has
        // its own close button at the same spot.
        Node panel = Group(
            PageGrid("WarehouseGrid", out CellGrid grid).As(out Box well),
            Title("仓库", 44).At(SideLeft, GridTop, SideWidth, 68),
            Grid(1, SideWidth, 100, 12, tabs).At(SideLeft, GridTop + 80, SideWidth, 436),
            PlainButton("全部使用").At(SideLeft, GridTop + GridHeight - 120, SideWidth, 112).As(out Button useAll),
            Rim(well).Hidden().As(out Box gridRim),
            Sheet(Margin, PageWidth,
                Heading("当前穿戴").At(0, 18, HalfWidth, 56),
                compared.Node.At(16, 82, CardWidth, CardHeight),
                Icon(Paths.ArrowIcon).At(496, 254, 40, 40),
                Heading("所选装备").At(PageWidth - HalfWidth, 18, HalfWidth, 56),
                tapped.Node.At(540, 82, CardWidth, CardHeight),
                Text("换下的装备会放回仓库", SmallText, Dim).At(16, ButtonTop - Top, CardWidth, ButtonHeight)).As(out Box comparison),
            Sheet(RightLeft, HalfWidth,
                Heading("").At(0, 18, HalfWidth, 56).As(out Label goodName),
                Icon().At(174, 84, 160, 160).As(out Picture goodIcon),
                Well(Paragraph().Filling(18, 8).Named("Description").As(out Label goodText)).At(16, 256, CardWidth, 210),
                PlainButton("关闭", LargeText).At(16, ButtonTop - Top, 180, ButtonHeight).As(out Button closeDescription)).As(out Box description),
            // Over the description, which a tap on a worn slot leaves open.
            Sheet(RightLeft, HalfWidth,
                Heading("当前穿戴").At(0, 18, HalfWidth, 56),
                wornCard.Node.At(16, 82, CardWidth, CardHeight)).As(out Box worn),
            Sheet(Margin, HalfWidth,
                Heading("选择英雄").At(0, 18, HalfWidth, 56),
                new GridLayout(4, new(116, 136), new(6, 28)) { CentresLastRow = true }.With(choices).At(0, 96, HalfWidth, 464)).As(out Box chooser),
            PlainButton("关闭", LargeText).At(RightLeft + 16, ButtonTop, 180, ButtonHeight).As(out Button close),
            MainButton("").At(RightLeft + 212, ButtonTop, 280, ButtonHeight).CaptionAs(out Label actionCaption).As(out Button action));

        // The local copy is needed because the lambda for useAll can't capture the out parameter.
        // ListPopup is passed as a method, so a popup is built to fit the count at the time of the
        // call, while Reward is passed as a ready template.
        WarehouseCategorySwitch script = warehouse = new()
        {
            qb = allLook,
            sp = fragmentsLook,
            bx = goodsLook,
            zb = itemsLook,
            po = grid,
            anb = new(close, action, actionCaption),
            anz = useAll,
            // The button's own rim hides with it, while a worn item's card stands in its place.
            ArmedLook = [gridRim, useAll.Add(Rim(useAll, relative: true).Hidden())],
            anc = new(description, goodIcon, goodName, goodText),
            zbxs = new(comparison, tapped, compared),
            zbxs2 = worn,
            Universatc = new(chooser, covers),
            hdjlyzt = PopupTemplates.Reward,
            hdjlyzt2 = ListPopup,
        };
        // Pairs tabs and handlers by position, so the third tab, goods, gets bxqh. qh3 is added to
        // every tab after its own handler; Zip would silently leave a fifth tab without either.
        foreach ((Button tab, Action open) in tabs.Zip<Button, Action>([script.qbqh, script.spqh, script.bxqh, script.zbqh]))
            tab.OnClick(open).OnClick(script.qh3);
        useAll.OnClick(() => script.sfsyqfa = false);
        close.OnClick(script.ClosePanels);
        closeDescription.OnClick(script.ClosePanels);
        choices.OnClick(script.xzxzxz);
        // Brings the chooser into line with the script's starting choice: the cover at index Who
        // is hidden and the other heroes stay dimmed.
        covers.HideOnly(script.Who);
        return panel.Carrying(script);
    }

    /// <summary>
    /// Blocking keeps taps from the hero panels underneath, which stay in place while a sheet is
    /// open. Top and Height are fixed, so the sheets differ in left edge and width alone.
    /// </summary>
    private static Box Sheet(float left, float width, params IEnumerable<Node> children) =>
        Shape(PanelStyle with { Edge = Accent }, children).Blocking().At(left, Top, width, Height).Hidden();

    /// <param name="relative">Placed within the node itself rather than beside it.</param>
    private static Box Rim(Node around, bool relative = false) => Ring(Accent, 6, 24).At(
        (relative ? 0 : around.Frame.Left) - 4, (relative ? 0 : around.Frame.Top) - 4, around.Size.X + 8, around.Size.Y + 8);

    private static Label Heading(string text) => Title(text, LargeText);
}
