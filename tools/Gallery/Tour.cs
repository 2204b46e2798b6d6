namespace Tenfold.Gallery;

/// <summary>A walk, by taps, through some of the game's screens. Every subclass is part of the gallery.</summary>
public abstract class Tour
{
    public static IEnumerable<Tour> All => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)))
        .Select(type => (Tour)Activator.CreateInstance(type)!)
        .OrderBy(tour => tour.Name, StringComparer.Ordinal);

    public string Name => GetType().Name;

    /// <summary>How the game is started for this tour.</summary>
    public virtual DriverOptions Options => new();

    /// <summary>Yields a name each time the game shows a screen worth a picture.</summary>
    public abstract IEnumerable<string> Walk(GameDriver game);
}
