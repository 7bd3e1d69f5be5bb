namespace Vantor.Engine;

/// <summary>
/// Keeps the one pending notification until it is due. Nothing is installed in the user's system, so a game that
/// has quit delivers none.
/// </summary>
public static class Notifications
{
    static Notification? pending;
    static TimeSpan? interval;

    public static bool IsInitialized { get; private set; }

    /// <summary>When the pending notification is next delivered; null when there is none.</summary>
    public static DateTimeOffset? Due { get; private set; }

    public static void Initialize() => IsInitialized = true;

    /// <summary>Replaces whatever was pending.</summary>
    public static void Schedule(TimeSpan delay, Notification notification, NotificationRepeat repeat)
    {
        (pending, Due) = (notification, Device.Clock.Now + delay);
        interval = repeat switch
        {
            NotificationRepeat.EveryMinute => TimeSpan.FromMinutes(1),
            NotificationRepeat.EveryHour => TimeSpan.FromHours(1),
            NotificationRepeat.EveryDay => TimeSpan.FromDays(1),
            NotificationRepeat.EveryWeek => TimeSpan.FromDays(7),
            _ => null,
        };
    }

    public static void CancelPending() => (pending, Due) = (null, null);

    /// <summary>For the owner of the loop to call while the game rests in the background and is not stepped.</summary>
    public static void DeliverDue()
    {
        var now = Device.Clock.Now;
        if (pending is null || Due is not { } due || now < due) return;

        Device.Notifier.Post(pending);

        // A machine that slept through several deliveries gets one, not all of them.
        if (interval is { } period) Due = due + period * (Math.Floor((now - due) / period) + 1);
        else CancelPending();
    }
}
