namespace Tenfold.Platform.Drawing;

/// <summary>Keeps values in the order of their last use, and disposes of those that it lets go.</summary>
internal sealed class RecentCache<TKey, TValue>(Func<TValue, long> weigh) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value, long Round)>> index = [];
    private readonly LinkedList<(TKey Key, TValue Value, long Round)> byAge = [];
    private long weight, round;

    public TValue? Find(TKey key)
    {
        if (!index.TryGetValue(key, out var entry))
            return null;
        entry.ValueRef.Round = round;
        byAge.Remove(entry);
        byAge.AddLast(entry);
        return entry.Value.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        weight += weigh(value);
        index.Add(key, byAge.AddLast((key, value, round)));
        return value;
    }

    /// <summary>Lets the oldest go until the rest weigh no more than this, but none that was used since the last trim.</summary>
    public void Trim(long capacity)
    {
        while (weight > capacity && byAge.First!.Value.Round < round)
            DropOldest();
        round++;
    }

    /// <summary>Lets all go.</summary>
    public void Clear()
    {
        while (byAge.Count > 0)
            DropOldest();
    }

    public void Dispose() => Clear();

    private void DropOldest()
    {
        (TKey key, TValue value, _) = byAge.First!.Value;
        byAge.RemoveFirst();
        index.Remove(key);
        weight -= weigh(value);
        value.Dispose();
    }
}
