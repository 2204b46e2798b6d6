namespace Tenfold;

// Each tree's own entries into the code that all six share.
public sealed partial class TechnologyData
{
    /// <summary>The handler of each tab, by <see cref="TechCategory"/>.</summary>
    public Action[] TabHandlers => [fn, fn2, fn3, fn4, fn5, fn6];

    private static Action[] Resets => [zz1, zz2, zz3, zz4, zz5, zz6];

    /// <summary>Shows the tab of <see cref="Foundation"/>.</summary>
    public void fn() => ShowTab(TechCategory.Foundation, f1);

    /// <summary>Shows the tab of <see cref="CharacterStats"/>.</summary>
    public void fn2() => ShowTab(TechCategory.CharacterStats, f1_2);

    /// <summary>Shows the tab of <see cref="Optimization"/>.</summary>
    public void fn3() => ShowTab(TechCategory.Optimization, f1_3);

    /// <summary>Shows the tab of <see cref="Proficient"/>.</summary>
    public void fn4() => ShowTab(TechCategory.Proficient, f1_4);

    /// <summary>Shows the tab of <see cref="Breakthrough"/>.</summary>
    public void fn5() => ShowTab(TechCategory.Breakthrough, f1_5);

    /// <summary>Shows the tab of <see cref="Transcend"/>.</summary>
    public void fn6() => ShowTab(TechCategory.Transcend, f1_6);

    /// <summary>Refunds and zeroes <see cref="Foundation"/>.</summary>
    private static void zz1() => Refund(TechCategory.Foundation);

    /// <summary>Refunds and zeroes <see cref="CharacterStats"/>.</summary>
    private static void zz2() => Refund(TechCategory.CharacterStats);

    /// <summary>Refunds and zeroes <see cref="Optimization"/>.</summary>
    private static void zz3() => Refund(TechCategory.Optimization);

    /// <summary>Refunds and zeroes <see cref="Proficient"/>.</summary>
    private static void zz4() => Refund(TechCategory.Proficient);

    /// <summary>Refunds and zeroes <see cref="Breakthrough"/>.</summary>
    private static void zz5() => Refund(TechCategory.Breakthrough);

    /// <summary>Refunds and zeroes <see cref="Transcend"/>.</summary>
    private static void zz6() => Refund(TechCategory.Transcend);

    /// <summary>Draws the rows of <see cref="Foundation"/>.</summary>
    private void f1() => BuildRows(TechCategory.Foundation);

    /// <summary>Draws the rows of <see cref="CharacterStats"/>.</summary>
    private void f1_2() => BuildRows(TechCategory.CharacterStats);

    /// <summary>Draws the rows of <see cref="Optimization"/>.</summary>
    private void f1_3() => BuildRows(TechCategory.Optimization);

    /// <summary>Draws the rows of <see cref="Proficient"/>.</summary>
    private void f1_4() => BuildRows(TechCategory.Proficient);

    /// <summary>Draws the rows of <see cref="Breakthrough"/>.</summary>
    private void f1_5() => BuildRows(TechCategory.Breakthrough);

    /// <summary>Draws the rows of <see cref="Transcend"/>.</summary>
    private void f1_6() => BuildRows(TechCategory.Transcend);

    /// <summary>Shows and publishes the completion of <see cref="Foundation"/>.</summary>
    private void f2() => ShowCompletion(TechCategory.Foundation);

    /// <summary>Shows and publishes the completion of <see cref="CharacterStats"/>.</summary>
    private void f2_2() => ShowCompletion(TechCategory.CharacterStats);

    /// <summary>Shows and publishes the completion of <see cref="Optimization"/>.</summary>
    private void f2_3() => ShowCompletion(TechCategory.Optimization);

    /// <summary>Shows and publishes the completion of <see cref="Proficient"/>.</summary>
    private void f2_4() => ShowCompletion(TechCategory.Proficient);

    /// <summary>Shows and publishes the completion of <see cref="Breakthrough"/>.</summary>
    private void f2_5() => ShowCompletion(TechCategory.Breakthrough);

    /// <summary>Shows and publishes the completion of <see cref="Transcend"/>.</summary>
    private void f2_6() => ShowCompletion(TechCategory.Transcend);
}
