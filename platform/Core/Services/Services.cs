namespace Tenfold.Platform;

/// <summary>What a host lends to the world.</summary>
public sealed record Services
{
    public required IFileStore Files { get; init; }

    public required TimeProvider WallClock { get; init; }

    public required IRandomSource Random { get; init; }

    public required ILog Log { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>Null runs the game silent.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Null leaves the videos to a <see cref="LocalVideoPlayer"/>.</summary>
    public IRewardedVideoService? RewardedVideo { get; init; }

    /// <summary>Lets a script's exception or a missing resource through to the host, where otherwise it is only logged.</summary>
    public bool Strict { get; init; }
}

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    void SetClipboard(string text);

    /// <summary>Asks the user's browser to show a page, and does not wait to learn whether it does.</summary>
    PageRequest OpenPage(string address);
}
