namespace Tenfold.Driver;

// A grid of items holds only the rows in view, so reading or searching one means scrolling through it.
public sealed partial class GameDriver
{
    /// <summary>
    /// Turns the wheel through the grid of that name from its top, and yields every cell in reading order.
    /// A cell is valid only until the next is asked for.
    /// </summary>
    public IEnumerable<Node> CellsOf(string grid)
    {
        var view = (ScrollView)Find(grid);
        Wheel(view, -view.Offset);
        (float Top, float Left) reached = (-1, -1);
        while (view.Content.Children.Where(cell => cell.Active && PlaceOf(cell).CompareTo(reached) > 0).MinBy(PlaceOf) is { } next)
        {
            reached = PlaceOf(next);
            float below = next.Frame.Bottom + 2 * CellGrid.Padding - view.Offset - view.Size.Y;
            if (below > 0)
                Wheel(view, below);
            yield return next;
        }
    }

    /// <summary>Scrolls a grid to the first cell that holds the item or good of that name, and taps it.</summary>
    public void TapCell(string grid, string name) => Tap(CellsOf(grid).FirstOrDefault(cell => cell.Name == name) ?? throw NotOnScreen(name));

    private static (float Top, float Left) PlaceOf(Node cell) => (cell.Frame.Top, cell.Frame.Left);

    private void Wheel(ScrollView view, float down)
    {
        World.Input.Wheel(view.Bounds.Centre, -down / InputRouter.WheelNotch);
        Frame();
    }
}
