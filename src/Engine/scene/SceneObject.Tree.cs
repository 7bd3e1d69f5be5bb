namespace Vantor.Engine;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a later sibling draws on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.AnnounceChildrenChanged();
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adopts children with their local poses, and answers this object.</summary>
    public SceneObject WithChildren(params ReadOnlySpan<SceneObject> adopted)
    {
        foreach (var child in adopted) child.SetParent(this);
        return this;
    }

    /// <summary>Moves the object to the end of another's children. A parent in the scene brings it to life.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this) || (IsInScene && !parent.IsInScene)))
            throw new InvalidOperationException($"{parent.Path} cannot be the parent of {Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && IsInScene) Scene.AddRoot(this);

        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));

        if (parent is { IsInScene: true } && !IsInScene) EnterScene([this]);
        else RefreshActive();
        parent?.AnnounceChildrenChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first direct child of that name, or null.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
        }

        return null;
    }

    /// <summary>
    /// The descendant of that name: a direct child if there is one, else the first that a child finds in the same
    /// way. "Info1/Text" looks for each name below the one before, so rows and columns between them do not matter.
    /// </summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        if (slash >= 0) return Find(path[..slash])?.Find(path[(slash + 1)..]);

        foreach (var child in children)
        {
            if (path.SequenceEqual(child.Name)) return child;
        }

        foreach (var child in children)
        {
            if (child.Find(path) is { } found) return found;
        }

        return null;
    }

    /// <summary>As <see cref="Find"/>, for a descendant that must be there.</summary>
    public SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has nothing named \"{path}\".");

    /// <summary>The component of a named descendant, which must be there.</summary>
    public T Require<T>(string path) where T : class => Require(path).Require<T>();

    void Detach()
    {
        var former = Parent;
        Parent = null;
        if (former is not null)
        {
            former.children.Remove(this);
            former.AnnounceChildrenChanged();
        }
        else if (IsInScene)
        {
            Scene.RemoveRoot(this);
        }
    }

    void AnnounceChildrenChanged()
    {
        foreach (var component in components) component.OnChildrenChanged();
    }
}
