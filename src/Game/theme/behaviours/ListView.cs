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

    protected override void OnLateFrame()
    {
        var hasRows = false;
        for (var i = 0; i < Content.Children.Count && !hasRows; i++) hasRows = Content.Children[i].ActiveSelf;
        WhenEmpty?.SetActive(!hasRows);
    }
}
