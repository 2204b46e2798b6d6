namespace Tenfold;

/// <summary>One entry of a <see cref="HeldList"/>: a skill or an artifact at one tier.</summary>
/// <param name="Ring">Marks the entry that the detail pane describes.</param>
public sealed record HeldEntry(Button Button, TierPlate Plate, Label Count, Node Ring)
{
    public string Description { get; set; } = "";
}

/// <summary>How a list names, describes and pictures skills, or artifacts.</summary>
/// <param name="Describe">Takes the id, the tier and the count held.</param>
public sealed record HeldKind(string[] Names, Func<int, int, int, string> Describe, Func<int, string> IconPath);

/// <summary>A list of held skills or artifacts, with a counter for each tier and a pane that describes the entry tapped.</summary>
public sealed class HeldList
{
    private readonly List<HeldEntry> entries = [];

    /// <summary>The whole panel.</summary>
    public required Node Node { get; init; }

    /// <summary>Its content holds the entries.</summary>
    public required ScrollView View { get; init; }

    public required Func<HeldEntry> EntryTemplate { get; init; }

    /// <summary>By tier.</summary>
    public required IReadOnlyList<Label> Counters { get; init; }

    /// <summary>Shown while nothing is held.</summary>
    public required Node EmptyNote { get; init; }

    /// <summary>Shown in the detail pane until an entry is tapped.</summary>
    public required Node DetailHint { get; init; }

    public required Picture DetailIcon { get; init; }

    /// <summary>The description in the detail pane.</summary>
    public required Label Skill_text { get; init; }

    /// <summary>The stars in the detail pane.</summary>
    public required StarRow gamexx { get; init; }

    /// <summary>Lists what a grid holds, the highest tier and id first, and blanks the detail pane.</summary>
    public void Rebuild(int[,] held, HeldKind kind)
    {
        int used = 0;
        for (int tier = QualityColour.Orange; tier >= 0; tier--)
        {
            int usedBefore = used;
            for (int id = held.GetLength(0) - 1; id >= 0; id--)
            {
                if (held[id, tier] != 0)
                    Fill(EntryAt(used++), kind, id, tier, held[id, tier]);
            }
            Counters[tier].Text = $"{QualityColour.Grades[tier]}*{Numbers.Whole(used - usedBefore)}";
        }
        for (int i = 0; i < entries.Count; i++)
            entries[i].Button.Active = i < used;
        EmptyNote.Active = used == 0;
        View.Offset = 0;
        ShowDetail(null, Paths.EmptyIcon, 0);
    }

    /// <summary>A long battle rebuilds hundreds of entries at each of hundreds of picks, so they are made once and written over.</summary>
    private HeldEntry EntryAt(int index)
    {
        if (index == entries.Count)
        {
            entries.Add(EntryTemplate());
            View.Content.Add(entries[index].Button);
        }
        return entries[index];
    }

    private void Fill(HeldEntry entry, HeldKind kind, int id, int tier, int count)
    {
        entry.Plate.ShowTier(tier);
        ChooseSkill.NewMethod3(entry, kind.Names[id], kind.Describe(id, tier, count));
        entry.Count.Text = Numbers.Whole(count);
        entry.Button.SetListener(() => ShowDetail(entry, kind.IconPath(id), count));
    }

    private void ShowDetail(HeldEntry? tapped, string iconPath, int count)
    {
        foreach (HeldEntry entry in entries)
            entry.Ring.Active = ReferenceEquals(entry, tapped);
        DetailHint.Active = tapped is null && !EmptyNote.Active;
        Skill_text.Text = tapped?.Description ?? "";
        DetailIcon.Sprite = Load.Sprite(iconPath);
        gamexx.Show(count);
    }
}
