namespace Tenfold.Platform;

/// <summary>Shows its children only within its rectangle less the insets. A right inset over a fill makes a progress bar.</summary>
public class Mask : Node
{
    public Insets Insets { get; set => Change(ref field, value); }

    public override Rect? Clip => Area.Inset(Insets);
}
