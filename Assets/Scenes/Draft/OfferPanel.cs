/*
 * Provides the common frame for the skill, stat and artifact offers. The calls have an order:
 * AddCards or AddStatRows creates the choices, and Bind then attaches the selection to those that
 * exist and adds the confirm button. AddActions is optional and is used for skills and artifacts.
 * AddChoice is the one place where choices are made, and it registers their marks alongside, so
 * that a choice and its marks have the same index.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>
/// One offer: a title, choices of which one is selected, and a confirm button. It covers any offer beneath it, and leaves
/// bare the battle's top bar, so that the player can always pause or give up, and the held list below.
/// </summary>
internal sealed class OfferPanel
{
    public const float Top = 132;
    public const float Bottom = 1100;
    /// <summary>
    /// Counted from the panel's own top, unlike Top and Bottom, which are canvas positions. The
    /// button ends at 820 + 124 = 944 of the panel's 968.
    /// </summary>
    public const float ConfirmTop = 820;

    public static readonly BoxStyle Ground = new(GroundStyle.Top, Colour.Hex(0x15122c));

    private const float ChoicesTop = 108;
    /// <summary>
    /// Three cards and two gaps of 18 make 3 × 332 + 36 = 1032, the same width as the action row
    /// below.
    /// </summary>
    private const float CardWidth = 332;

    private static readonly BoxStyle NewStyle = new(Colour.Hex(0xd0304a), 14) { Edge = Ink, EdgeWidth = 3 };
    /// <summary>
    /// Has to stay after NewStyle: static fields are initialised in the order they are written, and
    /// this one copies from it.
    /// </summary>
    private static readonly BoxStyle HeldStyle = NewStyle with { Top = BlueStyle.Top, Bottom = BlueStyle.Bottom };

    /// <summary>
    /// Filled by AddChoice and read by the grids and by Bind; the position in it is the number
    /// passed to the selection handler.
    /// </summary>
    private readonly List<Button> choices = [];
    private readonly string name;

    public OfferPanel(string name, string title)
    {
        this.name = name;
        Node = Shape(Ground, Title(title).At(280, 8, 520, 88)).Blocking().Named(name).At(0, Top, World.CanvasSize.X, Bottom - Top);
    }

    public Node Node { get; }

    public SelectionMarks Marks { get; } = new();

    public IReadOnlyList<OfferCard> AddCards()
    {
        // Card adds its button to choices as a side effect, which is why the grid on the next line
        // can use that list.
        OfferCard[] cards = [Card(), Card(), Card()];
        Node.Add(Grid(cards.Length, CardWidth, 572, 18, choices).At(Margin, ChoicesTop, PageWidth, 572));
        return cards;
    }

    public StatOfferView AddStatRows()
    {
        // The grid below has room for six: two columns and three rows of 140 with gaps of 18, 456
        // in height.
        TierPlate[] gains = [.. Enumerable.Range(0, ChooseSkill.StatRows).Select(_ => HeldListPanel.Plate(38))];
        Label[] totals = [.. gains.Select(_ => Text().Left())];
        foreach (TierPlate gain in gains)
            AddChoice(gain.Picture.Filling(28, 26));
        // The well with the totals ends at 586 + 210 = 796, which is also where the action row
        // would end, so an offer can have one or the other.
        Node.With(
            Grid(2, 507, 140, 18, choices).At(Margin, ChoicesTop, PageWidth, 456),
            Well(Text("本场累计", SmallText, Dim).At(0, 8, PageWidth, 44), Grid(2, 440, 46, 2, totals).At(80, 54, PageWidth - 80, 144))
                .At(Margin, 586, PageWidth, 210));
        return new(Node, Marks, gains, totals);
    }

    public void AddActions(ChooseSkill draft, Action reset, Action refine, Action banish, Action bless) => Node.Add(Row(12,
        ActionButton("Reset", draft.NR_text, reset),
        ActionButton("Refine", draft.Rs_text, refine),
        ActionButton("Banish", draft.Es_text, banish),
        ActionButton("Bless", draft.bs_text, bless)).At(Margin, 704, PageWidth, 92));

    /// <returns>The confirm button.</returns>
    public Button Bind(Action<int> select, Action confirm)
    {
        // Reaches the choices made so far, so one that is added after this call would not respond.
        choices.OnClick(select);
        return Node.Add(MainButton("确定", 52).At(300, ConfirmTop, 480, 124).OnClick(confirm));
    }

    private static Button ActionButton(string name, ActionCounter counter, Action act)
    {
        Button button = PlainButton("", 30).Sized(249, 92).Named(name).CaptionAs(out Label caption).OnClick(act);
        // The skill and artifact offers register with the same four counters, so a counter has a
        // button in both and can update the two together.
        counter.Buttons.Add((button, caption));
        return button;
    }

    /// <summary>
    /// Both markers of a card use this corner, 14 from the top and the right edge, so one is to be
    /// shown at a time.
    /// </summary>
    private static Box Marker(string text, BoxStyle style) => Shape(style, Text(text, SmallText).Strong()).At(CardWidth - 108, 14, 94, 48);

    private OfferCard Card()
    {
        TierPlate plate = HeldListPanel.Plate(36);
        var record = new SkillAttributes();
        // A ring for each tier, stacked in the order of Tiers, from which the tier of the offered
        // skill selects one.
        Node[] edges = [.. Tiers.Select(colour => Ring(colour, 4, PanelStyle.Radius))];
        AddChoice(
            Group(edges),
            Icon().At(71, 34, 190, 190).As(out Picture icon),
            plate.Picture.At(46, 240, 240, 60),
            Stars(40, out StarRow stars).At(0, 312, CardWidth, 44),
            Marker("已有", HeldStyle).As(out Box held),
            Marker("新", NewStyle).As(out Box fresh),
            Paragraph(size: 30).Left().Top().At(20, 370, CardWidth - 36, 192).As(out Label description)).Carrying(record);
        // The record that the button carries is also the one in the card, so both refer to the
        // same offered skill.
        return new(record, edges, icon, plate, stars, held, fresh, description);
    }

    private Button AddChoice(params IEnumerable<Node> content)
    {
        Box mask = Shade(0.24f, PanelStyle.Radius);
        Box ring = Ring(Accent, 9, PanelStyle.Radius + 4).Filling(-4);
        // Mask and ring are added last to the button and lie over its content. The ring reaches 4
        // beyond the card, and its radius is 4 larger to keep the corners parallel.
        Marks.Add(mask, ring);
        // The name uses the count before the addition, so the skill cards are SkillOffer0,
        // SkillOffer1 and SkillOffer2.
        choices.Add(Tappable(PanelStyle, [.. content, mask, ring]).Named($"{name}{choices.Count}"));
        return choices[^1];
    }
}
