using static Tenfold.Scenes.Theme;

namespace Tenfold.Scenes;

/// <summary>
/// The widget kit from which every screen is built. A new node fills its parent until
/// <see cref="Placing.At"/> or a layout places it.
/// </summary>
public static class Ui
{
    public static Node Group(params IEnumerable<Node> children) => new Node().Filling().With(children);

    public static Box Shape(BoxStyle style, params IEnumerable<Node> children) => new Box { Style = style }.Filling().With(children);

    public static Box Panel(params IEnumerable<Node> children) => Shape(PanelStyle, children);

    public static Box Well(params IEnumerable<Node> children) => Shape(WellStyle, children);

    /// <summary>A dark capsule with a coloured edge.</summary>
    public static Box Pill(Colour edge, params IEnumerable<Node> children) => Shape(WellStyle with { Radius = 99, Edge = edge }, children);

    /// <summary>An edge with nothing inside, to frame or mark what lies beneath it.</summary>
    public static Box Ring(Colour colour, float width, float radius) => Shape(new(Colour.Clear, radius) { Edge = colour, EdgeWidth = width });

    /// <summary>A dark film. Its tint is its colour; add <see cref="Placing.Blocking"/> to make it a cover.</summary>
    public static Box Shade(float alpha = 0.72f, float radius = 0) =>
        new Box { Style = new(Colour.White, radius), Tint = Colour.Black.WithAlpha(alpha) }.Filling();

    public static Label Text(string text = "", float size = BodyText, Colour? colour = null) =>
        new Label { Text = text, FontSize = size, Colour = colour ?? Bright }.Filling();

    public static Label Title(string text = "", float size = TitleText) => Text(text, size, Accent).Strong().Outlined();

    /// <summary>A text that wraps.</summary>
    public static Label Paragraph(string text = "", float size = BodyText, Colour? colour = null)
    {
        Label label = Text(text, size, colour);
        label.Wraps = true;
        return label;
    }

    public static Picture Icon(string? path = null) => new Picture { Sprite = path is null ? null : Load.Sprite(path) }.Filling();

    public static Picture Backdrop(string path, float radius = 0) =>
        new Picture { Sprite = Load.Sprite(path), Covers = true, Radius = radius }.Filling();

    /// <summary>The gold button, for the one main action of a screen.</summary>
    public static Button MainButton(string caption, float size = 48) =>
        Tappable(GoldStyle, Text(caption, size, OnGold).Strong().Filling(12, 4));

    /// <summary>The blue button.</summary>
    public static Button PlainButton(string caption, float size = BodyText) =>
        Tappable(BlueStyle, Text(caption, size).Strong().Filling(10, 4));

    /// <summary>A button of any look, such as a card or a cell; with no style only its children show.</summary>
    public static Button Tappable(BoxStyle? style, params IEnumerable<Node> children) => new Button { Style = style }.Filling().With(children);

    /// <summary>A blue button with a chevron.</summary>
    public static Button ArrowButton(bool pointsLeft)
    {
        Picture chevron = Icon(Paths.ArrowIcon).Filling(20);
        return Tappable(BlueStyle, pointsLeft ? chevron.Mirrored() : chevron);
    }

    /// <summary>One of a row of tabs or filters, with the look that shows while it is chosen; that look starts hidden.</summary>
    public static Button TabButton(string caption, out Node chosenLook, float size = BodyText)
    {
        chosenLook = Shape(ChosenStyle).Hidden();
        return Tappable(WellStyle with { Radius = ChosenStyle.Radius, Edge = Edge }, chosenLook, Text(caption, size).Strong().Filling(8, 4));
    }

    /// <summary>A progress bar. The fill is as wide as the bar less 8, and the mask's right inset hides what is not reached.</summary>
    public static Box Bar(BoxStyle fill, out Mask mask) => Pill(WellStyle.Edge, new Mask().Filling(4).With(Shape(fill)).As(out mask));

    public static RowLayout Row(float gap, params IEnumerable<Node> children) => Row(gap, Alignment.Centre, children);

    public static RowLayout Row(float gap, Alignment alignment, params IEnumerable<Node> children) =>
        new RowLayout(gap, alignment).Filling().With(children);

    /// <summary>Equal cells, row by row.</summary>
    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, float gap, params IEnumerable<Node> children) =>
        new GridLayout(columns, new(cellWidth, cellHeight), new(gap)).Filling().With(children);

    /// <summary>A scrolling window onto a content node, which keeps its own height and takes the window's width.</summary>
    public static ScrollView Scroll(Node content) => new ScrollView(content).Filling();

    public static RowLayout Stars(float size, out StarRow stars, Alignment alignment = Alignment.Centre)
    {
        RowLayout row = Row(size / 8, alignment, Enumerable.Range(0, StarRow.Length).Select(_ => Icon(Paths.EmptyStar).Sized(size, size)));
        stars = new(row);
        return row;
    }

    public static Slider SliderBar() => new(
        Pill(Edge).Filling(24, 30),
        new Mask().Filling(28, 34).With(Shape(GoldFill)),
        Shape(GoldStyle with { Radius = 99, Shadow = 4 }).Sized(60, 60));

    public static TextField Field(string hint) =>
        new(Text(size: LargeText).Left().Filling(24, 8), Text(hint, colour: Dim).Left().Filling(24, 8)) { Style = WellStyle with { Edge = Edge } };

    /// <summary>
    /// A titled panel in the middle of the canvas, over a shade that stops all taps. The children are placed
    /// within the panel, whose top 130 units hold the title.
    /// </summary>
    public static Box Dialog(string title, float width, float height, params IEnumerable<Node> children) =>
        Shade().Blocking().With(DialogPanel(title, width, height, children));

    /// <summary>The panel of a <see cref="Dialog"/> alone.</summary>
    public static Box DialogPanel(string title, float width, float height, params IEnumerable<Node> children) =>
        Shape(PanelStyle with { Edge = Accent, Radius = 32 }, Title(title).At(Margin, 30, width - 2 * Margin, 84))
            .With(children)
            .At((World.CanvasSize.X - width) / 2, (World.CanvasSize.Y - height) / 2, width, height);

    /// <summary>A dialog that is one button, to be closed by a tap anywhere. Its bottom 90 units say so.</summary>
    public static Button Popup(string title, float width, float height, params IEnumerable<Node> children) =>
        new Button { Quiet = true }.Filling().With(
            Shade(),
            DialogPanel(title, width, height, [.. children, Text("点击任意位置关闭", SmallText, Dim).At(0, height - 76, width, 44)]));

    /// <summary>The black screen that lies over all of a scene while it fades in or out.</summary>
    public static Box Fade(out Turnonthescreen fade) => Shade(1).Named("Fade").Blocking().Carrying(fade = new());

    /// <summary>The node that plays a scene's music at the saved volume.</summary>
    public static Node Music(string path) => new Node().Tagged(Tags.MainCamera).Carrying(
        new jmAudioSource(), new AudioSource { Clip = Load.Clip(path), Loop = true, AutoPlay = true });
}
