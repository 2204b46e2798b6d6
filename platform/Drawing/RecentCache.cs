namespace Tenfold.Platform.Drawing;

/// <summary>Keeps the most recently used values up to a total weight, and disposes of those that it lets go.</summary>
internal sealed class RecentCache<TKey, TValue>(Func<TValue, long> weigh) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> index = [];
    private readonly LinkedList<(TKey Key, TValue Value)> byAge = [];
    private long weight;

    /// <summary>The newest value is kept whatever it weighs.</summary>
    public long Capacity { get; set; }

    public TValue? Find(TKey key)
    {
        if (!index.TryGetValue(key, out var entry))
            return null;
        byAge.Remove(entry);
        byAge.AddLast(entry);
        return entry.Value.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        weight += weigh(value);
        while (weight > Capacity && byAge.Count > 0)
            DropOldest();
        index.Add(key, byAge.AddLast((key, value)));
        return value;
    }

    public void Dispose()
    {
        while (byAge.Count > 0)
            DropOldest();
    }

    private void DropOldest()
    {
        (TKey key, TValue value) = byAge.First!.Value;
        byAge.RemoveFirst();
        index.Remove(key);
        weight -= weigh(value);
        value.Dispose();
    }
}
