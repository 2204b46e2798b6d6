/*
 * Lets a Monkey take 2500 random actions per seed, where the seed also picks the start: by its
 * remainder on division by 3, a new game (0), an advanced one (1) or an advanced and strong one
 * (2).
 */
using System.Globalization;

namespace Tenfold.Tests;

public class MonkeyTests
{
    private const int ActionsPerSeed = 2500;

    /// <summary>Three seeds, or those that MONKEY_SEEDS names as "first-last".</summary>
    public static TheoryData<int> Seeds()
    {
        // A single "5" is both first and last, giving 5 - 5 + 1 = 1 seed.
        int[] range = [.. (Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "1-3").Split('-').Select(end => int.Parse(end, CultureInfo.InvariantCulture))];
        return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayBreaksNothing(int seed)
    {
        var game = new GameDriver(new() { Seed = seed, Settings = new() { DeveloperAids = seed % 7 == 0 } });
        if (seed % 3 != 0)
            game.MakeWellAdvanced();
        if (seed % 3 == 2)
            game.MakeStrong();
        var monkey = new Monkey(game, seed);

        for (int action = 0; action < ActionsPerSeed; action++)
            monkey.Act();
    }
}
