namespace Tenfold;

/// <summary>The card on which the equipment, hero and warehouse screens show an item.</summary>
public sealed class ItemCard
{
    /// <summary>What the main value adds to, by <see cref="MainStat"/>.</summary>
    private static readonly string[] StatNames = ["生命 ", "攻击 ", "爆伤 "];

    public required Node Node { get; init; }

    /// <summary>The quality's background, behind the icon.</summary>
    public required Picture Frame { get; init; }

    public required Picture Icon { get; init; }

    public required Node WornTag { get; init; }

    public required Picture NamePlate { get; init; }

    public required Label Name { get; init; }

    public required Label MainValue { get; init; }

    public required AffixLine[] Affixes { get; init; }

    /// <param name="upgraded">Shows the item as its next upgrade would leave it.</param>
    public void Fill(Ement item, bool worn, bool upgraded = false)
    {
        Clear();
        int tier = ItemCell.ShownTier(item.品质);
        upgraded &= item.CanBeUpgraded;
        Frame.Sprite = Load.Sprite(Paths.Cell(tier));
        Icon.Sprite = Load.Sprite(ItemCell.IconPath(item));
        WornTag.Active = worn;
        NamePlate.Sprite = Load.Sprite(Paths.ItemFrame(tier));
        Name.Text = item.name;
        if (item.Stat is { } stat)
            MainValue.Text = StatNames[(int)stat] + Numbers.UpTo1Decimal(upgraded ? item.UpgradedValue : item.数值);
        for (int i = 0; i < item.词条max; i++)
            Affixes[i].Show(Paths.TierPlate(ItemCell.ShownTier(item.词条品质[i])), item.词条name[i] ?? "");
        if (upgraded && item.UpgradeAddsAffix)
            Affixes[item.词条max].Show(Paths.EmptyAffixPlate, "获得新词条");
    }

    public void Clear()
    {
        Frame.Sprite = Load.Sprite(Paths.EmptyCell);
        Icon.Sprite = Load.Sprite(Paths.EmptyIcon);
        WornTag.Active = false;
        NamePlate.Sprite = Load.Sprite(Paths.EmptyItemFrame);
        Name.Text = MainValue.Text = "";
        foreach (AffixLine affix in Affixes)
            affix.Show(Paths.EmptyAffixPlate, "");
    }

    /// <param name="OnTierPlate">The text's colour on the bright plate of a tier.</param>
    /// <param name="OnEmptyPlate">Its colour on the dark, empty plate.</param>
    public sealed record AffixLine(Picture Plate, Label Text, Colour OnTierPlate, Colour OnEmptyPlate)
    {
        public void Show(string plate, string text)
        {
            Plate.Sprite = Load.Sprite(plate);
            Text.Text = text;
            Text.Colour = plate == Paths.EmptyAffixPlate ? OnEmptyPlate : OnTierPlate;
        }
    }
}
