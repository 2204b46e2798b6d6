namespace Tenfold;

/// <summary>Switches between two groups of objects, beside a soul-crystal counter.</summary>
public sealed class CompletionToggle : Script
{
    private int? shown;

    /// <summary>The first group.</summary>
    public required Node[] Game { get; init; }

    /// <summary>The second group.</summary>
    public required Node[] Game2 { get; init; }

    /// <summary>The soul crystals held.</summary>
    public required Label text { get; init; }

    /// <summary>Shows the second group in place of the first.</summary>
    public void Display()
    {
        Game.SetActive(false);
        Game2.SetActive(true);
    }

    /// <summary>Shows the first group in place of the second.</summary>
    public void onDisplay()
    {
        Game.SetActive(true);
        Game2.SetActive(false);
    }

    protected override void OnShow() => OnStep();

    protected override void OnStep()
    {
        if (Moneydata.Soul_Crystal != shown)
            (shown, text.Text) = (Moneydata.Soul_Crystal, Numbers.ShortCount(Moneydata.Soul_Crystal));
    }
}
