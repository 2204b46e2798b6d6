namespace Tenfold;

/// <summary>The row of one technology node.</summary>
/// <param name="Cell">The picture behind the node's icon.</param>
public sealed record TechRow(
    Picture Cell, Picture Icon, Label Text, Mask Bar, Label Level, Picture CurrencyIcon, Label Price, Button Buy, Node FullMarker)
{
    private static readonly Colour TooDear = Colour.Hex(0xff7a6b);

    /// <summary>How the key of a node that changes a tier's weight ends, by tier.</summary>
    private static readonly string[] TierEndings = ["Wht", "Grn", "Blu", "Prp", "Org"];

    /// <summary>Shows the node's icon and level, and whether its next level can be paid.</summary>
    public void Illustrate(TechNode node, float value)
    {
        int tier = Array.IndexOf(TierEndings, node.Key[^3..]), level = node.Level(value);
        Cell.Sprite = Load.Sprite(tier < 0 ? Paths.EmptyCell : Paths.Cell(tier));
        Icon.Sprite = Load.Sprite(IconPath(node.Key));
        Level.Text = $"{level}/{TechNode.Levels}";
        Price.Colour = level < TechNode.Levels && node.Currency.Balance() < node.Price(value) ? TooDear : Colour.White;
    }

    /// <summary>A node borrows the icon of an artifact or a good that does the like.</summary>
    private static string IconPath(string key) => key switch
    {
        "hpFix" => Paths.ArtifactIcon(6),
        "hpPct" => Paths.ArtifactIcon(0),
        "atkFix" or "atkExt" => Paths.ArtifactIcon(7),
        "atkPct" => Paths.ArtifactIcon(1),
        "criPct" => Paths.ArtifactIcon(3),
        "dodPct" => Paths.ArtifactIcon(5),
        "resPsn" => Paths.ArtifactIcon(22),
        "resGri" => Paths.ArtifactIcon(23),
        "dblShd" => Paths.ArtifactIcon(29),
        "dblBlk" => Paths.ArtifactIcon(30),
        "dblEqp" => Paths.GoodsIcon(WarehouseGoods.EquipmentBox),
        "dblSol" => Paths.GoodsIcon(WarehouseGoods.SoulBag + 2),
        "wgtWht" or "wgtGrn" or "wgtBlu" or "wgtPrp" or "eqpOrg" => Paths.TabIcon(HubTab.Equipment),
        "sklWht" or "sklGrn" or "sklBlu" or "sklPrp" or "sklOrg" => Paths.FullStar,
        _ => Paths.GoodsIcon(WarehouseGoods.Of(LuckyBagKind.SkillLuckChest)),
    };
}

/// <summary>How far one tree has come, and which of its bonuses that unlocks.</summary>
/// <param name="Locks">One overlay for each of <see cref="TechTree.Thresholds"/>.</param>
public sealed record CompletionWidget(Label Percent, Mask Bar, Node[] Locks)
{
    public void Show(float completion)
    {
        Percent.Text = Numbers.Whole((int)completion);
        Bar.Insets = new(0, 0, (1 - completion / 100) * TechnologyData.BarWidth, 0);
        for (int i = 0; i < Locks.Length; i++)
            Locks[i].Active = completion < TechTree.Thresholds[i].Completion;
    }
}
