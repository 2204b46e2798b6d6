namespace Tenfold.Platform;

/// <summary>Game time, running time and the wall clock.</summary>
public static class Clock
{
    /// <summary>The scaled seconds that one fixed step lasts.</summary>
    public const float StepTime = (float)Timeline.Step;

    /// <summary>Game seconds per real second; 0 pauses. It outlives scene changes.</summary>
    public static float Scale
    {
        get => World.Current.Timeline.Scale;
        set => World.Current.Timeline.Scale = value;
    }

    /// <summary>Scaled seconds since the start, in whole steps.</summary>
    public static float Time => World.Current.Timeline.Time;

    /// <summary>Real seconds since the start.</summary>
    public static float UnscaledTime => (float)World.Current.Timeline.Unscaled;

    /// <summary>The scaled seconds of this frame.</summary>
    public static float FrameTime => World.Current.Timeline.FrameTime;

    /// <summary>The real seconds of this frame.</summary>
    public static float UnscaledFrameTime => World.Current.Timeline.UnscaledFrameTime;

    /// <summary>The local date and time with its offset.</summary>
    public static DateTimeOffset Now => World.Current.Services.WallClock.GetLocalNow();

    /// <summary>The local date, at midnight.</summary>
    public static DateTime Today => Now.Date;

    /// <summary>Seconds since local midnight.</summary>
    public static float SecondOfDay => (float)Now.TimeOfDay.TotalSeconds;
}
