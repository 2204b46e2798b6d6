using Tenfold.Bench;

namespace Tenfold.Tests;

public class BudgetTests
{
    private static readonly Budget Ceiling = new("frameP99Ms", 16), Floor = new("fightSpeedup", 1000, IsFloor: true);

    [Theory]
    [InlineData(15.99, 1000.01, true)]
    // A figure right at its bound meets it, whichever way the bound goes.
    [InlineData(16, 1000, true)]
    [InlineData(16.01, 1000, false)]
    [InlineData(16, 999.99, false)]
    public void ARunPassesOnlyWhereEveryFigureMeetsItsBudget(double underCeiling, double overFloor, bool passes) =>
        Assert.Equal(passes, Budget.AllMet([(Ceiling, underCeiling), (Floor, overFloor)]));
}
