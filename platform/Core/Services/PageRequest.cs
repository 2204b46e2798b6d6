namespace Tenfold.Platform;

/// <summary>
/// A page that the browser has been asked to show, and whether it does. That may be known only later, and on another thread:
/// the game's thread looks again when it likes.
/// </summary>
/// <param name="place">Where the page lies, to be opened some other way where the browser does not show it.</param>
public sealed class PageRequest(string place)
{
    private const int Waiting = 0, Shown = 1, Unshown = 2;

    private int outcome;

    public string Place { get; } = place;

    /// <summary>Whether it is not yet known if the browser shows the page.</summary>
    public bool IsPending => Volatile.Read(ref outcome) == Waiting;

    /// <summary>Whether the browser could not be brought to show the page.</summary>
    public bool Failed => Volatile.Read(ref outcome) == Unshown;

    /// <summary>A request whose page no browser shows.</summary>
    public static PageRequest Unopened(string place)
    {
        var request = new PageRequest(place);
        request.Fail();
        return request;
    }

    /// <summary>Records that the browser shows the page; only the first outcome counts.</summary>
    public void Succeed() => Interlocked.CompareExchange(ref outcome, Shown, Waiting);

    /// <summary>Records that the browser could not be brought to show the page; only the first outcome counts.</summary>
    public void Fail() => Interlocked.CompareExchange(ref outcome, Unshown, Waiting);
}
