/*
 * Builds the list used for the pause overlay's two views and for the list under the offers. Build
 * works out the layout from the height it is given and returns a HeldList with the parts that
 * change at run time and a function for new entries. Plate is shared with the offers, so that a
 * name on a tier looks the same in both.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>A list of held skills or artifacts: tier counters above, three entries a row, and the detail pane below.</summary>
internal static class HeldListPanel
{
    private const float Inset = 20;
    private const float InnerWidth = PageWidth - 2 * Inset;
    private const float ListTop = 92;
    /// <summary>
    /// Kept constant, so that extra height goes to the scrolling list.
    /// </summary>
    private const float DetailHeight = 196;

    public static HeldList Build(string name, float height)
    {
        // One counter for each tier, in the order of Tiers; a counter's pill takes its colour from
        // the label.
        Label[] counters = [.. Tiers.Select(colour => Text(size: SmallText, colour: colour).Filling(10, 2))];
        // The pane hangs from the lower edge: at a height of 1560 it starts at 1344, at 796 it
        // starts at 580. The list above gets what remains after 92 for the counters and 14 as a
        // gap, that is 1238 or 474.
        float detailTop = height - Inset - DetailHeight;
        // The empty note overlaps the list, and the hint has the very rectangle of the
        // description, so the user of the HeldList has to show one of each pair at a time.
        Box panel = Panel(
            Row(12, counters.Select(counter => Pill(counter.Colour, counter).Sized(188, 56))).At(Inset, Inset, InnerWidth, 56),
            Scroll(new GridLayout(3, new(320, 96), new(12)) { FitsHeight = true })
                .At(8, ListTop, PageWidth - 16, detailTop - ListTop - 14).Named("Entries").As(out ScrollView view),
            Text("尚未获得", LargeText, Dim).At(Inset, ListTop, InnerWidth, detailTop - ListTop).As(out Label emptyNote),
            Well(
                Text("点击上方条目查看说明", colour: Dim).Left().At(210, 70, InnerWidth - 230, 112).As(out Label hint),
                Icon(Paths.EmptyIcon).At(20, 18, 160, 160).As(out Picture icon),
                Stars(40, out StarRow stars, Alignment.Start).At(210, 20, 400, 44),
                Paragraph().Left().At(210, 70, InnerWidth - 230, 112).As(out Label description))
                .At(Inset, detailTop, InnerWidth, DetailHeight).Named("Detail"));
        return new()
        {
            Node = panel.Sized(PageWidth, height).Named(name),
            View = view,
            EntryTemplate = Entry,
            Counters = counters,
            EmptyNote = emptyNote,
            DetailHint = hint,
            DetailIcon = icon,
            Skill_text = description,
            gamexx = stars,
        };
    }

    /// <summary>A tier plate with a name on it, as entries and offers have.</summary>
    public static TierPlate Plate(float textSize)
    {
        // The name is a child of the picture, so placing the picture places both. The picture
        // starts empty, since the tier is not known here.
        Label name = Text(size: textSize, colour: Ink).Strong().Filling(10, 2);
        return new(Icon().With(name), name);
    }

    /// <summary>
    /// Called for a new entry; plate, count and ring are returned beside the button so that they
    /// can be filled without searching the tree.
    /// </summary>
    private static HeldEntry Entry()
    {
        TierPlate plate = Plate(BodyText);
        // The ring is the last child and lies over the rest; it uses the button's own radius to
        // follow its corners.
        Button button = Tappable(WellStyle,
            plate.Picture.At(12, 18, 232, 60),
            Text(size: 36).Strong().At(250, 0, 60, 96).As(out Label count),
            Ring(Accent, 4, WellStyle.Radius).As(out Box ring));
        return new(button, plate, count, ring);
    }
}
