/*
 * Passes every read on to the one Platform given to Attach, which must run first: until then the
 * field is null and any property throws.
 */
namespace Vantor.Engine;

/// <summary>The running engine's <see cref="Platform"/>, within reach of all game code.</summary>
public static class Device
{
    static Platform platform = null!;

    public static IDisplay Display => platform.Display;

    public static IClock Clock => platform.Clock;

    public static IStorage Storage => platform.Storage;

    public static IContent Content => platform.Content;

    public static IWeb Web => platform.Web;

    public static ILinks Links => platform.Links;

    public static ILocale Locale => platform.Locale;
    public static INotifier Notifier => platform.Notifier;

    internal static ILog Log => platform.Log;

    internal static ISound? Sound => platform.Sound;

    /// <summary>
    /// A later call redirects all reads from then on, but a service that a caller has kept stays
    /// the old one.
    /// </summary>
    internal static void Attach(Platform attached) => platform = attached;
}
