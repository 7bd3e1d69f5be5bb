namespace Vantor.Engine;

/// <summary>
/// A named node with a pose, children and components. A new one is dormant: no hook runs, and it can serve as a
/// template, until <see cref="Scene.Add"/> or a parent in the scene brings it to life.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public bool IsAlive { get; private set; } = true;

    public bool IsInScene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts the uses of a pooled object; see <see cref="LifeRef{T}"/>.</summary>
    public int Life { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Makes every <see cref="LifeRef{T}"/> to this object's present use go stale.</summary>
    public void EndLife() => Life++;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an object in the scene it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component} already has an object.");
        component.Owner = this;
        components.Add(component);
        if (IsInScene)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>Attaches components and answers the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts) Add(part);
        return this;
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++) match = children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>Appends every match on this object and below it, active or not, in tree order.</summary>
    public List<T> CollectInChildren<T>(List<T> into) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) into.Add(match);
        }

        foreach (var child in children) child.CollectInChildren(into);
        return into;
    }

    public override string ToString() => Path;
}
