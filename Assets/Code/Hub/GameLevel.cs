namespace Tenfold;

/// <summary>Shows the account level, which rises with every hour that the game runs.</summary>
public sealed partial class GameLevel : Script
{
    public const int BarWidth = 496;
    public const double SecondsPerLevel = 3600;

    /// <summary>The level's number.</summary>
    public required Label text { get; init; }

    /// <summary>The mask over the bar's fill.</summary>
    public required Mask rect { get; init; }

    /// <summary>The seconds towards the next level.</summary>
    public static double Progress => Experience + Clock.UnscaledTime;

    /// <summary>Raises the level by one if an hour is full.</summary>
    public static bool TryLevelUp()
    {
        if (Progress < SecondsPerLevel)
            return false;
        Experience -= SecondsPerLevel;
        Level++;
        return true;
    }

    protected override void OnStep()
    {
        if (TryLevelUp())
            return;
        text.Text = Numbers.Whole(Level);
        rect.Insets = new(0, 0, (int)(BarWidth - BarWidth * Progress / SecondsPerLevel), 0);
    }
}
