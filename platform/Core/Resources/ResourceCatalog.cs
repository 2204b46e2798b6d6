namespace Tenfold.Platform;

/// <summary>Sprites, clips, puppets and templates by path. Paths match without regard to case.</summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, object> entries = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<Sprite> Sprites => entries.Values.OfType<Sprite>();

    public IEnumerable<AudioClip> Clips => entries.Values.OfType<AudioClip>();

    public IEnumerable<Puppet> Puppets => entries.Values.OfType<Puppet>();

    public void Add(Sprite sprite) => entries.Add(sprite.Path, sprite);

    public void Add(AudioClip clip) => entries.Add(clip.Path, clip);

    public void Add(Puppet puppet) => entries.Add(puppet.Path, puppet);

    /// <summary>Adds a template: each call of it builds a new copy, outside the scene.</summary>
    public void Add(string path, Func<Node> template) => entries.Add(path, template);

    public T? Find<T>(string path)
        where T : class => entries.GetValueOrDefault(path) as T;
}

/// <summary>The resources of the current world. A path that names nothing is logged once and gives an empty stand-in.</summary>
public static class Load
{
    private const string EmptySvg = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1 1'/>";

    public static Sprite Sprite(string path) => Find<Sprite>(path) ?? new(path, () => EmptySvg);

    public static AudioClip Clip(string path) => Find<AudioClip>(path) ?? new(path, () => []);

    public static Puppet Puppet(string path) => Find<Puppet>(path) ?? new(path, new(1, 1), []);

    /// <summary>A new copy of a template. Its scripts are created when it is added to the scene.</summary>
    public static Node Copy(string path) => Find<Func<Node>>(path)?.Invoke() ?? new Node();

    private static T? Find<T>(string path)
        where T : class
    {
        World world = World.Current;
        if (world.Resources.Find<T>(path) is { } found)
            return found;
        string message = $"No resource of the kind asked for at '{path}'.";
        if (world.Services.Strict)
            throw new KeyNotFoundException(message);
        world.ReportOnce(path, message);
        return null;
    }
}
