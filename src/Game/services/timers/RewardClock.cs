namespace Harrowlight;

/// <summary>What the reward timers and the daily calendar share: prizes, the time, and keys to store under.</summary>
public abstract class RewardClock : Component
{
    /// <summary>Tells the stored state of one timer from that of the others.</summary>
    public int instanceId;

    public List<Reward> rewards = [];

    /// <summary>Raised with an error flag and its message. The unbiased clock is local and never fails.</summary>
    public event Action<bool, string>? onInitialize;

    public DateTimeOffset now { get; private set; }

    public bool isInitialized { get; private set; }

    /// <summary>"01:05:09", or "01 days 02:03:04".</summary>
    public static string GetFormattedTime(TimeSpan span) =>
        span.Days > 0
            ? $"{span.Days:D2} days {span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}"
            : $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    protected void RefreshTime() => now = UnbiasedClock.Now;

    protected void ReportInitialized()
    {
        isInitialized = true;
        onInitialize?.Invoke(false, "");
    }

    protected string KeyOf(string stem) => instanceId == 0 ? stem : $"{stem}_{instanceId}";

    protected override void OnBackground(bool inBackground)
    {
        if (!inBackground) RefreshTime();
    }
}
