using System.Text.RegularExpressions;

namespace Vantor.Playtest;

/// <summary>The "--name value" pairs and "--name" flags after a verb. Only those in its usage are accepted.</summary>
public sealed class Options
{
    readonly Dictionary<string, string?> values = [];

    public Options(string[] args, string usage)
    {
        var known = Regex.Matches(usage, @"--[\w-]+").Select(match => match.Value).ToHashSet();
        var takesSubject = usage.Split(' ') is [_, var word, ..] && word.All(char.IsAsciiLetterUpper);
        if (takesSubject)
            Subject = args is [[not '-', ..] first, ..] ? first : throw new UsageException($"{usage.Split(' ')[1]} is missing.");

        for (var i = takesSubject ? 1 : 0; i < args.Length; i++)
        {
            var option = known.Contains(args[i]) ? args[i] : throw new UsageException($"Unknown option {args[i]}.");
            var hasValue = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal);
            values[option[2..]] = hasValue ? args[++i] : null;
        }
    }

    /// <summary>The word straight after a verb whose usage asks for one, as "gallery DIR" does.</summary>
    public string Subject { get; } = "";

    public bool Has(string name) => values.ContainsKey(name);

    public string Text(string name) =>
        values.GetValueOrDefault(name) ?? throw new UsageException($"--{name} needs a value.");

    public int Number(string name, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(name), out var number) && number >= min && number <= max
            ? number
            : throw new UsageException($"--{name} takes a whole number from {min} to {max}.");

    /// <summary>The seeds of "--seeds A..B", both ends included, or the one of "--seeds A".</summary>
    public IReadOnlyList<int> Seeds()
    {
        var ends = Text("seeds").Split("..");
        return ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
            && first >= 0 && first <= last
            ? [.. Enumerable.Range(first, last - first + 1)]
            : throw new UsageException("--seeds takes a range such as 1..50.");
    }
}

/// <summary>The command line makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
