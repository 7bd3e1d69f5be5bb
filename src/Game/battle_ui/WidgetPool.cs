namespace Vantor;

/// <summary>
/// Like widgets under one parent, used again and again. One is free while it is switched off. The pool grows when
/// all are in use, and never shrinks.
/// </summary>
public sealed class WidgetPool<T> where T : Component, IHasLayout, new()
{
    readonly SceneObject parent;
    readonly List<T> items = [];

    public WidgetPool(SceneObject parent, int size)
    {
        this.parent = parent;
        while (items.Count < size) Grow();
    }

    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    /// <summary>The first free item, for the caller to switch on.</summary>
    public T Take()
    {
        foreach (var item in items)
        {
            if (!item.Owner.ActiveSelf) return item;
        }

        return Grow();
    }

    public void ReleaseAll()
    {
        foreach (var item in items) item.Owner.SetActive(false);
    }

    T Grow()
    {
        parent.WithChildren(Build<T>().Inactive().Ref(out T item));
        items.Add(item);
        return item;
    }
}
