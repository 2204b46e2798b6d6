namespace Tenfold;

/// <summary>The pager that slides the strip of hero buttons, one hero at a time.</summary>
public sealed class CharacterSelectionButton : Script
{
    /// <summary>The last position.</summary>
    public const int ysmax = 5;

    /// <summary>The left arrow's disabled look, shown at the first position.</summary>
    public required Node butt1 { get; init; }

    /// <summary>The right arrow's disabled look, shown at the last position.</summary>
    public required Node butt2 { get; init; }

    /// <summary>The strip.</summary>
    public required Node mask { get; init; }

    /// <summary>The position: how many heroes have slid out to the left.</summary>
    public int ys { get; private set; }

    public void Next() => SlideTo(ys + 1);

    public void Previous() => SlideTo(ys - 1);

    private void SlideTo(int position)
    {
        ys = Math.Clamp(position, 0, ysmax);
        mask.Position = mask.Position with { X = -ys * mask.Size.X / Heroes.Count };
        butt1.Active = ys == 0;
        butt2.Active = ys == ysmax;
    }
}
