namespace Tenfold;

/// <summary>Closes the statistics: the two lists and their row of tabs.</summary>
public sealed class Turnoffstatistics : Script
{
    /// <summary>The opponent's list.</summary>
    public required Node game1 { get; init; }

    /// <summary>The hero's list.</summary>
    public required Node game2 { get; init; }

    /// <summary>The row of tabs.</summary>
    public required Node game3 { get; init; }

    public void Close() => game1.Active = game2.Active = game3.Active = false;
}
