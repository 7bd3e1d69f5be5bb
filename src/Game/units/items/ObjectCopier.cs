using System.Diagnostics.CodeAnalysis;

namespace Vantor;

/// <summary>Deep copies of plain records, that is, of classes marked <see cref="CopiedAttribute"/>.</summary>
public static class ObjectCopier
{
    /// <summary>A copy with lists and nested records of its own. Templates and pictures stay shared.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? Clone<T>(T? source) where T : class
    {
        if (source is null) return null;
        return source.GetType().IsDefined(typeof(CopiedAttribute), inherit: true)
            ? Template.CopyRecord(source)
            : throw new ArgumentException("The type must be serializable.", nameof(source));
    }
}
