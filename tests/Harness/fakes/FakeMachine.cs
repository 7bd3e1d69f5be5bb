namespace Vantor.Harness;

/// <summary>A whole device of fakes. It outlives an engine, so a second run on it is a restart.</summary>
public sealed class FakeMachine
{
    public FakeDisplay Display { get; } = new();

    public FakeClock Clock { get; } = new();

    public IStorage Storage { get; init; } = new MemoryStorage();

    public IContent Content { get; init; } = ContentFolder.Shipped;

    public FakeWeb Web { get; } = new();


    /// <summary>A network to use in place of <see cref="Web"/>.</summary>
    public IWeb? RealWeb { get; init; }

    public FakeNotifier Notifier { get; } = new();
    public FakeLinks Links { get; } = new();

    public FakeLocale Locale { get; } = new();

    public FakeSound Sound { get; } = new();

    public StrictLog Log { get; } = new();

    public Platform Platform => new()
    {
        Display = Display,
        Clock = Clock,
        Storage = Storage,
        Content = Content,
        Web = RealWeb ?? Web,
        Notifier = Notifier,
        Links = Links,
        Locale = Locale,
        Sound = Sound,
        Log = Log,
    };
}
