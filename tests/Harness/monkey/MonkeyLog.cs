namespace Vantor.Harness;

/// <summary>What monkeys have done and seen.</summary>
public sealed class MonkeyLog
{
    public int Actions { get; set; }

    public int Wins { get; set; }

    public int Losses { get; set; }

    public SortedSet<string> ScreensKnown { get; } = new(StringComparer.Ordinal);

    public HashSet<string> ScreensReached { get; } = [];
}

/// <summary>A check failed, or the game threw, after the actions that the message lists.</summary>
public sealed class MonkeyException(string trail, Exception cause) : Exception(trail, cause);
