namespace Tenfold;

/// <summary>Shows the held list under an offer, or puts it aside to bare the hero's attributes. Each offer opens with it shown.</summary>
public sealed class SelectedSkillsDisplay : Script
{
    /// <summary>The ground beneath the list.</summary>
    public required Node game { get; init; }

    /// <summary>The list.</summary>
    public required Node game2 { get; init; }

    /// <summary>The button that puts it aside.</summary>
    public required Node game3 { get; init; }

    public void Display() => game.Active = game2.Active = game3.Active = true;

    public void Do_not_display() => game.Active = game2.Active = game3.Active = false;

    protected override void OnShow() => Display();
}
