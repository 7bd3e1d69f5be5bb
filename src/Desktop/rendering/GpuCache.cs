namespace Vantor.Desktop;

/// <summary>
/// Keeps what has been put on the graphics card for as long as it is used, and lets go of what has gone longest
/// unused once the whole is more than its budget. What a frame has used is never let go in that frame.
/// </summary>
sealed class GpuCache<TKey, TValue>(long budgetBytes, Func<TKey, (TValue Value, long Bytes)> make)
    : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, Entry> kept = [];
    readonly List<KeyValuePair<TKey, Entry>> oldestFirst = [];
    long frame;

    /// <summary>What is on the card now.</summary>
    public long Bytes { get; private set; }

    public int Count => kept.Count;

    /// <summary>The value for the key, made if need be, and counted as used in this frame.</summary>
    public TValue Use(TKey key)
    {
        if (!kept.TryGetValue(key, out var entry))
        {
            var (value, bytes) = make(key);
            Bytes += bytes;
            entry = kept[key] = new(value, bytes);
        }

        entry.LastUsed = frame;
        return entry.Value;
    }

    /// <summary>Ends a frame: what is over the budget goes, from the longest unused.</summary>
    public void EndFrame()
    {
        if (Bytes > budgetBytes)
        {
            oldestFirst.Clear();
            foreach (var pair in kept)
                if (pair.Value.LastUsed < frame) oldestFirst.Add(pair);
            oldestFirst.Sort(static (a, b) => a.Value.LastUsed.CompareTo(b.Value.LastUsed));
            foreach (var (key, entry) in oldestFirst)
            {
                if (Bytes <= budgetBytes) break;
                Drop(key, entry);
            }

            oldestFirst.Clear();
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in kept.Values) entry.Value.Dispose();
        kept.Clear();
        Bytes = 0;
    }

    void Drop(TKey key, Entry entry)
    {
        entry.Value.Dispose();
        kept.Remove(key);
        Bytes -= entry.Bytes;
    }

    sealed class Entry(TValue value, long bytes)
    {
        public TValue Value { get; } = value;

        public long Bytes { get; } = bytes;

        public long LastUsed { get; set; }
    }
}
