/*
 * Builds the lottery's widgets and exposes them as properties for the mall's script. The
 * constructor makes the entrance with its deal button and countdown, the table of face-down cards,
 * and the result table whose faces go into Cards. MallPage first gives these to a Lotterytime and
 * then calls Wire, because the script needs the widgets and the buttons need the script.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The lottery's place in the mall, the dialog of face-down cards, and the dialog that shows the card turned.</summary>
internal sealed class LotteryPanels
{
    /// <summary>
    /// These are the tappable cards of the choice; the entrance shows plain icons of its own. A
    /// card's position here is the index that Lottery1 receives.
    /// </summary>
    private readonly Button[] faceDown =
        [.. Enumerable.Range(0, Lotterytime.Cards).Select(card => Tappable(null, Icon(Paths.CardBack)).Named($"Card{card}"))];

    private readonly Button close = MainButton("收下");

    public LotteryPanels()
    {
        Waiting = Well(Text(size: 36).Strong().As(out Label timeLeft)).Named("NextDeal").Hidden();
        NextDeal = new(timeLeft, "下次发牌 ");
        Entrance = Panel(
            Title("幸运翻牌", 48).At(0, 22, PageWidth, 68),
            Text("每小时可发牌一次，翻开一张，赢取金币或魂晶", SmallText, Dim).At(0, 96, PageWidth, 44),
            Row(14, faceDown.Select(_ => Icon(Paths.CardBack).Sized(152, 212))).At(0, 168, PageWidth, 212),
            Group(Deal, Waiting).At(266, 420, 500, 116));
        Choice = Table(faceDown, Text("请选择一张牌", LargeText)).Hidden();
        // It lies exactly over the choice, whose shade serves both.
        Result = Table(Cards.Select((_, card) => Face(out Cards[card])), close).Named("LotteryResult").Hidden();
        Result.Tint = Colour.Clear;
    }

    public Box Entrance { get; }

    public Button Deal { get; } = MainButton("发牌");

    public Node Waiting { get; }

    public CountdownText NextDeal { get; }

    public Box Choice { get; }

    public Box Result { get; }

    public Obtaindata[] Cards { get; } = new Obtaindata[Lotterytime.Cards];

    /// <summary>
    /// Call this once the script exists; until then the deal, close and card buttons do nothing.
    /// </summary>
    public void Wire(Lotterytime mall)
    {
        Deal.OnClick(mall.Lottery_time);
        close.OnClick(mall.Close);
        faceDown.OnClick(mall.Lottery1);
    }

    private static Box Table(IEnumerable<Node> cards, Node footer) =>
        Dialog("幸运翻牌", 940, 1100, Grid(3, 260, 364, 28, cards).At(0, 150, 940, 756), footer.At(270, 946, 400, 108));

    private static Box Face(out Obtaindata card)
    {
        Box face = Shape(ChosenStyle,
            Icon().At(55, 56, 150, 150).As(out Picture icon),
            Text(size: TitleText).Strong().Outlined().At(10, 230, 240, 84).As(out Label amount));
        // Added last, the cover hides the icon and the amount and stops taps until it is
        // deactivated.
        Node cover = Shape(new(PanelStyle.Bottom, ChosenStyle.Radius), Icon(Paths.CardBack), Shade(0.45f, ChosenStyle.Radius)).Blocking();
        card = new(icon, amount, cover);
        return face.With(cover);
    }
}
