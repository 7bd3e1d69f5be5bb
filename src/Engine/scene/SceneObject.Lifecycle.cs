namespace Vantor.Engine;

public sealed partial class SceneObject
{
    public void SetActive(bool active)
    {
        if (active == ActiveSelf) return;
        ActiveSelf = active;
        Parent?.AnnounceChildrenChanged();
        RefreshActive();
    }

    /// <summary>Switches the object off and answers it, for building trees in one expression.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Ends the object and all below it at once. Their fields and their last pose stay readable.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        using var doomed = Borrowed<Component>.List();
        CollectInChildren(doomed.Items);
        MarkDead();
        RefreshActive();
        foreach (var component in doomed.Items) component.Retire();

        var (position, rotation) = (Position, Rotation);
        Detach();
        (Position, Rotation) = (position, rotation);
    }

    /// <summary>Destroys the object once so many seconds of game time have passed.</summary>
    public void Destroy(float delay) => Scene.DestroyLater(this, delay);

    public void DestroyChildren()
    {
        while (children.Count > 0) children[^1].Destroy();
    }

    /// <summary>Brings whole trees to life together: every creation hook runs before the first enable hook.</summary>
    internal static void EnterScene(params ReadOnlySpan<SceneObject> trees)
    {
        using var newcomers = Borrowed<Component>.List();
        foreach (var tree in trees)
        {
            tree.MarkInScene();
            tree.CollectInChildren(newcomers.Items);
        }

        Schedule.Sort(newcomers.Items);
        foreach (var component in newcomers.Items) component.Create();
        foreach (var component in newcomers.Items) component.RefreshRunning();
    }

    bool ShouldBeActive => IsAlive && IsInScene && ActiveSelf && Parent?.IsActive != false;

    void MarkInScene()
    {
        IsInScene = true;
        IsActive = ShouldBeActive;
        foreach (var child in children) child.MarkInScene();
    }

    void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children) child.MarkDead();
    }

    // The whole tree changes state before any hook runs, so that no hook sees it half switched.
    void RefreshActive()
    {
        if (IsActive == ShouldBeActive) return;
        using var affected = Borrowed<Component>.List();
        SpreadActive(affected.Items);
        Schedule.Sort(affected.Items);
        foreach (var component in affected.Items) component.RefreshRunning();
    }

    void SpreadActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        foreach (var component in components)
        {
            if (!IsActive) component.StopRoutines();
            affected.Add(component);
        }

        foreach (var child in children) child.SpreadActive(affected);
    }
}
