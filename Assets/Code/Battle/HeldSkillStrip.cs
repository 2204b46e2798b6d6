namespace Tenfold;

/// <summary>One icon of the <see cref="HeldSkillStrip"/>: a skill at one tier.</summary>
/// <param name="Frame">White, to be tinted with the tier's colour.</param>
public sealed record SkillCell(Button Button, Box Frame, Picture Icon, Label Copies);

/// <summary>The hero's skills below the fight, the highest tier first. A tap on one describes it.</summary>
public sealed class HeldSkillStrip
{
    private readonly List<SkillCell> cells = [];

    /// <summary>Its content holds the cells.</summary>
    public required ScrollView View { get; init; }

    public required Func<SkillCell> CellTemplate { get; init; }

    public required IReadOnlyList<Colour> TierColours { get; init; }

    /// <summary>Holds the name and the description of the skill tapped.</summary>
    public required Node Bubble { get; init; }

    public required Label SkillName { get; init; }

    public required Label Description { get; init; }

    public void Show(int[,] held)
    {
        int used = 0;
        for (int tier = QualityColour.Orange; tier >= 0; tier--)
        {
            for (int id = 0; id < SkillCatalogue.Count; id++)
            {
                if (held[id, tier] > 0)
                    Fill(used++, id, tier, held[id, tier]);
            }
        }
        foreach (SkillCell spare in cells.Skip(used))
            spare.Button.Active = false;
        Bubble.Active = false;
    }

    private void Fill(int index, int id, int tier, int copies)
    {
        if (index == cells.Count)
        {
            cells.Add(CellTemplate());
            View.Content.Add(cells[index].Button);
        }
        SkillCell cell = cells[index];
        cell.Button.Active = true;
        cell.Frame.Tint = TierColours[tier];
        cell.Icon.Sprite = Load.Sprite(Paths.SkillIcon(id));
        cell.Copies.Text = copies > 1 ? Numbers.Whole(copies) : "";
        cell.Button.SetListener(() => Describe(id, tier, copies));
    }

    /// <summary>A second tap on the same skill puts the bubble away.</summary>
    private void Describe(int id, int tier, int copies)
    {
        Bubble.Active = !Bubble.Active || (SkillName.Text, SkillName.Colour) != (SkillCatalogue.Names[id], TierColours[tier]);
        (SkillName.Text, SkillName.Colour) = (SkillCatalogue.Names[id], TierColours[tier]);
        Description.Text = SkillCatalogue.ListText(id, tier, copies);
    }
}
