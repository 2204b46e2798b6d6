namespace Tenfold.Bench;

internal sealed record Budget(string Key, double Limit, bool IsFloor = false)
{
    public bool IsMetBy(double value) => IsFloor ? value >= Limit : value <= Limit;

    /// <summary>Whether every figure meets its budget, as a run must for the benchmark to pass.</summary>
    public static bool AllMet(IEnumerable<(Budget Budget, double Value)> figures) => figures.All(figure => figure.Budget.IsMetBy(figure.Value));

    public override string ToString() => $"at {(IsFloor ? "least" : "most")} {Limit:#,0}";
}

/// <summary>One run of the game, which gives a figure for each of its budgets.</summary>
internal sealed record Trial(string Name, Func<double[]> Run, params Budget[] Budgets)
{
    public static Trial[] All { get; } =
    [
        new("fight", FightTrials.Run, new("fightSpeedup", 1000, IsFloor: true), new("lateFightSpeedup", 100, IsFloor: true), new("stepBytes", 256)),
        new("frames", WindowTrials.Frames, new("frameRatio", 12), new("frameP99Ms", 16)),
        new("start", ProcessTrials.Start, new Budget("startRatio", 4)),
        new("idle", ProcessTrials.Idle, new Budget("idleCpuPercent", 5)),
        new("memory", WindowTrials.Memory, new("peakMemoryMb", 300), new("heapGrowthMb", 2)),
        new("save", ItemTrials.Save, new("save1000Ms", 5), new("saveScaling", 12)),
        new("load", ItemTrials.Load, new Budget("load100kBadMs", 500)),
        new("texts", ItemTrials.Texts, new Budget("badTextRatio", 2)),
        new("grid", ItemTrials.Grid, new Budget("grid5000Ms", 100)),
        new("boxes", ItemTrials.Boxes, new Budget("boxes999Ms", 200)),
    ];
}

internal static class Measure
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static List<double> Repeat(int times, Func<double> sample) => [.. Enumerable.Range(0, times).Select(_ => sample())];

    public static double Percentile(this List<double> samples, double percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100) - 1);

    public static double Median(this List<double> samples) => samples.Percentile(50);

    /// <summary>Tells what lies behind a figure, apart from the table.</summary>
    public static void Note(string text) => Console.Error.WriteLine(text);

    /// <summary>
    /// Tells what lies behind the figures of several trials, once in a run however often they find it: a trial's process
    /// prints it above its figures, and the run says each such note the first time only.
    /// </summary>
    public static void NoteOnce(string text) => Console.WriteLine(text);
}
