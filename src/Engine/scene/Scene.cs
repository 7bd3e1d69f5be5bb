namespace Vantor.Engine;

/// <summary>How a named scene is put together.</summary>
/// <param name="Build">Makes the scene's dormant root objects.</param>
/// <param name="HookOrder">Component types whose hooks run before all others', in this order.</param>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build, params Type[] HookOrder);

/// <summary>The objects that are alive now, and the loading of the next scene.</summary>
public static class Scene
{
    static readonly List<SceneObject> roots = [];
    static readonly List<SceneObject> survivors = [];
    static readonly List<(SceneObject Target, Wait Until)> doomed = [];
    static readonly Dictionary<string, SceneRecipe> recipes = [];
    static SceneLoad? pendingLoad;

    /// <summary>The name of the scene that was loaded last.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>How many objects are alive, for leak checks.</summary>
    public static int ObjectCount => roots.Sum(CountTree);

    /// <summary>Brings a dormant tree to life as a root of the scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.IsInScene || root.Parent is not null || !root.IsAlive)
            throw new InvalidOperationException($"{root.Path} is not a dormant root.");
        roots.Add(root);
        SceneObject.EnterScene(root);
        return root;
    }

    /// <summary>Brings a component to life on a new root object.</summary>
    public static T Add<T>(string name, T component) where T : Component
    {
        Add(new SceneObject(name).With(component));
        return component;
    }

    /// <summary>Lets a root object outlive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject root)
    {
        if (!survivors.Contains(root)) survivors.Add(root);
    }

    /// <summary>The first component of a type on an active object, or null.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>Every component of a type on an active object. It walks the whole scene: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component
    {
        List<T> found = [];
        foreach (var root in roots) root.CollectInChildren(found);
        if (!includeInactive) found.RemoveAll(component => !component.Owner.IsActive);
        return found;
    }

    public static void Register(SceneRecipe recipe) => recipes[recipe.Name] = recipe;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => LoadAsync(name).AllowActivation = true;

    /// <summary>Prepares a scene, which replaces the present one only once its activation is allowed.</summary>
    public static SceneLoad LoadAsync(string name) =>
        recipes.TryGetValue(name, out var recipe)
            ? pendingLoad = new(recipe)
            : throw new ArgumentException($"No scene is named \"{name}\".");

    internal static void AddRoot(SceneObject root) => roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal static void DestroyLater(SceneObject target, float delay)
    {
        if (target.IsAlive) doomed.Add((target, Wait.Seconds(delay)));
    }

    internal static void DestroyDue()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Until.IsOver) doomed[i].Target.Destroy();
        }

        doomed.RemoveAll(static entry => !entry.Target.IsAlive);
    }

    internal static void AdvanceLoad()
    {
        if (pendingLoad is not { } load || !load.Advance()) return;
        pendingLoad = null;
        Replace(load.Recipe);
    }

    /// <summary>Runs a hook on every running component, in the scene's order.</summary>
    internal static void Broadcast(Hook hook)
    {
        var components = FindAll<Component>();
        Schedule.Sort(components);
        foreach (var component in components)
        {
            if (component.IsRunning) component.Run(hook);
        }
    }

    static void Replace(SceneRecipe recipe)
    {
        foreach (var root in roots.Except(survivors).ToList()) root.Destroy();
        survivors.RemoveAll(root => !root.IsAlive);

        Name = recipe.Name;
        Schedule.SetOrder(recipe.HookOrder, FindAll<Component>());
        SceneObject[] built = [.. recipe.Build()];
        roots.AddRange(built);
        SceneObject.EnterScene(built);
    }

    static int CountTree(SceneObject root) => 1 + root.Children.Sum(CountTree);
}
