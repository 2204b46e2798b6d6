namespace Tenfold;

/// <summary>The panel that sets a tapped item beside the one that the chosen hero wears in its slot.</summary>
public sealed record ItemComparison(Node Node, ItemCard Tapped, ItemCard Worn);

// Comparing an unworn item and putting it on.
public sealed partial class WarehouseCategorySwitch
{
    /// <summary>The comparison panel.</summary>
    public required ItemComparison zbxs { get; init; }

    /// <summary>The hero screen, redrawn after equipping.</summary>
    public Viewcharacterattributesandlevelup 装备显示 => view;

    /// <summary>Fills a card, with the worn tag if <paramref name="sfzb"/>.</summary>
    public static void NewMethod1(ItemCard tran, Ement item, bool sfzb) => tran.Fill(item, sfzb);

    /// <summary>Clears a card.</summary>
    public static void NewMethod3(ItemCard tran) => tran.Clear();

    /// <summary>Opens the comparison panel.</summary>
    public void zbwp()
    {
        wp(WarehouseTab.Items);
        zbxs.Node.Active = true;
    }

    /// <summary>After another hero was chosen: an open comparison turns to that hero. Nothing else changes.</summary>
    public void FollowHero()
    {
        if (zbxs.Node.Active && opened.Item is { } item)
            ShowWornBeside(item);
    }

    private static ref Ement? SlotFor(Ement item) => ref Heroes.Chosen.装备[(int)(item.Slot ?? EquipmentSlot.Body)];

    private void Compare(Ement item)
    {
        zbwp();
        MarkOpened(item: item);
        NewMethod1(zbxs.Tapped, item, sfzb: false);
        ShowWornBeside(item);
        anb.Offer("穿戴", () => Equip(item));
    }

    /// <summary>Shows what the chosen hero wears in the slot of an item, or an empty card.</summary>
    private void ShowWornBeside(Ement item)
    {
        if (SlotFor(item) is { } worn)
            NewMethod1(zbxs.Worn, worn, sfzb: true);
        else
            NewMethod3(zbxs.Worn);
    }

    private void Equip(Ement item)
    {
        if (Equipment.Instance.Remove(item))
        {
            if (SlotFor(item) is { } worn)
                Equipment.Instance.Add(worn);
            SlotFor(item) = item;
        }
        qh(nnnnname);
        装备显示.Sta();
    }
}
