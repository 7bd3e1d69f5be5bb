namespace Harrowlight;

/// <summary>The calendar of daily prizes: each a full day after the last, round and round.</summary>
public sealed class DailyRewards : RewardClock
{
    const string LastRewardKey = "LastReward", LastRewardTimeKey = "LastRewardTime", DebugTimeKey = "DebugTime";

    /// <summary>Whether the panel opens at every start, and stays open after a claim.</summary>
    public bool keepOpen;

    DateTimeOffset? lastRewardTime;
    TimeSpan debugTime;

    /// <summary>Raised with the day.</summary>
    public event Action<int>? onClaimPrize;

    /// <summary>The day, counted from 1, whose prize can be claimed; 0 for none.</summary>
    public int availableReward { get; private set; }

    /// <summary>The day that was claimed last.</summary>
    public int lastReward { get; private set; }

    /// <summary>Zero or less when the next prize is due.</summary>
    public TimeSpan TimeToNextPrize =>
        lastRewardTime is { } last ? last - now - debugTime + TimeSpan.FromDays(1) : TimeSpan.Zero;

    public Reward GetReward(int day) => rewards[day - 1];

    public void TickTime() => RefreshTime();

    public void CheckRewards()
    {
        RefreshTime();
        debugTime = TimeSpan.FromHours(PreferenceStore.GetInt(KeyOf(DebugTimeKey)));
        lastRewardTime = StoredTime.Read(KeyOf(LastRewardTimeKey));
        lastReward = Math.Clamp(PreferenceStore.GetInt(KeyOf(LastRewardKey)), 0, rewards.Count);

        var isDue = TimeToNextPrize <= TimeSpan.Zero;
        if (isDue && lastReward == rewards.Count) lastReward = 0;
        availableReward = isDue ? lastReward + 1 : 0;
    }

    public void ClaimPrize()
    {
        CheckRewards();
        if (availableReward == 0) return;

        PreferenceStore.SetInt(KeyOf(LastRewardKey), availableReward);
        StoredTime.Write(KeyOf(LastRewardTimeKey), now + debugTime);
        CheckRewards();
        onClaimPrize?.Invoke(lastReward);
    }

    /// <summary>Puts the calendar's clock forward, for testing.</summary>
    public void AdvanceDebugTime(int hours) =>
        PreferenceStore.SetInt(KeyOf(DebugTimeKey), PreferenceStore.GetInt(KeyOf(DebugTimeKey)) + hours);

    public void Reset()
    {
        foreach (var stem in new[] { LastRewardKey, LastRewardTimeKey, DebugTimeKey })
            PreferenceStore.Delete(KeyOf(stem));
    }

    protected override void OnStart()
    {
        CheckRewards();
        ReportInitialized();
    }
}
