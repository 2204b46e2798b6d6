namespace Tenfold;

/// <summary>Shows the three currencies.</summary>
public sealed partial class Moneydata : Script
{
    private readonly int?[] shown = new int?[Enum.GetValues<Currency>().Length];

    /// <summary>The texts of gold, soul crystals and star iron.</summary>
    public required Label[] text { get; init; }

    protected override void OnShow() => OnStep();

    protected override void OnStep()
    {
        for (int i = 0; i < text.Length; i++)
        {
            int balance = ((Currency)i).Balance();
            if (balance != shown[i])
                (shown[i], text[i].Text) = (balance, Numbers.ShortCount(balance));
        }
    }
}
