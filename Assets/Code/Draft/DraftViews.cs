namespace Tenfold;

/// <summary>What an offer card stands for.</summary>
public sealed class SkillAttributes : Script
{
    /// <summary>The skill or artifact id.</summary>
    public int who;

    /// <summary>The tier.</summary>
    public int Quality;
}

/// <summary>One card of a skill or artifact offer.</summary>
/// <param name="Edges">The card's edge in the colour of each tier.</param>
public sealed record OfferCard(
    SkillAttributes Record,
    IReadOnlyList<Node> Edges,
    Picture Icon,
    TierPlate Plate,
    StarRow Stars,
    Node HeldMarker,
    Node NewMarker,
    Label Description)
{
    public void Write(string name, string iconPath, string description)
    {
        Plate.Name.Text = name;
        Icon.Sprite = Load.Sprite(iconPath);
        // Plain blanks would let the line break within the indent.
        Description.Text = description.Replace(' ', '\u00a0');
    }
}

/// <summary>A name on the plate of a tier.</summary>
public sealed record TierPlate(Picture Picture, Label Name)
{
    public void ShowTier(int tier) => Picture.Sprite = Load.Sprite(Paths.TierPlate(tier));
}

/// <summary>The look of a row of choices: a ring around the selected one, and a mask over each of the others.</summary>
public sealed class SelectionMarks
{
    private readonly List<Node> masks = [];
    private readonly List<Node> rings = [];

    /// <summary>Adds the next choice. The first starts selected.</summary>
    public void Add(Node mask, Node ring)
    {
        masks.Add(mask);
        rings.Add(ring);
        Select(0);
    }

    public void Select(int index)
    {
        masks.HideOnly(index);
        rings.ShowOnly(index);
    }
}

/// <summary>The buttons of one offer action, on the skill offer and on the artifact offer, which show the same uses left.</summary>
public sealed class ActionCounter(string caption)
{
    public List<(Button Button, Label Label)> Buttons { get; } = [];

    public void Show(int uses)
    {
        foreach ((Button button, Label label) in Buttons)
        {
            label.Text = $"{caption} {Numbers.Whole(uses)}/{Numbers.Whole(ChooseSkill.MostUses)}";
            button.Enabled = uses > 0;
        }
    }
}

/// <summary>The stat offer: for each stat the gain on offer, and the total gained so far.</summary>
public sealed record StatOfferView(Node Node, SelectionMarks Marks, IReadOnlyList<TierPlate> Gains, IReadOnlyList<Label> Totals);

/// <summary>The artifact offer.</summary>
public sealed record ArtifactOfferView(Node Node, SelectionMarks Marks, IReadOnlyList<OfferCard> Cards);

/// <summary>A screen that names the soul crystals and the gold won.</summary>
public sealed record RewardScreen(Node Node, Label Soul, Label Gold)
{
    public void Show(int soul, int gold)
    {
        Soul.Text = Numbers.Whole(soul);
        Gold.Text = Numbers.Whole(gold);
        Node.Active = true;
    }
}

public sealed record DefeatScreen(Node Node, Label Reached, Label Gold);

/// <summary>The two end screens, and the popup of the endless mode's wave reward.</summary>
public sealed record SettlementPanel(DefeatScreen Defeat, RewardScreen Victory, RewardScreen WaveReward);

/// <summary>The items dropped, shown with each of the screens of the <see cref="SettlementPanel"/>.</summary>
/// <param name="Filled">Shown, in place of <paramref name="Empty"/>, once there is an item.</param>
/// <param name="HeightFor">The height of <paramref name="Filled"/> with so many items.</param>
public sealed record DropRow(Node Node, Node Empty, Node Filled, Node Cells, Func<Ement, Node> CellTemplate, Func<int, float> HeightFor)
{
    public void Add(Ement item)
    {
        Cells.Add(CellTemplate(item));
        Filled.Size = Filled.Size with { Y = HeightFor(Cells.Children.Count) };
        (Empty.Active, Filled.Active) = (false, true);
    }

    public void Clear()
    {
        Cells.DestroyChildren();
        (Empty.Active, Filled.Active) = (true, false);
    }
}
