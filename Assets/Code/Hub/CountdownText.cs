namespace Tenfold;

/// <summary>A text of hours, minutes and seconds, which is written anew only when the second changes.</summary>
public sealed class CountdownText(Label label, string prefix = "")
{
    private long shown = -1;

    /// <summary>Shows the time left, without its whole days and its fraction of a second.</summary>
    public void Show(double seconds)
    {
        long whole = (long)Math.Max(0, seconds);
        if (whole == shown)
            return;
        shown = whole;
        label.Text = $"{prefix}{whole / 3600 % 24:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }
}
