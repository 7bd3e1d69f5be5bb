using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>Marks a static field, or all of a class's, as a cache that may outlive an engine.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;

/// <summary>
/// The one place where static state is reset when an engine starts, so that a run never sees an earlier one. Every
/// writable static field gets back its first value, and every static list or dictionary that began empty is emptied.
/// </summary>
[ProcessWide]
public static class Statics
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, (FieldInfo Field, object? First, bool BeganEmpty)[]> firstValues = [];

    /// <summary>
    /// Resets an assembly's statics. The first call records their first values, so it must come before they change.
    /// </summary>
    public static void Reset(Assembly assembly)
    {
        if (!firstValues.TryGetValue(assembly, out var fields)) fields = firstValues[assembly] = Record(assembly);
        foreach (var (field, first, beganEmpty) in fields)
        {
            if (!field.IsInitOnly) field.SetValue(null, first);
            if (beganEmpty) first!.GetType().GetMethod(nameof(IList.Clear), [])!.Invoke(first, null);
        }
    }

    static (FieldInfo, object?, bool)[] Record(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes().SelectMany(WithGenericBases).Distinct()
           where !type.ContainsGenericParameters && !type.IsEnum && !IsExempt(type)
           from field in type.GetFields(OwnStatics)
           where !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute))
           where !field.IsInitOnly || IsCollection(field.FieldType)
           let first = field.GetValue(null)
           select (field, first, IsEmptyCollection(first)),
    ];

    // The statics of a generic base class exist once for each class that derives from it.
    static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            if (parent.IsGenericType && parent.Assembly == type.Assembly) yield return parent;
        }
    }

    static bool IsExempt(Type? type) =>
        type is not null && (type.IsDefined(typeof(ProcessWideAttribute), inherit: false)
            || type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
            || type.Name.StartsWith('<')
            || IsExempt(type.DeclaringType));

    static bool IsEmptyCollection(object? value) =>
        value is IEnumerable items && IsCollection(value.GetType()) && !items.Cast<object>().Any();

    static bool IsCollection(Type type) =>
        type.Namespace == typeof(List<>).Namespace && type.GetMethod(nameof(IList.Clear), []) is not null;
}
