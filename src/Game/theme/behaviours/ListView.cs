namespace Vantor;

/// <summary>A scrolling list or grid, which says so when it is empty.</summary>
public sealed class ListView : Component
{
    public ScrollView View { get; init; } = null!;

    public SceneObject? WhenEmpty { get; init; }

    /// <summary>The parent of the rows.</summary>
    public SceneObject Content => View.Content;

    /// <summary>Destroys all rows. A list that is refilled in the same frame stays where it is scrolled to.</summary>
    public void Clear() => Content.DestroyChildren();

    public SceneObject Add(SceneObject row)
    {
        row.SetParent(Content);
        return row;
    }

    /// <summary>Shows a row for each item, reusing the rows that are there: cheaper for long lists.</summary>
    public void Refill<T>(IEnumerable<T> items, Func<SceneObject> newRow, Action<SceneObject, T> fill)
    {
        var count = 0;
        foreach (var item in items)
        {
            fill(count < Content.Children.Count ? Content.Children[count] : Add(newRow()), item);
            count++;
        }

        while (Content.Children.Count > count) Content.Children[^1].Destroy();
    }

    protected override void OnLateFrame()
    {
        var hasRows = false;
        for (var i = 0; i < Content.Children.Count && !hasRows; i++) hasRows = Content.Children[i].ActiveSelf;
        WhenEmpty?.SetActive(!hasRows);
    }
}
