namespace Vantor.Engine;

/// <summary>A scratch list, lent for a <c>using</c> block, so that nested calls make no garbage.</summary>
public readonly struct Borrowed<T> : IDisposable
{
    [ProcessWide] static readonly Stack<List<T>> spare = [];

    Borrowed(List<T> items) => Items = items;

    public List<T> Items { get; }

    /// <summary>Borrows an empty list.</summary>
    public static Borrowed<T> List() => new(spare.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        spare.Push(Items);
    }
}
