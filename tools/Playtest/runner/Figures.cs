/*
 * Gathers a verb's results as text in the order they are added, along with a verdict. Being
 * enumerable and having Add is what lets verbs fill it with a collection initializer.
 */
using System.Collections;

namespace Vantor.Playtest;

/// <summary>Named numbers, printed as one line of "key=value" pairs.</summary>
public sealed class Figures : IEnumerable<string>
{
    readonly List<string> pairs = [];

    /// <summary>Whether the figures themselves fail the playtest.</summary>
    public bool Fail { get; private set; }

    public static double Median(IEnumerable<int> values) => Median(values.Select(value => (double)value));

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // Five values use index 2 twice; four use 1 and 2. An empty sequence throws.
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    public void Add(string key, double value) => pairs.Add($"{key}={value.ToText("0.##")}");

    /// <summary>
    /// Once failed, the figures stay failed, whatever later calls pass.
    /// </summary>
    public Figures FailingIf(bool condition)
    {
        Fail |= condition;
        return this;
    }

    public IEnumerator<string> GetEnumerator() => pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Join(' ', pairs);
}
