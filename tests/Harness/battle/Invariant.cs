using System.Runtime.CompilerServices;

namespace Vantor.Harness;

/// <summary>Fails a run, in a test or a playtest alike, when something that must hold does not.</summary>
public static class Invariant
{
    public static void Holds(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition) throw new InvalidOperationException($"Broken invariant: {what}");
    }

    public static void Equal<T>(T expected, T actual, string what)
    {
        if (!EqualityComparer<T>.Default.Equals(expected, actual))
            throw new InvalidOperationException($"Broken invariant: {what} is {actual}, not {expected}");
    }
}
