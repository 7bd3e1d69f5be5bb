namespace Vantor;

/// <summary>The first analytics channel: plain named events, recorded while collection is on.</summary>
public static class Analytics
{
    /// <summary>The game has started, or has come back from the background.</summary>
    public const string AppRun = "AppRunSuccess";

    public static bool CollectionEnabled { get; set; }

    public static void LogEvent(string name)
    {
        if (CollectionEnabled) AnalyticsFile.Append("events", name);
    }

    /// <summary>Sends an event through this channel and through <see cref="AppEvents"/>.</summary>
    public static void LogBoth(string name)
    {
        GameManager.LogCustumEvent(name);
        LogEvent(name);
    }
}
