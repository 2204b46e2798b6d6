using System.Numerics;

namespace Tenfold.Platform;

/// <summary>Hands pointer and key events to the widgets. Points are on the canvas, measured from its top-left corner.</summary>
public sealed class InputRouter
{
    /// <summary>A press that travels further than this over a list that can scroll is a drag, and no tap.</summary>
    private const float DragThreshold = 20;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelNotch = 120;

    private readonly World world;
    private Vector2? pointer;
    private Vector2 pressedAt;
    private Node? pressed;
    private Button? hovered;
    private ScrollView? dragged;
    private TextField? focused;

    internal InputRouter(World world) => this.world = world;

    /// <summary>Whether a text field awaits typing.</summary>
    public bool WantsText => focused is { IsShown: true };

    /// <summary>Whether the pointer is over something that a click would operate.</summary>
    public bool PointsAtControl => hovered is { Look: ButtonLook.Hovered or ButtonLook.Pressed };

    /// <summary>The node that a press at this point would reach.</summary>
    public Node? HitTest(Vector2 point)
    {
        world.UpdateLayout();
        return world.Root.HitTest(point);
    }

    public void Press(Vector2 point)
    {
        EndPress();
        pointer = pressedAt = point;
        pressed = HitTest(point);
        Focus(pressed as TextField);
        (pressed as Button)?.Held = true;
        (pressed as Slider)?.MoveTo(point.X);
        UpdateHover();
    }

    public void Move(Vector2 point)
    {
        Vector2 previous = pointer ?? point;
        pointer = point;
        if (pressed is Slider { IsShown: true } slider)
        {
            slider.MoveTo(point.X);
        }
        else if (dragged is not null)
        {
            dragged.Offset += previous.Y - point.Y;
        }
        else if (Vector2.Distance(point, pressedAt) > DragThreshold && ScrollerOf(pressed) is { } view)
        {
            EndPress();
            dragged = view;
            view.Offset += pressedAt.Y - point.Y;
        }
        UpdateHover();
    }

    public void Release(Vector2 point)
    {
        Move(point);
        Node? target = pressed;
        EndPress();
        if (target is Button button && HitTest(point) == button)
            button.Click();
        UpdateHover();
    }

    /// <param name="notches">Positive away from the user, which goes towards the first row.</param>
    public void Wheel(Vector2 point, float notches) => ScrollerOf(HitTest(point))?.Offset -= notches * WheelNotch;

    /// <summary>The pointer has left the window.</summary>
    public void Leave()
    {
        EndPress();
        pointer = null;
        UpdateHover();
    }

    public void Type(string text)
    {
        foreach (char typed in text)
            Edit(field => field.Insert(typed));
    }

    public void Backspace() => Edit(static field => field.Backspace());

    /// <summary>Ends typing, as the enter or escape key does.</summary>
    public void EndTyping() => Focus(null);

    internal void Cancel()
    {
        EndPress();
        EndTyping();
    }

    internal void UpdateHover()
    {
        Button? under = dragged is null && pointer is { } point ? HitTest(point) as Button : null;
        if (under == hovered)
            return;
        hovered?.Hovered = false;
        hovered = under;
        hovered?.Hovered = true;
    }

    private static ScrollView? ScrollerOf(Node? node) =>
        node?.Lineage().OfType<ScrollView>().FirstOrDefault(view => view.Range > 0);

    private void Edit(Action<TextField> edit)
    {
        if (WantsText)
            world.Call(focused!, edit);
    }

    private void EndPress()
    {
        (pressed as Button)?.Held = false;
        pressed = null;
        dragged = null;
    }

    private void Focus(TextField? field)
    {
        focused?.SetFocused(false);
        focused = field;
        focused?.SetFocused(true);
    }
}
