using System.Numerics;

namespace Tenfold;

/// <summary>
/// A scrolling grid of any length. Only the rows in view exist: a cell that scrolls out at one end
/// is filled anew and comes in at the other.
/// </summary>
public sealed class CellGrid : Script
{
    /// <summary>The space above the first row and below the last.</summary>
    public const float Padding = 10;

    private const int FewestCells = 20;

    private readonly ScrollView view;
    private readonly ItemCell[] cells;
    private readonly int columns;
    private readonly Vector2 pitch;

    /// <summary>The place in the grid that each of <see cref="cells"/> shows; -1 while it is to be filled.</summary>
    private readonly int[] places;

    private Action<ItemCell, int> fill = (_, _) => { };
    private int filled;

    /// <param name="view">Already sized; the cells become children of its content.</param>
    /// <param name="pitch">From one cell to the next, across and down.</param>
    public CellGrid(ScrollView view, int columns, Vector2 pitch, Func<ItemCell> makeCell)
    {
        (this.view, this.columns, this.pitch) = (view, columns, pitch);
        int rows = (int)MathF.Ceiling(view.Size.Y / pitch.Y) + 1;
        cells = [.. Enumerable.Range(0, rows * columns).Select(_ => makeCell())];
        places = new int[cells.Length];
        foreach (ItemCell cell in cells)
            view.Content.Add(cell.Node);
        view.Attach(this);
    }

    /// <summary>The number of cells, the empty ones included.</summary>
    public int Count { get; private set; }

    public float Height => view.Content.Size.Y;

    /// <summary>Shows so many filled cells, then empty ones up to at least twenty and to the end of the row.</summary>
    /// <param name="fillCell">Fills a cell for a place, whenever that comes into view.</param>
    public void ShowPadded(int count, Action<ItemCell, int> fillCell)
    {
        int rows = (Math.Max(count, FewestCells) + columns - 1) / columns;
        view.Content.Size = view.Content.Size with { Y = rows * pitch.Y + 2 * Padding };
        (filled, Count, fill) = (count, rows * columns, fillCell);
        Refill();
    }

    /// <summary>Shows just so many cells, in a content that has the height for them.</summary>
    public void Show(int count, Action<ItemCell, int> fillCell)
    {
        (filled, Count, fill) = (count, count, fillCell);
        Refill();
    }

    /// <summary>Fills the cells in view again.</summary>
    public void Refill()
    {
        Array.Fill(places, -1);
        OnFrame();
    }

    public void ScrollToTop()
    {
        view.Offset = 0;
        OnFrame();
    }

    protected override void OnFrame()
    {
        int first = (int)(Math.Max(0, view.Offset - Padding) / pitch.Y) * columns;
        for (int place = first; place < first + cells.Length; place++)
        {
            int index = place % cells.Length;
            if (places[index] != place)
                Place(cells[index], places[index] = place);
        }
    }

    private void Place(ItemCell cell, int place)
    {
        cell.Node.Active = place < Count;
        (int row, int column) = Math.DivRem(place, columns);
        var origin = new Vector2((view.Size.X - columns * pitch.X) / 2, Padding);
        Vector2 corner = origin + new Vector2(column, row) * pitch + (pitch - cell.Node.Size) / 2;
        cell.Node.Frame = cell.Node.Frame with { Left = corner.X, Top = corner.Y };
        if (place < filled)
            fill(cell, place);
        else
            cell.Clear();
    }
}
