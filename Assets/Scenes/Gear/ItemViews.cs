using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The cell, grid, card and list popup that the equipment, hero and warehouse screens share.</summary>
internal static class ItemViews
{
    public const float CardWidth = 476, CardHeight = 384;

    /// <summary>A page's grid lies at its bottom left, four rows high, with a column of tabs beside it.</summary>
    public const float GridTop = HubScene.PageBottom - GridHeight, GridHeight = 660;

    public const float SideLeft = Margin + GridWidth + 14, SideWidth = PageWidth - GridWidth - 14;

    private const float GridWidth = 836, GridPitch = 160, GridCell = 148;
    private const int GridColumns = 5;

    private const int ListColumns = 4;
    private const float ListRow = 190, ListColumn = 212, TallestList = 1050;

    /// <summary>The well that holds a page's grid, already placed.</summary>
    public static Box PageGrid(string name, out CellGrid grid)
    {
        ScrollView view = Scroll(new Node()).Named(name).At(4, 3, GridWidth - 8, GridHeight);
        grid = new(view, GridColumns, new(GridPitch), () => Cell(GridCell));
        return Well(view).At(Margin, GridTop - 3, GridWidth, GridHeight + 6);
    }

    public static ItemCell Cell(float size) => Cell(size, size, new(size * 0.11f, size * 0.08f, size * 0.78f, size * 0.78f),
        Text(size: SmallText).Strong().Outlined().Right().At(8, size - 44, size - 20, 38));

    /// <summary>A cell that also has a caption, placed by the caller.</summary>
    public static ItemCell Captioned(this ItemCell cell, Label caption) => cell with { Caption = cell.Node.Add(caption) };

    public static ItemCard Card(string name)
    {
        ItemCard.AffixLine[] affixes = [.. Enumerable.Range(0, Ement.MostAffixes).Select(_ => AffixLine())];
        return new()
        {
            Node = Well(
                Icon().At(16, 16, 152, 152).With(Icon().Filling(14).As(out Picture icon)).As(out Picture frame),
                WornTag("穿戴中").At(34, 138, 116, 40).As(out Box wornTag),
                Icon().At(180, 20, 280, 68).With(Text(size: 36).Strong().Filling(14, 4).As(out Label itemName)).As(out Picture namePlate),
                Text(size: LargeText, colour: Accent).Strong().At(180, 100, 280, 64).As(out Label mainValue),
                Grid(2, 218, 54, 8, affixes.Select(affix => affix.Plate)).At(0, 190, CardWidth, 178)).Named(name),
            Frame = frame,
            Icon = icon,
            WornTag = wornTag,
            NamePlate = namePlate,
            Name = itemName,
            MainValue = mainValue,
            Affixes = affixes,
        };
    }

    /// <summary>A new popup with room for so many fragments or items. A long list scrolls.</summary>
    public static RewardList ListPopup(int count)
    {
        const float Width = ListColumns * ListColumn + 72;
        // From the second row on, a full last row is followed by an empty one.
        int rows = count <= ListColumns ? 1 : count / ListColumns + 1;
        float height = rows * ListRow + 2 * CellGrid.Padding, shown = Math.Min(height, TallestList);
        // The scroll view keeps taps from the popup beneath it, so its content closes the popup too.
        Button content = new Button { Quiet = true }.Sized(0, height);
        ScrollView view = Scroll(content).Named("RewardList").At(Margin, 136, Width - 2 * Margin, shown);
        var list = new CellGrid(view, Math.Min(count, ListColumns), new(ListColumn, ListRow), ListCell);
        Button popup = PopupTemplates.Frame(Width, shown + 232, view);
        content.Named(popup.Name).OnClick(popup.Destroy);
        return new(popup, list);
    }

    private static ItemCell ListCell()
    {
        ItemCell cell = Cell(200, 178, new(44, 14, 112, 112), Text(size: SmallText, colour: Accent).Strong().Outlined().Right().At(14, 92, 172, 38));
        cell.Node.TakesTaps = false;
        return cell.Captioned(Text(size: SmallText).Strong().Outlined().At(10, 130, 180, 38));
    }

    private static ItemCell Cell(float width, float height, Rect iconArea, Label text) => new(
        Tappable(null,
            Icon(Paths.EmptyCell).As(out Picture background),
            Icon().At(iconArea.Left, iconArea.Top, iconArea.Width, iconArea.Height).As(out Picture icon),
            text,
            WornTag("穿戴").At(4, 4, 78, 40).Hidden().As(out Box wornMarker),
            Ring(Bright, 6, 22).Filling(-4).Hidden().As(out Box highlight)).Sized(width, height),
        background, icon, text, wornMarker, highlight);

    private static Box WornTag(string text) =>
        Shape(RedFill with { Radius = 12, Gloss = 0, EdgeWidth = 3 }, Text(text, SmallText).Strong().Outlined());

    private static ItemCard.AffixLine AffixLine() => new(Icon().With(Text(size: 30).Strong().Filling(10, 4).As(out Label text)), text, Ink, Accent);
}
