using Vantor;

namespace Harrowlight;

/// <summary>A count-down that outlasts the run. Once it has run out it waits for a claim, which restarts it.</summary>
public sealed class TimedRewards : RewardClock
{
    public const string TIMED_REWARDS_TIME = "TimedRewardsTime";
    public const int MaxTickets = 3;

    /// <summary>The period, in seconds.</summary>
    public float maxTime = 3600;

    /// <summary>Whether a claim picks one of several rewards by chance, and offers no choice.</summary>
    public bool isRewardRandom;

    DateTimeOffset? storedStart;

    public event Action? onCanClaim;
    public event Action<int>? onClaimPrize;

    /// <summary>When the current period began.</summary>
    public DateTimeOffset lastRewardTime { get; private set; }

    /// <summary>The time left; zero or less once the period has run out.</summary>
    public TimeSpan timer { get; private set; }

    public bool canClaim { get; private set; }

    public bool IsTicketTimer => rewards[0].unit == Reward.Ticket;

    /// <summary>The refill stands still while the player holds all the tickets there can be.</summary>
    public bool IsFullOfTickets => IsTicketTimer && SaveDataManager.instance.infiTicket >= MaxTickets;

    TimeSpan Period => TimeSpan.FromSeconds(maxTime);

    public string GetTimedRewardsTimeKey() => KeyOf(TIMED_REWARDS_TIME);

    public Reward GetReward(int index) => rewards[index];

    public string GetFormattedTime() => GetFormattedTime(timer);

    public void LoadTimerData()
    {
        timer = Period;
        storedStart = StoredTime.Read(GetTimedRewardsTimeKey());
        if (storedStart is not { } start || IsFullOfTickets) return;
        lastRewardTime = start;
        timer = start - now + Period;
    }

    public void TickTime()
    {
        if (!isInitialized) return;
        RefreshTime();
        if (canClaim) return;
        timer = IsFullOfTickets ? Period : lastRewardTime - now + Period;
        CheckCanClaim();
    }

    public void CheckCanClaim()
    {
        if (timer > TimeSpan.Zero)
        {
            KeepStartStored();
            return;
        }

        if (IsTicketTimer) AddOverdueTickets();
        canClaim = true;
        onCanClaim?.Invoke();
    }

    /// <summary>Starts the next period. Paying is up to the caller.</summary>
    public void ClaimReward(int rewardIdx)
    {
        ResetToMax();
        onClaimPrize?.Invoke(rewardIdx);
    }

    public void ResetToMax()
    {
        Store(now);
        (timer, lastRewardTime, canClaim) = (Period, now, false);
    }

    /// <summary>Forgets the stored period and makes the reward claimable, for testing.</summary>
    public void Reset()
    {
        PreferenceStore.Delete(GetTimedRewardsTimeKey());
        (storedStart, timer, canClaim) = (null, TimeSpan.Zero, true);
        onCanClaim?.Invoke();
    }

    protected override void OnEnable()
    {
        RefreshTime();
        LoadTimerData();

        // Nobody claims a ticket timer that filled the stock by itself, and it would never count again.
        if (IsTicketTimer) canClaim = false;
        ReportInitialized();
        CheckCanClaim();
    }

    protected override void OnBackground(bool inBackground)
    {
        base.OnBackground(inBackground);
        LoadTimerData();
    }

    /// <summary>Pays the whole periods that passed after the first, whose ticket the display adds.</summary>
    void AddOverdueTickets()
    {
        var save = SaveDataManager.instance;
        var periods = (int)Math.Min(-timer / Period, MaxTickets);
        save.infiTicket = Math.Min(save.infiTicket + periods, MaxTickets);
        if (!IsFullOfTickets) return;

        // With the old start still stored, the same absence would refill every ticket that is spent.
        timer = Period;
        Store(now);
    }

    void KeepStartStored()
    {
        var start = now + (timer - Period);
        if (storedStart is not { } stored || (start - stored).Duration() >= UnbiasedClock.StoreInterval) Store(start);
    }

    void Store(DateTimeOffset start)
    {
        storedStart = start;
        StoredTime.Write(GetTimedRewardsTimeKey(), start);
    }
}
