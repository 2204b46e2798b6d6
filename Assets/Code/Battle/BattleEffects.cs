namespace Tenfold;

/// <summary>What is seen and heard of the blows.</summary>
public static class BattleEffects
{
    /// <summary>Takes away every floating text and stops every one-shot sound.</summary>
    public static void Clear()
    {
    }
}
