namespace Tenfold.Driver;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, ReadOnlySpan<byte> bytes) => Files[name] = bytes.ToArray();

    public void Rename(string name, string newName) =>
        Files[newName] = Files.Remove(name, out byte[]? bytes) ? bytes : throw new FileNotFoundException(name);
}

/// <summary>Seeded draws, of which a test can dictate some.</summary>
public sealed class ScriptedRandom(long seed) : IRandomSource
{
    private readonly SeededRandom seeded = new(seed);
    private readonly Queue<int> integers = [];
    private readonly Queue<float> floats = [];

    /// <summary>Answers, by its range, each integer draw that is not scripted; null leaves a draw to the seed.</summary>
    public Func<int, int, int?>? Rule { get; set; }

    /// <summary>When set, receives the range of every integer draw.</summary>
    public List<(int Min, int Max)>? Record { get; set; }

    /// <summary>The scripted draws not yet made.</summary>
    public int Pending => integers.Count + floats.Count;

    /// <summary>Dictates the next integer draws. One that lies outside the range asked for is an error.</summary>
    public void Script(params int[] draws) => Array.ForEach(draws, integers.Enqueue);

    public void ScriptFloats(params float[] draws) => Array.ForEach(draws, floats.Enqueue);

    public int Draw(int min, int max)
    {
        Record?.Add((min, max));
        int draw = integers.TryDequeue(out int scripted) ? scripted : Rule?.Invoke(min, max) ?? seeded.Draw(min, max);
        return draw >= min && draw < max ? draw : throw new InvalidOperationException($"{draw} is no draw from [{min}, {max}).");
    }

    public float DrawBetween(float min, float max) => floats.TryDequeue(out float scripted) ? scripted : seeded.DrawBetween(min, max);
}

/// <summary>Remembers what the game did to the world outside its window.</summary>
public sealed class Outside : ILog, IShell, IAudioOutput
{
    public List<(LogLevel Level, string Message)> Log { get; } = [];

    public IEnumerable<string> Errors => Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public string? Clipboard { get; private set; }

    public List<string> OpenedPages { get; } = [];

    /// <summary>Where a page lies, for a desktop on which no browser opens it; null for one on which every page opens.</summary>
    public Func<string, string>? WithoutBrowser { get; set; }

    /// <summary>Whether the browser leaves each request pending, for the test to settle it in <see cref="PageRequests"/>.</summary>
    public bool BrowserTakesItsTime { get; set; }

    /// <summary>What came of each page asked for.</summary>
    public List<PageRequest> PageRequests { get; } = [];

    /// <summary>Raised for each sound that starts.</summary>
    public event Action<AudioSource>? Played;

    /// <summary>Raised for each source that is stopped.</summary>
    public event Action<AudioSource>? Silenced;

    public void Write(LogLevel level, string message) => Log.Add((level, message));

    public void SetClipboard(string text) => Clipboard = text;

    public PageRequest OpenPage(string address)
    {
        OpenedPages.Add(address);
        PageRequest request = WithoutBrowser is { } place ? PageRequest.Unopened(place(address)) : new(address);
        if (!BrowserTakesItsTime)
            request.Succeed();
        PageRequests.Add(request);
        return request;
    }

    public void Play(AudioSource source) => Played?.Invoke(source);

    public void Silence(AudioSource source) => Silenced?.Invoke(source);
}
