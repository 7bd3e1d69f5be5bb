namespace Vantor;

/// <summary>A layer of texts or bars over the battlefield, and the pool that they come from.</summary>
public abstract class UIOverlay<TItem>(int poolSize) : Component, IHasLayout
    where TItem : Follower, IHasLayout, new()
{
    public WidgetPool<TItem> overlayItemList = null!;

    public SceneObject Layout()
    {
        var layer = Stack().Named(GetType().Name);
        overlayItemList = new(layer, poolSize);
        return layer;
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable()
    {
        Unsubscribe();
        overlayItemList.ReleaseAll();
    }

    // Led from here, an item is in its place in the very frame that shows it.
    protected override void OnLateFrame()
    {
        foreach (var item in overlayItemList)
        {
            if (item.Owner.ActiveSelf) item.Follow();
        }
    }
}
