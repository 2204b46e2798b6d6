namespace Tenfold.Platform;

public interface IRandomSource
{
    /// <summary>A uniform integer from <paramref name="min"/> up to, and without, <paramref name="max"/>.</summary>
    int Draw(int min, int max);

    /// <summary>A uniform float between the bounds, both included.</summary>
    float DrawBetween(float min, float max);
}

/// <summary>The random draws of the current world.</summary>
public static class Dice
{
    /// <inheritdoc cref="IRandomSource.Draw"/>
    public static int Roll(int min, int max) => World.Current.Services.Random.Draw(min, max);

    /// <inheritdoc cref="IRandomSource.DrawBetween"/>
    public static float Between(float min, float max) => World.Current.Services.Random.DrawBetween(min, max);

    /// <summary>One draw below the sum of the weights; gives the first index whose running sum exceeds it.</summary>
    public static int Weighted(params ReadOnlySpan<int> weights)
    {
        int total = 0;
        foreach (int weight in weights)
            total += weight;
        int rest = Roll(0, total), index = 0;
        while (index < weights.Length - 1 && (rest -= weights[index]) >= 0)
            index++;
        return index;
    }
}

/// <summary>SplitMix64: a seed gives the same draws on every system and runtime.</summary>
public sealed class SeededRandom(long seed) : IRandomSource
{
    private const int FloatSteps = 1 << 24;

    private ulong state = (ulong)seed;

    public int Draw(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    public float DrawBetween(float min, float max) => min + (max - min) * Draw(0, FloatSteps + 1) / FloatSteps;

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
