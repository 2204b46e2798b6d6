using System.Numerics;

namespace Tenfold.Platform;

/// <summary>Puts its active children into equal cells, row by row; the columns are centred in its width.</summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 gap) : Node
{
    /// <summary>The space above the first row and, with <see cref="FitsHeight"/>, below the last.</summary>
    public float Padding { get; init; }

    /// <summary>Takes the height that its rows need.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentresLastRow { get; init; }

    /// <summary>Where the rows lie when they do not fill its height.</summary>
    public Alignment Vertical { get; init; }

    protected override bool PlacesChildren => true;

    protected override void Arrange()
    {
        Vector2 pitch = cell + gap;
        int count = Children.Count(child => child.Active), placed = 0;
        float height = Math.Max(0, (count + columns - 1) / columns * pitch.Y - gap.Y) + 2 * Padding;
        if (FitsHeight)
            Size = Size with { Y = height };
        float top = Padding + (Size.Y - height) * (int)Vertical / 2;
        foreach (Node child in Children.Where(child => child.Active))
        {
            (int row, int column) = Math.DivRem(placed++, columns);
            int across = CentresLastRow ? Math.Min(columns, count - row * columns) : columns;
            float left = (Size.X - across * pitch.X + gap.X) / 2;
            child.Frame = new(left + column * pitch.X, top + row * pitch.Y, cell.X, cell.Y);
        }
    }
}

/// <summary>Puts its active children side by side at their own sizes, each centred in its height.</summary>
public sealed class RowLayout(float gap, Alignment alignment) : Node
{
    protected override bool PlacesChildren => true;

    protected override void Arrange()
    {
        float spare = Size.X + gap;
        for (int i = 0; i < Children.Count; i++)
            spare -= this[i].Active ? this[i].Size.X + gap : 0;
        float left = spare * (int)alignment / 2;
        for (int i = 0; i < Children.Count; i++)
        {
            Node child = this[i];
            if (!child.Active)
                continue;
            child.Frame = child.Frame with { Left = left, Top = (Size.Y - child.Size.Y) / 2 };
            left += child.Size.X + gap;
        }
    }
}
