namespace Tenfold.Platform;

/// <summary>Turns real seconds into fixed steps of scaled time.</summary>
internal sealed class Timeline
{
    public const double Step = 0.02;

    /// <summary>After a stall the game makes up this much real time and lets the rest go.</summary>
    private const double LongestFrame = 0.25;

    /// <summary>Keeps a frame of exactly one step from missing it by a rounding error.</summary>
    private const double Tolerance = 1e-9;

    private double unspent;
    private long steps;

    public float Scale { get; set; } = 1;

    public float Time { get; private set; }

    public double Unscaled { get; private set; }

    public float FrameTime { get; private set; }

    public float UnscaledFrameTime { get; private set; }

    public void BeginFrame(double seconds)
    {
        double counted = Math.Min(seconds, LongestFrame);
        Unscaled += seconds;
        UnscaledFrameTime = (float)seconds;
        FrameTime = (float)counted * Scale;
        unspent += counted;
    }

    /// <summary>Moves on by one step if one is due at the present scale.</summary>
    public bool TakeStep()
    {
        if (Scale <= 0)
        {
            unspent = 0;
            return false;
        }
        double cost = Step / Scale;
        if (unspent + Tolerance < cost)
            return false;
        unspent -= cost;
        Time = (float)(++steps * Step);
        return true;
    }
}
