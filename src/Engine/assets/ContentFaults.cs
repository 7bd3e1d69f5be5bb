namespace Vantor.Engine;

/// <summary>One thing that is wrong with the content, and where.</summary>
/// <param name="Row">A row number, an entry's name or the like; empty when the whole file is meant.</param>
public sealed record ContentFault(string File, string Row, string Field, string Problem)
{
    public override string ToString() =>
        $"{File}{(Row == "" ? "" : $", row {Row}")}{(Field == "" ? "" : $", field {Field}")}: {Problem}";
}

/// <summary>Collects what loaders find wrong, so that all of it is reported in one go.</summary>
public sealed class ContentFaults
{
    readonly List<ContentFault> faults = [];

    public IReadOnlyList<ContentFault> All => faults;

    public void Add(string file, string row, string field, string problem) =>
        faults.Add(new(file, row, field, problem));

    /// <summary>Adds another list's faults after these, leaving out those that are listed already.</summary>
    public void AddAll(ContentFaults other)
    {
        foreach (var fault in other.faults)
            if (!faults.Contains(fault)) faults.Add(fault);
    }

    public void ThrowIfAny()
    {
        if (faults.Count > 0) throw new ContentException(faults);
    }
}

/// <summary>The content cannot be played; the message lists every fault, one to a line.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<ContentFault> Faults => faults;
}
