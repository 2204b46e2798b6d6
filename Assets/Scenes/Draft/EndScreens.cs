/*
 * Builds the screens for defeat, victory and the endless mode's reward, which share one frame and
 * one row for dropped items below it. The constructor creates them hidden and exposes the labels
 * and nodes as Panel and Drops, which the draft takes over to fill and show. Bind is called
 * afterwards, when that draft exists, and connects the buttons. The drop row is separate from the
 * screens, so it serves whichever of them is shown.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>Defeat, victory and the endless mode's wave reward, with the drop row that all three share.</summary>
internal sealed class EndScreens
{
    private const float Width = 900;
    private const float Left = 90;
    private const float Top = 330;
    private const float Height = 640;
    /// <summary>
    /// Comes to 330 + 640 + 28 = 998, so the drops follow the frame if its place or height changes.
    /// </summary>
    private const float DropsTop = Top + Height + 28;

    /// <summary>
    /// Two buttons with the same caption, as defeat and victory each place their own; Bind gives
    /// them the same handlers.
    /// </summary>
    private readonly Button[] homeButtons = [MainButton("返回大厅"), MainButton("返回大厅")];
    private readonly Button closeReward = MainButton("收下");

    public EndScreens()
    {
        Node defeat = Screen("Defeat", "战斗失败", Colour.Hex(0xff7a6b), homeButtons[0],
            Well(Text(size: 44).Strong().Filling(16).As(out Label reached)).Sized(390, 250),
            Amount(Currency.Gold, out Label gold));
        RewardScreen victory = Rewards("Victory", "战斗胜利", homeButtons[1]);
        Panel = new(new(defeat, reached, gold), victory, Rewards("WaveReward", "本波奖励", closeReward));
        Drops = DropRow();
        // The drop row is the last child, because the screens' shade covers the area it lies in.
        Node = Group(defeat, Panel.Victory.Node, Panel.WaveReward.Node, Drops.Node).Tagged(Tags.EndScreens);
    }

    public Node Node { get; }

    public SettlementPanel Panel { get; }

    public DropRow Drops { get; }

    /// <summary>
    /// Leaving takes two steps, Return_Home on the pause and tcjmpm2 on the fade, while the wave
    /// reward just closes and leaves the battle running.
    /// </summary>
    public void Bind(ChooseSkill draft, Turnonthescreen fade)
    {
        foreach (Button home in homeButtons)
            home.OnClick(draft.Pause.Return_Home).OnClick(fade.tcjmpm2);
        closeReward.OnClick(draft.EndlessRewardClose);
    }

    /// <summary>
    /// Screen is the first argument because its tiles assign the two labels that the record takes
    /// next.
    /// </summary>
    private static RewardScreen Rewards(string name, string title, Button button) =>
        new(Screen(name, title, Accent, button, Amount(Currency.Soul, out Label soul), Amount(Currency.Gold, out Label gold)), soul, gold);

    /// <summary>
    /// The shade blocks input to what lies beneath. Two tiles of 390 with a gap of 24 take 804 of
    /// the 900 available, so a third would not fit the row.
    /// </summary>
    private static Box Screen(string name, string title, Colour colour, Button button, params IEnumerable<Node> tiles) =>
        Shade(0.8f).Blocking().Named(name).Hidden().With(
            Shape(PanelStyle with { Edge = colour, Radius = 32 },
                Text(title, 84, colour).Strong().Outlined().At(Margin, 34, Width - 2 * Margin, 116),
                Row(24, tiles).At(0, 178, Width, 250),
                button.At(210, 468, 480, 128)).At(Left, Top, Width, Height));

    private static Box Amount(Currency currency, out Label amount) => Well(
        Icon(currency.IconPath()).At(130, 22, 130, 130),
        Text(size: 56).Strong().At(16, 160, 358, 76).As(out amount)).Sized(390, 250);

    /// <summary>
    /// Builds both states of the row, a note for no drops and a panel with a grid, and hands
    /// DropRow the functions for a cell and for the panel's height.
    /// </summary>
    private static DropRow DropRow()
    {
        const int columns = 5;
        // The division below is between whole numbers and rounds rows up: 5 items give (5 + 4) / 5
        // = 1 row and 92 + 212 = 304, 6 items give 2 rows and 516. From 11 items on, the cap holds
        // it at 92 + 212 × 2.6 = 643.2.
        const float heading = 92, rowHeight = 212;
        // The third row is cut, which shows that the list scrolls.
        static float HeightFor(int items) => heading + rowHeight * Math.Min(2.6f, (items + columns - 1) / columns);

        // A cell's 196 and the gap of 16 make up rowHeight, so the height worked out above matches
        // the grid.
        var cells = new GridLayout(columns, new(152, rowHeight - 16), new(16)) { FitsHeight = true, CentresLastRow = true };
        Node empty = Well(Text("没有掉落装备", colour: Dim)).At(0, 0, Width, 96);
        Node list = new ScrollView(cells) { Stretch = new(Left: 12, Bottom: 14, Right: 12, Top: heading) };
        // Starts with no height; HeightFor supplies it for a given number of items.
        Node filled = Ui.Panel(Title("掉落装备", LargeText).At(0, 16, Width, 60), list).Sized(Width, 0).Hidden();
        Node row = Group(empty, filled).At(Left, DropsTop, Width, World.CanvasSize.Y - DropsTop).Named("Drops").Hidden();
        return new(row, empty, filled, cells, Cell, HeightFor);
    }

    /// <summary>
    /// The icon is looked up by the item's name in ItemCatalogue, while its tier picks both the
    /// plate behind it and the colour of the level.
    /// </summary>
    private static Node Cell(Ement item) => Group(
        Icon(Paths.Cell(item.Tier)).At(0, 0, 152, 152).With(Icon(Paths.ItemIcon(ItemCatalogue.IndexOf(item.name))).Filling(14)),
        Text("Lv:" + Numbers.Whole(item.等级), 30, Tiers[item.Tier]).Strong().At(0, 154, 152, 42));
}
