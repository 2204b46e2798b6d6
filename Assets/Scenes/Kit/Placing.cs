namespace Tenfold.Scenes;

/// <summary>Places, names and wires a node within the expression that builds it.</summary>
public static class Placing
{
    /// <summary>Puts the node so far to the right of and below its parent's top-left corner.</summary>
    public static T At<T>(this T node, float left, float top, float width, float height)
        where T : Node
    {
        node.Stretch = null;
        node.Frame = new(left, top, width, height);
        return node;
    }

    /// <summary>Gives the node a size, for a row that will place it.</summary>
    public static T Sized<T>(this T node, float width, float height)
        where T : Node => node.At(0, 0, width, height);

    /// <summary>Makes the node cover its parent, less a margin at the sides and one above and below.</summary>
    public static T Filling<T>(this T node, float horizontal = 0, float? vertical = null)
        where T : Node
    {
        node.Stretch = Insets.Sides(horizontal, vertical ?? horizontal);
        return node;
    }

    public static T With<T>(this T node, params IEnumerable<Node> children)
        where T : Node
    {
        foreach (Node child in children)
            node.Add(child);
        return node;
    }

    public static T Carrying<T>(this T node, params ReadOnlySpan<Script> scripts)
        where T : Node
    {
        foreach (Script script in scripts)
            node.Attach(script);
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Tagged<T>(this T node, string tag)
        where T : Node
    {
        node.Tag = tag;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>Makes the node stop the taps meant for what lies beneath it.</summary>
    public static T Blocking<T>(this T node)
        where T : Node
    {
        node.TakesTaps = true;
        return node;
    }

    public static T Mirrored<T>(this T node)
        where T : Node
    {
        node.Scale = node.Scale with { X = -node.Scale.X };
        return node;
    }

    /// <summary>Keeps the node in a variable, for the script that will work with it.</summary>
    public static T As<T>(this T node, out T kept)
        where T : Node => kept = node;

    /// <summary>Keeps the label of a button made by the kit.</summary>
    public static Button CaptionAs(this Button button, out Label caption)
    {
        caption = button.Children.OfType<Label>().First();
        return button;
    }

    /// <summary>Makes each button call the listener with its own index.</summary>
    public static void OnClick(this IEnumerable<Button> buttons, Action<int> listener)
    {
        foreach ((int index, Button button) in buttons.Index())
            button.OnClick(() => listener(index));
    }

    public static Button Disabled(this Button button)
    {
        button.Enabled = false;
        return button;
    }

    public static Label Left(this Label label) => label.Set(it => it.Horizontal = Alignment.Start);

    public static Label Right(this Label label) => label.Set(it => it.Horizontal = Alignment.End);

    public static Label Top(this Label label) => label.Set(it => it.Vertical = Alignment.Start);

    public static Label Strong(this Label label) => label.Set(it => it.Bold = true);

    /// <summary>For a text that stands over art.</summary>
    public static Label Outlined(this Label label) => label.Set(it => it.Outline = Theme.Ink);

    private static Label Set(this Label label, Action<Label> change)
    {
        change(label);
        return label;
    }
}
