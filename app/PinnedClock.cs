using System.Globalization;

namespace Tenfold.App;

/// <summary>
/// A wall clock that starts at a given moment and then runs at the real pace, in a time zone of that moment's offset.
/// The variable <see cref="Variable"/> sets it, so that a test of the executable does not depend on the hour it runs at.
/// </summary>
internal sealed class PinnedClock(DateTimeOffset start) : TimeProvider
{
    public const string Variable = "TENFOLD_CLOCK";

    private readonly long began = System.GetTimestamp();
    private readonly TimeZoneInfo zone = TimeZoneInfo.CreateCustomTimeZone("pinned", start.Offset, null, null);

    public override TimeZoneInfo LocalTimeZone => zone;

    /// <summary>The earliest start: the game counts its times in seconds from here.</summary>
    private static readonly DateTimeOffset Earliest = DateTimeOffset.UnixEpoch;

    /// <summary>The latest start, which leaves the clock a year to run and the game its days ahead.</summary>
    private static readonly DateTimeOffset Latest = new(9998, 12, 31, 23, 59, 59, TimeSpan.Zero);

    /// <summary>The clock that the variable sets, or the system's if it is not set.</summary>
    /// <exception cref="InvalidDataException">
    /// The variable holds no date and time with an offset, such as 2025-03-01T10:00:00+08:00, or one outside the years 1970 to 9998.
    /// </exception>
    public static TimeProvider FromEnvironment()
    {
        string? text = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(text))
            return System;
        if (!DateTimeOffset.TryParseExact(text, "yyyy-MM-dd'T'HH:mm:sszzz", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTimeOffset start))
            throw new InvalidDataException($"{Variable} must be a date and time with its offset, such as 2025-03-01T10:00:00+08:00, not '{text}'.");
        if (start < Earliest || start > Latest)
            throw new InvalidDataException($"{Variable} must lie in the years 1970 to 9998 (UTC), not at {text}.");
        return new PinnedClock(start);
    }

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime() + System.GetElapsedTime(began);
}
