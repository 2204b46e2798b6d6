/*
 * Tests widgets by placing them over the running game and sending pointer, wheel and key input at
 * canvas coordinates. Show puts the nodes under the root and runs a frame, and has to come before
 * the input. Buttons made by Counting write their number into the shared list taps, so its content
 * tells which buttons were clicked and in what order.
 */
using System.Numerics;
using SkiaSharp;
using Tenfold.Platform.Drawing;
using Tenfold.Scenes;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Tests;

public class WidgetTests
{
    private readonly GameDriver game = new();
    private readonly List<int> taps = [];

    [Fact]
    public void ATapReachesTheTopmostThingThatTakesTaps()
    {
        Button button = Counting(0).At(100, 100, 200, 200);
        Node cover = Shade().Blocking().At(100, 100, 100, 200);
        Show(button, Shade(), Text("over it"), cover, new Mask().At(400, 100, 100, 100).With(Counting(1).At(0, 0, 300, 100)));

        // At 150 the cover blocks the button, at 250 the tap passes through shade and text to
        // button 0, at 450 it reaches button 1, and at 550 that button is cut off by its mask.
        foreach (float x in (float[])[150, 250, 450, 550])
            game.TapAt(new(x, 150));
        Assert.Equal([0, 1], taps);

        cover.Active = false;
        game.TapAt(new(150, 150), times: 2);
        button.Enabled = false;
        game.TapAt(new(150, 150));
        Assert.Equal([0, 1, 0, 0], taps);
    }

    [Fact]
    public void AButtonFollowsThePointerAndIsNotClickedByAReleaseElsewhere()
    {
        Button button = Counting(0).At(100, 100, 200, 200);
        Show(button);
        InputRouter input = game.World.Input;

        input.Move(new(150, 150));
        Assert.Equal(ButtonLook.Hovered, button.Look);
        input.Press(new(150, 150));
        Assert.Equal(ButtonLook.Pressed, button.Look);
        // The press began on the button, but the release lies outside it, so it must reset the
        // look without a click.
        input.Release(new(600, 150));
        Assert.Equal(ButtonLook.Normal, button.Look);
        Assert.Empty(taps);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsContentAndADragIsNoTap()
    {
        // Ten rows of 100 in a view of 300 leave 700 to scroll.
        var rows = new GridLayout(1, new(400, 100), Vector2.Zero) { FitsHeight = true }.With(Enumerable.Range(0, 10).Select(Counting));
        ScrollView view = Scroll(rows).At(0, 0, 400, 300);
        Show(view);

        game.Drag(new(200, 280), new(200, 30));
        Assert.Equal(250, view.Offset);
        // With the offset at 250, y = 60 falls on 310 and so on row 3. The wheel then runs to the
        // limit of 700, where y = 290 is 990, row 9.
        game.TapAt(new(200, 60));
        game.World.Input.Wheel(new(200, 60), -100);
        game.TapAt(new(200, 290));
        // A position far out of range is pulled back to the start, so y = 10 hits row 0; y = 350
        // lies below the view and hits nothing.
        rows.Position = new(0, -10000);
        game.TapAt(new(200, 10));
        game.TapAt(new(200, 350));
        Assert.Equal([3, 9, 0], taps);
    }

    /// <summary>
    /// Digits of other scripts are stored as ASCII ones, a lone zero stays, and a backspace in an
    /// empty field does nothing.
    /// </summary>
    [Theory]
    [InlineData("a-1.2", "12")]
    [InlineData("0", "0")]
    [InlineData("007", "7")]
    [InlineData("00", "0")]
    [InlineData("123\b\b4", "14")]
    [InlineData("\b\b5", "5")]
    [InlineData("\uFF10\uFF15", "5")]
    [InlineData("\uFF10", "0")]
    [InlineData("\u0664\u06F2\u0967", "421")]
    public void ANumberFieldTakesDigitsAndDropsLeadingZeros(string keys, string text)
    {
        TextField field = Field("").At(0, 0, 400, 100);
        Show(field.Carrying(new AutoRemoveLeadingZero { inputField = field }));

        // Typed before the field has focus, and again after a tap elsewhere has taken it away;
        // neither 9 may appear in the text.
        game.Type("9");
        game.Tap(field);
        game.Type(keys);
        game.TapAt(new(900, 900));
        game.Type("9");

        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void AMaskHidesWhatLiesWithinItsRightInset()
    {
        // The inset leaves 300 of the mask's 400 units. The screenshot is at half scale, so the
        // edge falls at pixel 150, between the two samples.
        Show(Shape(new(Colour.Black)), new Mask { Insets = new(0, 0, 100, 0) }.At(0, 0, 400, 100).With(Shape(new(new Colour(1, 0, 0)))));

        using SKImage image = game.Screenshot();
        using SKBitmap pixels = SKBitmap.FromImage(image);
        Assert.Equal((SKColors.Red, SKColors.Black), (pixels.GetPixel(148, 25), pixels.GetPixel(151, 25)));
    }

    /// <summary>
    /// Each character counts as one unit and a line holds four. The number 0.125% is longer than
    /// that and still stays whole. A comma or closing bracket may not begin a line, so the
    /// character before it moves down too, and an opening bracket may not end one.
    /// </summary>
    [Theory]
    [InlineData("攻击时获得护盾", "攻击时获|得护盾")]
    [InlineData("增加0.125%暴击", "增加|0.125%|暴击")]
    [InlineData("战斗开始，获得", "战斗开|始，获得")]
    [InlineData("生命值(仅一次)", "生命值|(仅一|次)")]
    public void LinesBreakBetweenCharactersButNotInNumbersOrBeforeClosingMarks(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', LineBreaker.Break(text, 4, line => line.Length)));

    [Fact]
    public void TheLayoutCheckFindsWhatIsUnreadableOrOutOfReach()
    {
        Show(
            Text("1234567890").At(0, 0, 160, 40),
            Text("12345678901234567890").At(0, 100, 100, 40),
            Text("甲").At(0, 200, 100, 40),
            Text("乙").At(10, 200, 100, 40),
            Text("\U000F0000").At(0, 300, 100, 40),
            Counting(0).Named("far").At(1000, 400, 100, 100));

        // Assert.Collection demands exactly these four faults in this order, so the first text,
        // ten digits in a width of 160, must raise none.
        Assert.Collection(
            game.LayoutFaults(),
            fault => Assert.StartsWith("text '12345678901234567890' is too small", fault),
            fault => Assert.Equal("text '乙' overlaps '甲'", fault),
            fault => Assert.EndsWith("lacks a glyph", fault),
            fault => Assert.Equal("control 'far' () lies outside the canvas", fault));
    }

    private Button Counting(int number) => Tappable(null).OnClick(() => taps.Add(number));

    /// <summary>
    /// The blocking group keeps taps from reaching the game's own controls below, and the frame
    /// lets the nodes be laid out before input arrives.
    /// </summary>
    private void Show(params Node[] nodes)
    {
        game.World.Root.Add(Group(nodes).Blocking());
        game.Frame();
    }
}
