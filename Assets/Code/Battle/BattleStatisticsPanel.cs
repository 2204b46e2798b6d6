namespace Tenfold;

/// <summary>The statistics of the pause overlay. Each combatant binds the buttons and fills its own list.</summary>
public sealed class BattleStatisticsPanel : Script
{
    /// <summary>The button that opens and closes the statistics.</summary>
    public required Button Opener { get; init; }

    public required Node TabRow { get; init; }

    /// <summary>By <see cref="StatisticsTab"/>.</summary>
    public required IReadOnlyList<Button> Tabs { get; init; }

    /// <summary>The chosen look of each tab.</summary>
    public required IReadOnlyList<Node> TabLooks { get; init; }

    public required StatisticsList HeroList { get; init; }

    public required StatisticsList EnemyList { get; init; }

    /// <summary>The overlay's views that the opener closes.</summary>
    public required IReadOnlyList<Node> OtherViews { get; init; }
}

/// <summary>One side's scrolling list of sources.</summary>
/// <param name="NewRow">The row template.</param>
public sealed record StatisticsList(Node Node, ScrollView View, Node EmptyNote, Func<StatisticsRow> NewRow)
{
    public const float RowHeight = 100, ViewHeight = 600;

    private int Rows => View.Content.Children.Count;

    public void Clear() => View.Content.DestroyChildren();

    public StatisticsRow AddRow()
    {
        StatisticsRow row = NewRow();
        row.Node.Frame = row.Node.Frame with { Top = Rows * RowHeight };
        View.Content.Add(row.Node);
        return row;
    }

    /// <summary>Makes the content as high as its rows, and shows the first.</summary>
    public void Fit()
    {
        View.Content.Size = View.Content.Size with { Y = Math.Max(ViewHeight, Rows * RowHeight) };
        View.Offset = 0;
        EmptyNote.Active = Rows == 0;
    }
}

/// <param name="Cells">The source's name, attribute word, trigger word, kind and amount.</param>
public sealed record StatisticsRow(Node Node, IReadOnlyList<Label> Cells, Mask Bar, Label Share)
{
    public const float BarWidth = 200;

    public void Fill(string[] texts, float amount, float total)
    {
        for (int i = 0; i < Cells.Count; i++)
            Cells[i].Text = texts[i];
        Bar.Insets = new(total > 0 ? BarWidth - amount / total * BarWidth : BarWidth, 0, 0, 0);
        Share.Text = Numbers.UpTo3Decimals(total > 0 ? amount * 100 / total : 0) + "%";
    }
}
