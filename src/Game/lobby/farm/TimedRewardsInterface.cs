using Vantor;

namespace Harrowlight;

/// <summary>
/// Ticks the timer on its object and shows it. A building's reward waits for a claim; a ticket is added at once.
/// </summary>
public sealed partial class TimedRewardsInterface : Component
{
    public TimedRewards timedRewards = null!;
    public Label textInfo = null!;

    /// <summary>The ticket timer has none of these.</summary>
    public Button? buttonClaim, buttonClaim2;
    public Slider? progress;

    long? secondsShown;

    static SaveDataManager Save => SaveDataManager.instance;

    /// <summary>Makes an object the home of a timer and of this display of it.</summary>
    public SceneObject Attach(SceneObject owner, TimedRewards timer)
    {
        timedRewards = timer;

        // The display comes first, so that it already listens when the timer is enabled.
        return owner.With(this, timer);
    }

    public void UpdateButtons()
    {
        // No video is ever shown, so the doubled claim does not wait for one to load.
        buttonClaim?.Interactable = timedRewards.canClaim;
        buttonClaim2?.Interactable = timedRewards.canClaim;
    }

    protected override void OnEnable() => timedRewards.onCanClaim += OnCanClaim;

    protected override void OnDisable() => timedRewards.onCanClaim -= OnCanClaim;

    protected override void OnLateFrame()
    {
        timedRewards.TickTime();
        UpdateTextInfo();
    }

    void OnCanClaim()
    {
        UpdateButtons();
        if (!timedRewards.IsTicketTimer) return;

        if (!timedRewards.IsFullOfTickets)
        {
            Save.infiTicket++;
            timedRewards.ClaimReward(0);
        }

        UIStageScreen.instance.UpdateInfiBtn();
    }

    void UpdateTextInfo()
    {
        var seconds = timedRewards.canClaim ? -1 : (long)timedRewards.timer.TotalSeconds;
        if (seconds == secondsShown) return;
        secondsShown = seconds;

        if (!timedRewards.canClaim) textInfo.Text = timedRewards.GetFormattedTime();
        else if (timedRewards.IsTicketTimer) textInfo.Text = "";
        else textInfo.Term = "TextRewardDesc1";
        progress?.Value = timedRewards.canClaim ? 1 : 1 - seconds / timedRewards.maxTime;
    }
}
