namespace Tenfold;

/// <summary>Shows the three currencies.</summary>
public sealed partial class Moneydata : Script
{
    /// <summary>The texts of gold, soul crystals and star iron.</summary>
    public required Label[] text { get; init; }

    protected override void OnShow() => OnStep();

    protected override void OnStep()
    {
        for (int i = 0; i < text.Length; i++)
            text[i].Text = Numbers.ShortCount(((Currency)i).Balance());
    }
}
