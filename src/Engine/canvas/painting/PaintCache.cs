namespace Vantor.Engine;

/// <summary>Keeps native drawing objects by what they were made from, and starts afresh when it is full.</summary>
internal sealed class PaintCache<TKey, TValue>(int capacity, Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable?
{
    readonly Dictionary<TKey, TValue> kept = [];

    public TValue this[TKey key]
    {
        get
        {
            if (kept.TryGetValue(key, out var known)) return known;
            if (kept.Count >= capacity) Clear();
            return kept[key] = make(key);
        }
    }

    void Clear()
    {
        foreach (var value in kept.Values) value?.Dispose();
        kept.Clear();
    }
}
