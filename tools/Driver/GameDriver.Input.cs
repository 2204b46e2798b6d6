using System.Numerics;

namespace Tenfold.Driver;

// Everything here goes through the same hit-testing as the mouse, and is followed by one frame.
public sealed partial class GameDriver
{
    /// <summary>The nodes that are shown, in drawing order, whether or not something lies over them.</summary>
    public IEnumerable<Node> Shown
    {
        get
        {
            World.UpdateLayout();
            return World.Root.Tree().Where(node => node.IsShown);
        }
    }

    /// <summary>The texts that are shown, in drawing order, those scrolled out of view included.</summary>
    public IEnumerable<string> Texts => TextsOf(World.Root);

    /// <summary>The texts that are shown on and below a node.</summary>
    public static IEnumerable<string> TextsOf(Node node) =>
        node.Tree().OfType<Label>().Where(label => label.IsShown && label.Text.Length > 0).Select(label => label.Text);

    /// <summary>The part of a node's rectangle that no mask or scroll view cuts off.</summary>
    public static Rect VisibleBounds(Node node) => node.Lineage().Skip(1).Aggregate(
        node.Bounds, (bounds, above) => above.Clip is { } clip ? bounds.Intersect(above.ToCanvas(clip)) : bounds);

    public bool Sees(string text) => Texts.Contains(text);

    /// <summary>The shown nodes with that name, and the shown labels with that text.</summary>
    public IEnumerable<Node> FindAll(string nameOrText) =>
        Shown.Where(node => node.Name == nameOrText || (node as Label)?.Text == nameOrText);

    /// <summary>The topmost of <see cref="FindAll"/>.</summary>
    public Node Find(string nameOrText) => FindAll(nameOrText).LastOrDefault() ?? throw NotOnScreen(nameOrText);

    /// <summary>The texts on and below the topmost shown node of that name, joined by blanks.</summary>
    public string TextOf(string name) => string.Join(' ', TextsOf(Find(name)));

    /// <summary>Whether a tap, after scrolling if need be, reaches an enabled control with that name or text.</summary>
    public bool CanTap(string nameOrText) => FindAll(nameOrText).Any(CanTap);

    /// <summary>Whether a tap on the node, after scrolling it into view, reaches the enabled control that it is or lies on.</summary>
    public bool CanTap(Node node)
    {
        ScrollTo(node);
        Rect bounds = VisibleBounds(node);
        Node? control = node.Lineage().FirstOrDefault(above => above.TakesTaps);
        return control is Button { Enabled: true, HasListeners: true } or Slider or TextField
            && !bounds.IsEmpty && World.Input.HitTest(bounds.Centre) == control;
    }

    /// <summary>Taps the first control with that name or text that can be tapped, and fails if there is none.</summary>
    public void Tap(string nameOrText) => Tap(FindAll(nameOrText).FirstOrDefault(CanTap) ?? throw NotOnScreen(nameOrText));

    /// <summary>Scrolls a node into view and taps its centre, whatever lies over it.</summary>
    public void Tap(Node node)
    {
        ScrollTo(node);
        TapAt(VisibleBounds(node).Centre);
    }

    /// <param name="times">Taps so often before the next frame, as a quick hand can.</param>
    public void TapAt(Vector2 point, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            World.Input.Press(point);
            World.Input.Release(point);
        }
        World.Input.Leave();
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Press(from);
        World.Input.Move((from + to) / 2);
        World.Input.Release(to);
        World.Input.Leave();
        Frame();
    }

    /// <summary>Types into the field that was tapped last; '\b' is the backspace key.</summary>
    public void Type(string keys)
    {
        foreach (char key in keys)
        {
            if (key == '\b')
                World.Input.Backspace();
            else
                World.Input.Type(key.ToString());
        }
        Frame();
    }

    /// <summary>Turns the wheel over the list that holds a node until the node is in view.</summary>
    public void ScrollTo(Node node)
    {
        World.UpdateLayout();
        if (node.Lineage().Skip(1).OfType<ScrollView>().FirstOrDefault() is not { } view)
            return;
        float above = view.Bounds.Top - node.Bounds.Top, below = node.Bounds.Bottom - view.Bounds.Bottom;
        World.Input.Wheel(view.Bounds.Centre, (above > 0 ? above : -Math.Max(0, below)) / InputRouter.WheelNotch);
        World.UpdateLayout();
    }

    private InvalidOperationException NotOnScreen(string nameOrText) =>
        new($"'{nameOrText}' is not on screen, or cannot be tapped. On screen: {string.Join(" | ", Texts.Take(200))}");
}
