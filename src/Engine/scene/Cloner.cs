/*
 * Copies a tree of scene objects in two passes: CloneShape builds the objects and components, then
 * CopyFields fills in the components' fields. Every copy is entered in a map from original to
 * twin, through which CopyValue redirects references within the tree, while references to things
 * outside it stay shared. Reflection decides which fields and types are copied, and the answers
 * are cached by type.
 */
using System.Collections;
using System.Reflection;

namespace Vantor.Engine;

/// <summary>One deep copy in the making, by the rules that <see cref="Template"/> gives.</summary>
internal sealed class Cloner
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ProcessWide] static readonly Dictionary<Type, FieldInfo[]> fieldsOfType = [];
    [ProcessWide] static readonly Dictionary<Type, bool> ownedTypes = [];

    /// <summary>
    /// Keyed by reference, because two records that are equal by value are still two objects and
    /// need two copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> components = [];

    public SceneObject CloneTree(SceneObject root)
    {
        // The whole shape comes first, so that a field pointing to a later sibling or child
        // already finds its twin.
        var copy = CloneShape(root);
        foreach (var pair in components) CopyFields(pair.Original, pair.Copy);
        return copy;
    }

    public T Copy<T>(T value) where T : class => (T)CopyValue(value)!;

    public object CopyRecord(object original)
    {
        // Entered before its fields are copied, so that a cycle leading back here finds the copy
        // instead of recursing forever.
        var copy = copies[original] = NewLike(original);
        CopyFields(original, copy);
        return copy;
    }

    SceneObject CloneShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Layer = original.Layer, LocalScale = original.LocalScale };
        copy.At(original.LocalPosition, original.LocalRotation).SetActive(original.ActiveSelf);
        copies[original] = copy;

        foreach (var component in original.Components)
        {
            var twin = copy.Add((Component)NewLike(component));
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.Children) CloneShape(child).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// Writes the fields directly, so no property setter runs. Fields that are left out keep what
    /// the constructor gave them.
    /// </summary>
    void CopyFields(object original, object copy)
    {
        foreach (var field in FieldsOf(original.GetType())) field.SetValue(copy, CopyValue(field.GetValue(original)));
    }

    object? CopyValue(object? value)
    {
        // A struct is taken whole and not looked into: a reference inside it stays as it was.
        if (value is null or string or ValueType) return value;
        if (copies.TryGetValue(value, out var known)) return known;
        if (value is Delegate handlers) return Rebind(handlers);
        if (!IsOwned(value.GetType())) return value;
        return value is IList list ? CopyList(list) : CopyRecord(value);
    }

    IList CopyList(IList original)
    {
        // A cloned array has its full length and gets each slot overwritten; a new list starts
        // empty and grows by Add.
        var copy = (IList)(original is Array array ? array.Clone() : Activator.CreateInstance(original.GetType())!);
        copies[original] = copy;
        for (var i = 0; i < original.Count; i++)
        {
            if (copy.IsFixedSize) copy[i] = CopyValue(original[i]);
            else copy.Add(CopyValue(original[i]));
        }

        return copy;
    }

    /// <summary>
    /// Handlers bound to something already copied move to its twin; the others, static ones
    /// included, are kept.
    /// </summary>
    Delegate? Rebind(Delegate handlers) => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), handler =>
        handler.Target is { } target && copies.TryGetValue(target, out var twin)
            ? Delegate.CreateDelegate(handler.GetType(), twin, handler.Method)
            : handler));

    static object NewLike(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    static bool IsOwned(Type type)
    {
        if (ownedTypes.TryGetValue(type, out var owned)) return owned;
        var isList = type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>));
        return ownedTypes[type] = isList || type.IsDefined(typeof(CopiedAttribute), inherit: true);
    }

    static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null) return [];
        // Goes through the base types one by one, since reflection on a derived type does not
        // return its bases' private fields.
        return fieldsOfType.TryGetValue(type, out var fields)
            ? fields
            : fieldsOfType[type] = [.. FieldsOf(type.BaseType), .. type.GetFields(OwnFields).Where(IsCopied)];
    }

    static bool IsCopied(FieldInfo field)
    {
        var type = field.FieldType;
        if (field.IsDefined(typeof(NotCopiedAttribute))) return false;
        if (type.IsValueType || type.IsInterface || type == typeof(string) || IsOwned(type)) return true;
        // Collections other than arrays, List and types marked as copied stay with the copy's own
        // constructor.
        if (type.IsAssignableTo(typeof(IEnumerable))) return false;

        // An init-only property is a setting given from outside; a readonly field is the holder's own helper.
        return !field.IsInitOnly || IsBehindSettableProperty(field);
    }

    /// <summary>
    /// A backing field's name begins with its property's name in angle brackets. An init accessor
    /// counts as writable, a lone getter does not.
    /// </summary>
    static bool IsBehindSettableProperty(FieldInfo field) =>
        field.DeclaringType!.GetProperties(OwnFields).Any(property =>
            property.CanWrite && field.Name.StartsWith($"<{property.Name}>", StringComparison.Ordinal));
}
