namespace Tenfold.Platform;

/// <summary>How a button and everything on it is drawn at the moment.</summary>
public enum ButtonLook
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A box that runs its listeners, in the order added, when it is tapped.</summary>
public sealed class Button : Box
{
    private Action? listeners;

    public Button() => TakesTaps = true;

    /// <summary>A disabled button is greyed, and stops taps without acting.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>Keeps the pressed look, as a mode that is switched on.</summary>
    public bool Latched { get; set => Change(ref field, value); }

    /// <summary>Has no hovered or pressed look, as a backdrop that closes its popup.</summary>
    public bool Quiet { get; init; }

    public bool HasListeners => listeners is not null;

    public ButtonLook Look =>
        !Enabled ? ButtonLook.Disabled
        : Latched ? ButtonLook.Pressed
        : Quiet || !HasListeners || !Hovered ? ButtonLook.Normal
        : Held ? ButtonLook.Pressed
        : ButtonLook.Hovered;

    internal bool Hovered { get; set => Change(ref field, value); }

    internal bool Held { get; set => Change(ref field, value); }

    public Button OnClick(Action listener)
    {
        listeners += listener;
        return this;
    }

    public void RemoveListener(Action listener) => listeners -= listener;

    /// <summary>Replaces all listeners with this one, or with none.</summary>
    public void SetListener(Action? listener) => listeners = listener;

    internal void Click()
    {
        if (!Enabled)
            return;
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            World.Current.Call(listener, static run => run());
    }
}
