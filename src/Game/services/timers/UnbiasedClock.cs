using System.Globalization;

namespace Harrowlight;

/// <summary>
/// A clock that the player cannot set: it follows the monotonic clock within a run, and a run never begins before
/// the latest time that an earlier one has seen.
/// </summary>
public static class UnbiasedClock
{
    const string LatestKey = "UnbiasedTime";

    /// <summary>How stale a stored time may be. Storing makes garbage, so it is not done every frame.</summary>
    public static TimeSpan StoreInterval => TimeSpan.FromSeconds(1);

    static DateTimeOffset? origin;
    static DateTimeOffset latestStored;

    public static DateTimeOffset Now
    {
        get
        {
            var now = (origin ??= FindOrigin()) + Device.Clock.Monotonic;
            if (now - latestStored >= StoreInterval) StoredTime.Write(LatestKey, latestStored = now);
            return now;
        }
    }

    static DateTimeOffset FindOrigin()
    {
        var now = Device.Clock.Now;
        if (StoredTime.Read(LatestKey) is { } latest && latest > now) now = latest;
        return now.ToUniversalTime() - Device.Clock.Monotonic;
    }
}

/// <summary>Times in the preference store.</summary>
public static class StoredTime
{
    public const string FMT = "O";

    /// <summary>Null when there is none, or none that can be read and reckoned with.</summary>
    public static DateTimeOffset? Read(string key) =>
        DateTimeOffset.TryParseExact(
            PreferenceStore.GetString(key), FMT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        && time.Year is > 1 and < 9999
            ? time
            : null;

    public static void Write(string key, DateTimeOffset time) =>
        PreferenceStore.SetString(key, time.ToString(FMT, CultureInfo.InvariantCulture));
}
