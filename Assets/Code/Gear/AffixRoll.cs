namespace Tenfold;

/// <summary>The roll of one affix: colour, kind and amount.</summary>
public static class AffixRoll
{
    /// <summary>The 125 skills that an affix can name: all that the draft can offer.</summary>
    public static readonly int[] AffixSkillPool = [.. SkillCatalogue.SchoolPool, .. SkillCatalogue.ComboPool];

    /// <summary>By tier, the upper bound excluded: an item's number of affixes, and also a skill affix's level.</summary>
    private static readonly (int Min, int Max)[] TierRanges = [(1, 3), (1, 4), (2, 4), (2, 5), (3, 5)];

    /// <summary>Rolls the affix at an index.</summary>
    /// <param name="amountFirst">An upgrade or reroll draws a counter affix's amount before its kind; a new item after.</param>
    public static void Roll(Ement item, int index, bool amountFirst)
    {
        int tier = TierWeights.ForItems().Draw();
        item.词条品质[index] = QualityColour.Names[tier];
        int kind, amount;
        if (Dice.Roll(1, 3) == 2)
        {
            amount = DrawByTier(tier);
            kind = AffixKind.FirstSkill + AffixSkillPool[Dice.Roll(0, AffixSkillPool.Length)];
        }
        else if (amountFirst)
        {
            amount = CounterAmount(tier);
            kind = Dice.Roll(0, AffixKind.FirstSkill);
        }
        else
        {
            kind = Dice.Roll(0, AffixKind.FirstSkill);
            amount = Equipment.NewMethod(index);
        }
        item.技能[index] = kind;
        item.技能等级[index] = amount;
        item.词条name[index] = AffixKind.Text(kind, amount);
    }

    internal static int DrawByTier(int tier) => Dice.Roll(TierRanges[tier].Min, TierRanges[tier].Max);

    internal static int CounterAmount(int tier) => tier switch
    {
        QualityColour.Orange => Dice.Roll(2, 4),
        QualityColour.Purple or QualityColour.Blue => Dice.Roll(1, 4),
        QualityColour.Green or QualityColour.White => 1,
        _ => 0,
    };
}

public sealed partial class Equipment
{
    /// <summary>The skill names by id, as skill affixes show them.</summary>
    public static string[] names => SkillCatalogue.Names;

    /// <summary>Gives the item just appended to <see cref="Instance"/> its index, affixes and set.</summary>
    public static void 获得词条()
    {
        Ement item = Instance[^1];
        item.下标 = Instance.Count - 1;
        if (item.Tier >= 0)
            item.词条max = AffixRoll.DrawByTier(item.Tier);
        for (int i = 0; i < item.词条max; i++)
            AffixRoll.Roll(item, i, amountFirst: false);
        if (ItemCatalogue.SetOf(ItemCatalogue.IndexOf(item.name)) is > 0 and int set)
            item.套装 = set;
    }

    /// <summary>Draws the amount of a counter affix of the newest item, by the colour stored at that index.</summary>
    public static int NewMethod(int i) => AffixRoll.CounterAmount(QualityColour.TierOf(Instance[^1].词条品质[i]));
}
