namespace Vantor.Engine;

/// <summary>All that the engine needs of its machine. The desktop fills it for real, tests with fakes.</summary>
public sealed record Platform
{
    public required IDisplay Display { get; init; }

    public required IClock Clock { get; init; }

    public required IStorage Storage { get; init; }

    public required IContent Content { get; init; }

    public required IWeb Web { get; init; }

    public required ILinks Links { get; init; }

    public required ILocale Locale { get; init; }

    public required INotifier Notifier { get; init; }
    public required ILog Log { get; init; }

    /// <summary>Null on a machine without loudspeakers.</summary>
    public ISound? Sound { get; init; }
}
