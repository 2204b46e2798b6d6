namespace Tenfold;

/// <summary>The keys of the warehouse's tabs. The last three also name the panels that a tapped cell opens.</summary>
public static class WarehouseTab
{
    public const string All = "全部", Fragments = "碎片", Goods = "宝箱", Items = "装备";
}

/// <summary>The panel that tells what a good is for.</summary>
public sealed record GoodsDescription(Node Node, Picture Icon, Label Name, Label Text);

/// <summary>The warehouse: goods, hero fragments and unworn items in one grid under four tabs.</summary>
public sealed partial class WarehouseCategorySwitch : Script
{
    /// <summary>The goods other than hero fragments, in the order of their cells.</summary>
    private static readonly int[] GoodsOrder =
    [
        WarehouseGoods.RandomFragment, WarehouseGoods.AnyFragment,
        .. Enumerable.Range(WarehouseGoods.GoldBag, 2 * WarehouseGoods.BagSizes),
        WarehouseGoods.EquipmentBox, WarehouseGoods.StarIronBox,
        WarehouseGoods.Of(LuckyBagKind.LifeBag), WarehouseGoods.Of(LuckyBagKind.LifeChest),
        .. Enumerable.Range(WarehouseGoods.FirstLuckyBag, (int)LuckyBagKind.LifeBag),
    ];

    private readonly List<int> listedGoods = [];
    private readonly List<Ement> listedItems = [];

    /// <summary>The good or the item whose panel is open.</summary>
    private (int? Good, Ement? Item) opened;

    /// <summary>The names of the 37 goods.</summary>
    public static string[] djname => WarehouseGoods.Names;

    /// <summary>The names of the ten heroes' fragments.</summary>
    public static string[] strings => djname[..Heroes.Count];

    /// <summary>The chosen look of the tab of everything.</summary>
    public required Node qb { get; init; }

    /// <summary>The chosen look of the fragments tab.</summary>
    public required Node sp { get; init; }

    /// <summary>The chosen look of the goods tab.</summary>
    public required Node bx { get; init; }

    /// <summary>The chosen look of the items tab.</summary>
    public required Node zb { get; init; }

    /// <summary>The grid.</summary>
    public required CellGrid po { get; init; }

    /// <summary>The buttons under the open panel.</summary>
    public required ActionButtons anb { get; init; }

    /// <summary>The use-all button.</summary>
    public required Button anz { get; init; }

    /// <summary>Mark the grid and the use-all button while a tap on the grid uses a whole stock.</summary>
    public required Node[] ArmedLook { get; init; }

    /// <summary>The description panel.</summary>
    public required GoodsDescription anc { get; init; }

    /// <summary>The hero screen's panel of a worn item; this screen only hides it.</summary>
    public required Node zbxs2 { get; init; }

    /// <summary>The hero screen, redrawn after a use of fragments. Set after creation, since the two screens refer to each other.</summary>
    public Viewcharacterattributesandlevelup view { get; set; } = null!;

    /// <summary>The current <see cref="WarehouseTab"/>.</summary>
    public string nnnnname { get; private set; } = "";

    /// <summary>True while a tap on a good opens its panel; false, with the use-all button held down, while it uses the whole stock.</summary>
    public bool sfsyqfa { get => !anz.Latched; set => ArmedLook.SetActive(anz.Latched = !value); }

    /// <summary>Opens the tab of everything.</summary>
    public void qbqh() => qh(WarehouseTab.All);

    /// <summary>Opens the fragments tab.</summary>
    public void spqh() => qh(WarehouseTab.Fragments);

    /// <summary>Opens the goods tab.</summary>
    public void bxqh() => qh(WarehouseTab.Goods);

    /// <summary>Opens the items tab.</summary>
    public void zbqh() => qh(WarehouseTab.Items);

    /// <summary>Closes the panels, switches to a tab and rebuilds the grid.</summary>
    public void qh(string name)
    {
        nnnnname = name;
        qb.Active = name == WarehouseTab.All;
        sp.Active = name == WarehouseTab.Fragments;
        bx.Active = name == WarehouseTab.Goods;
        zb.Active = name == WarehouseTab.Items;
        qh2(name);
        ClosePanels();
    }

    /// <summary>Rebuilds the grid with the cells of a tab, and touches nothing else.</summary>
    public void qh2(string name)
    {
        listedGoods.Clear();
        listedItems.Clear();
        if (name is WarehouseTab.All or WarehouseTab.Goods)
            盲盒宝箱();
        if (name is WarehouseTab.All or WarehouseTab.Fragments)
            碎片();
        if (name is WarehouseTab.All or WarehouseTab.Items)
            显示();
        po.ShowPadded(listedGoods.Count + listedItems.Count, FillCell);
    }

    /// <summary>Scrolls the grid to its first row.</summary>
    public void qh3() => po.ScrollToTop();

    /// <summary>Shows the panel and buttons for a cell of that <see cref="WarehouseTab"/>, or none for "", and disarms the use-all.</summary>
    public void wp(string name)
    {
        zbxs.Node.Active = zbxs2.Active = Universatc.Node.Active = false;
        anc.Node.Active = name is WarehouseTab.Fragments or WarehouseTab.Goods;
        anb.SetActive(name is WarehouseTab.Goods or WarehouseTab.Items);
        anz.Active = name == WarehouseTab.Goods || (name == "" && nnnnname is WarehouseTab.Goods or WarehouseTab.All);
        sfsyqfa = true;
    }

    public void ClosePanels()
    {
        wp("");
        MarkOpened();
    }

    protected override void OnCreate() => qbqh();

    protected override void OnShow()
    {
        qh(nnnnname);
        qh3();
    }

    /// <summary>Lists the goods in stock.</summary>
    private void 盲盒宝箱() => ListStocked(GoodsOrder);

    /// <summary>Lists the hero fragments in stock.</summary>
    private void 碎片() => ListStocked(Enumerable.Range(0, Heroes.Count));

    private void ListStocked(IEnumerable<int> goods) => listedGoods.AddRange(goods.Where(good => WarehouseGoods.Stock(good) != 0));

    /// <summary>Lists the unworn items.</summary>
    private void 显示()
    {
        Equipment.NumberUnworn();
        foreach ((_, List<Ement> alike) in ItemOrder.ByLevelAndQuality(Equipment.Instance))
            显示2(alike);
    }

    /// <summary>Lists items of one level and quality.</summary>
    private void 显示2(List<Ement> items)
    {
        foreach ((_, List<Ement> alike) in ItemOrder.ByName(items))
            显示3(alike);
    }

    /// <summary>Lists items of one level, quality and name.</summary>
    private void 显示3(List<Ement> 排列2) => listedItems.AddRange(排列2);

    private void FillCell(ItemCell cell, int place)
    {
        if (place < listedGoods.Count)
        {
            int good = listedGoods[place];
            cell.ShowGood(good, Numbers.Whole(WarehouseGoods.Stock(good)), () => TapGood(good));
            cell.Highlight.Active = good == opened.Good;
        }
        else
        {
            Ement item = listedItems[place - listedGoods.Count];
            cell.ShowItem(item, () => Compare(item));
            cell.Highlight.Active = item == opened.Item;
        }
    }

    private void MarkOpened(int? good = null, Ement? item = null)
    {
        opened = (good, item);
        po.Refill();
    }
}
