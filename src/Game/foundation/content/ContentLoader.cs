namespace Vantor;

/// <summary>
/// One reading of tables and databases. It carries on past every fault, so that all are reported together, and
/// remembers where each record came from and which assets it named.
/// </summary>
sealed partial class ContentLoader(ContentFaults faults)
{
    public const string MissingFile = "the file is missing";

    readonly Dictionary<object, Place> origins = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Place> faulty = [];
    readonly HashSet<string> unreadable = [];

    public List<(AssetKind Kind, string Name, Place Place)> Assets { get; } = [];

    /// <exception cref="ContentException">What <paramref name="read"/> asked for has faults.</exception>
    public static T Load<T>(Func<ContentLoader, T> read)
    {
        var faults = new ContentFaults();
        var loaded = read(new(faults));
        faults.ThrowIfAny();
        return loaded;
    }

    /// <summary>Where a row or an entry that this loader made was read.</summary>
    public Place OriginOf(object record) => origins[record];

    /// <summary>Reports a place's first fault; later ones would only be its consequences.</summary>
    public void Fault(Place place, string problem)
    {
        var rowIsBroken = place.Row != "" && faulty.Contains(place with { Field = "" });
        if (!rowIsBroken && faulty.Add(place)) faults.Add(place.File, place.Row, place.Field, problem);
    }

    /// <summary>Whether the loader gave a whole file up.</summary>
    public bool IsUnreadable(string file) => unreadable.Contains(file);

    void GiveUp(Place place, string problem)
    {
        unreadable.Add(place.File);
        Fault(place, problem);
    }

    /// <summary>A file's bytes without a byte order mark, or null when it cannot be read.</summary>
    ReadOnlyMemory<byte>? ReadFile(string file)
    {
        try
        {
            var bytes = Device.Content.Read(file);
            return bytes.AsMemory(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GiveUp(new(file), Device.Content.Exists(file) ? error.Message : MissingFile);
            return null;
        }
    }
}
