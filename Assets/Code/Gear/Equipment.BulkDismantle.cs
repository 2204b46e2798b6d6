using System.Globalization;

namespace Tenfold;

/// <param name="Rows">By tier.</param>
/// <param name="LevelLimit">Only items below this level are dismantled.</param>
public sealed record BulkDismantleDialog(Node Node, BulkDismantleDialog.Row[] Rows, TextField LevelLimit, Label Preview)
{
    /// <param name="Mark">Shown while the row is ticked; a tap on it unticks.</param>
    public sealed record Row(Button Tick, Button Mark, Label Text);
}

// Dismantling many unworn items at once.
public sealed partial class Equipment
{
    /// <summary>The bulk-dismantle dialog.</summary>
    public required BulkDismantleDialog yjfjui { get; init; }

    /// <summary>By tier, whether the quality is ticked.</summary>
    public bool[] xzpz { get; } = new bool[QualityColour.Count];

    /// <summary>Opens the dialog, with nothing ticked or typed.</summary>
    public void yjfjxs()
    {
        for (int tier = 0; tier < QualityColour.Count; tier++)
        {
            qxzbpz(tier);
            yjfjui.Rows[tier].Text.Text = $"{QualityColour.Grades[tier]}装备{Instance.Count(item => item.Tier == tier)}";
        }
        yjfjui.LevelLimit.Text = "";
        yjfjui.Node.Active = true;
        OnStep();
    }

    /// <summary>Ticks a tier.</summary>
    public void xzzbpz(int who) => yjfjui.Rows[who].Mark.Active = xzpz[who] = true;

    /// <summary>Unticks a tier.</summary>
    public void qxzbpz(int who) => yjfjui.Rows[who].Mark.Active = xzpz[who] = false;

    /// <summary>Dismantles every unworn item of a ticked quality below the typed level.</summary>
    public void qryjfj()
    {
        long payout = BulkPayout();
        Currency.StarIron.Earn(payout);
        Instance.RemoveAll(Qualifying());
        selected = null;
        Redraw();
        yjfjui.Node.Active = false;
        hdjlyzt().Show(Currency.StarIron, Numbers.Whole(payout));
    }

    protected override void OnStep()
    {
        if (yjfjui.Node.Active)
            yjfjui.Preview.Text = " x " + Numbers.Whole(BulkPayout());
    }

    private long BulkPayout()
    {
        Predicate<Ement> qualifies = Qualifying();
        return Instance.Sum(item => qualifies(item) ? item.Worth : 0L);
    }

    /// <summary>A limit that is no 32-bit number counts as 0, and so lets nothing through.</summary>
    private Predicate<Ement> Qualifying()
    {
        int limit = int.TryParse(yjfjui.LevelLimit.Text, CultureInfo.InvariantCulture, out int typed) ? typed : 0;
        return item => item.等级 < limit && item.Tier is >= 0 and int tier && xzpz[tier];
    }
}
