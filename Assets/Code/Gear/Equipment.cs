namespace Tenfold;

/// <summary>The equipment screen: a grid of every item owned, the worn ones first, with two filters.</summary>
public sealed partial class Equipment : Script
{
    private readonly List<(Ement Item, bool Worn)> listed = [];

    /// <summary>The quality texts, the best first.</summary>
    public static string[] name品质 => ItemOrder.Qualities;

    /// <summary>The 90 item names.</summary>
    public static string[] name装备 => ItemCatalogue.Names;

    /// <summary>The skills that an affix can name.</summary>
    public static int[] jhysm => AffixRoll.AffixSkillPool;

    /// <summary>The grid.</summary>
    public required CellGrid game { get; init; }

    /// <summary>The chosen look of each slot filter, by <see cref="类型"/>.</summary>
    public required Node[] SlotFilterLooks { get; init; }

    /// <summary>The chosen look of each quality filter, by <see cref="品质"/>.</summary>
    public required Node[] QualityFilterLooks { get; init; }

    /// <summary>The slot filter: 0 for all, else one more than the <see cref="EquipmentSlot"/>.</summary>
    public int 类型 { get; private set; }

    /// <summary>The quality filter: 0 for all, else one more than the tier.</summary>
    public int 品质 { get; private set; }

    /// <summary>The number of cells in the grid, the empty ones included.</summary>
    public int js => game.Count;

    /// <summary>Writes each unworn item's place in the list into the item.</summary>
    public static void NumberUnworn()
    {
        for (int i = 0; i < Instance.Count; i++)
            Instance[i].下标 = i;
    }

    /// <summary>Rebuilds the grid and scrolls to its first row.</summary>
    public void 显示()
    {
        SlotFilterLooks.ShowOnly(类型);
        QualityFilterLooks.ShowOnly(品质);
        listed.Clear();
        NumberUnworn();
        显示1(NumberWorn(), 是否穿戴: true);
        显示1(Instance, 是否穿戴: false);
        game.ShowPadded(listed.Count, FillCell);
        game.ScrollToTop();
    }

    /// <summary>Sets the slot filter.</summary>
    public void 筛选类型(int who)
    {
        类型 = who;
        显示();
    }

    /// <summary>Sets the quality filter.</summary>
    public void 筛选品质(int who)
    {
        品质 = who;
        显示();
    }

    protected override void OnShow() => Redraw();

    /// <summary>Every worn item, hero by hero, each told where it is worn.</summary>
    private static List<Ement> NumberWorn()
    {
        List<Ement> worn = [];
        foreach ((int hero, RoleData role) in mysql_Database.allRoles.Index())
        {
            foreach ((int slot, Ement? item) in role.装备.Index())
            {
                if (item is null)
                    continue;
                item.穿戴下标 = [hero, slot];
                worn.Add(item);
            }
        }
        return worn;
    }

    /// <summary>Lists the worn or the unworn items.</summary>
    private void 显示1(List<Ement> 排列, bool 是否穿戴)
    {
        foreach ((int quality, List<Ement> alike) in ItemOrder.ByLevelAndQuality(排列))
            显示2(quality, alike, 是否穿戴);
    }

    /// <summary>Lists items of one level whose quality is entry j of <see cref="name品质"/>, if the quality filter lets it pass.</summary>
    private void 显示2(int j, List<Ement> items, bool 是否穿戴)
    {
        if (品质 != 0 && j != name品质.Length - 品质)
            return;
        foreach ((int name, List<Ement> alike) in ItemOrder.ByName(items))
            显示3(alike, name, 是否穿戴);
    }

    /// <summary>
    /// Lists items whose name is entry i of <see cref="name装备"/>. A slot filter lets through the items stored under its slot
    /// whose name is a set piece or one of the slot's ordinary names.
    /// </summary>
    private void 显示3(List<Ement> 排列2, int i, bool 是否穿戴)
    {
        if (类型 == 0)
        {
            listed.AddRange(排列2.Select(item => (item, 是否穿戴)));
            return;
        }
        int slot = 类型 - 1;
        if (i < ItemCatalogue.SetPieceCount || (int)ItemCatalogue.SlotOf(i) == slot)
            listed.AddRange(排列2.Where(item => item.类型 == ItemCatalogue.SlotNames[slot]).Select(item => (item, 是否穿戴)));
    }

    private void FillCell(ItemCell cell, int place)
    {
        (Ement item, bool worn) = listed[place];
        cell.ShowItem(item, () => NewMethod2(item));
        cell.WornMarker.Active = worn;
        cell.Highlight.Active = item == selected?.Item;
    }
}
