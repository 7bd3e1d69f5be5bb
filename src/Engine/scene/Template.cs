namespace Vantor.Engine;

/// <summary>
/// Makes deep copies of object trees. Any tree can be the template: a dormant one, or one in the scene.
/// </summary>
/// <remarks>
/// Components are made with their parameterless constructor and then take the original's fields, thus:
/// <list type="bullet">
/// <item>references to objects and components inside the tree lead to their copies, and so do delegates bound to
/// such a component's methods (a lambda that captured a local still works on the original);</item>
/// <item>lists, arrays and classes marked <see cref="CopiedAttribute"/> are copied in depth;</item>
/// <item>other collections, other readonly references and fields marked <see cref="NotCopiedAttribute"/> keep what
/// the constructor gave them;</item>
/// <item>structs are copied as they are, and every other reference is shared.</item>
/// </list>
/// </remarks>
public static class Template
{
    /// <summary>A dormant copy, to be adjusted before it enters the scene.</summary>
    public static SceneObject Clone(SceneObject original) => new Cloner().CloneTree(original);

    /// <summary>A dormant copy of a component's whole object; answers the component's counterpart.</summary>
    public static T Clone<T>(T original) where T : Component
    {
        var cloner = new Cloner();
        cloner.CloneTree(original.Owner);
        return cloner.Copy(original);
    }

    /// <summary>A copy of a plain record by the same rules, whether or not its class is marked.</summary>
    public static T CopyRecord<T>(T original) where T : class => (T)new Cloner().CopyRecord(original);

    /// <summary>A copy under a parent, with the original's local pose.</summary>
    public static SceneObject Instantiate(SceneObject original, SceneObject parent)
    {
        var copy = Clone(original);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy that is a root of the scene.</summary>
    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation) =>
        Scene.Add(Clone(original).At(position, rotation));

    /// <summary>A copy that is a root of the scene; answers the component's counterpart.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : Component
    {
        var copy = Clone(original);
        Scene.Add(copy.Owner.At(position, rotation));
        return copy;
    }
}

/// <summary>Marks a plain class that belongs to its holder, so that a clone of the holder gets its own copy.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Marks a field that a clone does not take from its original.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
