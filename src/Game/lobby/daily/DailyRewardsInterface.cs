/*
 * Keeps the calendar popup in step with the daily rewards model and pays out what is claimed. Each
 * frame the model's clock is ticked and the countdown is rewritten when its whole second changes;
 * once the wait is over, UpdateUI asks the model again and swaps the buttons. A claim goes to the
 * model, whose onClaimPrize event leads back here to present and pay the prize. The model must be
 * set before the component is enabled, since OnEnable subscribes to it.
 */
using Vantor;

namespace Harrowlight;

/// <summary>The lobby's calendar of daily prizes. It opens by itself at the start when one is waiting.</summary>
public sealed partial class DailyRewardsInterface : Component
{
    DailyRewards dailyRewards = null!;
    /// <summary>
    /// Set only by UpdateUI; while true, the countdown rests.
    /// </summary>
    bool readyToClaim;
    /// <summary>
    /// The whole seconds last written. It is -1 after a refresh, which no positive wait can equal,
    /// so the next countdown is written at once.
    /// </summary>
    long secondsShown;

    /// <summary>Whether a prize of this round of the calendar is still to come.</summary>
    public bool CheckRewardCValid()
    {
        dailyRewards.CheckRewards();
        return dailyRewards.lastReward < dailyRewards.rewards.Count;
    }

    public void OpenPanel()
    {
        AudioManager.OnPopupPanel();
        UpdateUI();
        UI.OpenPopup(canvas);
    }

    public void ClosePanel() => canvas.SetActive(false);

    protected override void OnEnable()
    {
        dailyRewards.onClaimPrize += OnClaimPrize;
        dailyRewards.onInitialize += OnInitialize;
    }

    protected override void OnDisable()
    {
        dailyRewards.onClaimPrize -= OnClaimPrize;
        dailyRewards.onInitialize -= OnInitialize;
    }

    protected override void OnFrame()
    {
        dailyRewards.TickTime();
        CheckTimeDifference();
    }

    void OnInitialize(bool error, string message)
    {
        if (error) return;
        if (dailyRewards.availableReward > 0 || dailyRewards.keepOpen) UI.OpenPopup(canvas);
        UpdateUI();
        GameManager.instance.rewardButton.SetActive(CheckRewardCValid());
    }

    void UpdateUI()
    {
        dailyRewards.CheckRewards();
        foreach (var (i, item) in dailyRewardsUI.Index())
        {
            // The available day counts from 1 and is 0 when there is none, while i counts from 0.
            // With lastReward 2 and availableReward 3, tiles 1 and 2 are claimed, tile 3 is
            // available and the later ones wait.
            var isAvailable = i + 1 == dailyRewards.availableReward;
            ShowDay(item, i + 1, isAvailable, isClaimed: !isAvailable && i < dailyRewards.lastReward);
        }

        readyToClaim = dailyRewards.availableReward > 0;
        // Just one of the two buttons shows, so a waiting prize is offered with Claim and not with
        // Done.
        buttonClaim.SetActive(readyToClaim);
        buttonClose.SetActive(!readyToClaim);
        if (readyToClaim) textTimeDue.Term = "TextRewardDesc1";
        secondsShown = -1;
    }

    void CheckTimeDifference()
    {
        if (readyToClaim) return;
        var left = dailyRewards.TimeToNextPrize;
        if (left <= TimeSpan.Zero)
        {
            UpdateUI();
        }
        else if ((long)left.TotalSeconds != secondsShown)
        {
            secondsShown = (long)left.TotalSeconds;
            textTimeDue.Text = Localization.Format("TextRewardDesc4", RewardClock.GetFormattedTime(left));
        }
    }

    void OnClaimButton() => Change(dailyRewards.ClaimPrize);

    void Change(Action change)
    {
        change();
        UpdateUI();
    }

    void OnClaimPrize(int day)
    {
        var prize = dailyRewards.GetReward(day);
        AudioManager.OnShopBuy();
        RewardPopups.Present(panelReward, prize, prize.reward);
        // An amount below 1 is still presented, by its unit alone, but nothing is paid.
        if (prize.reward >= 1) prize.Pay(prize.reward);
    }

    void ClosePrize()
    {
        panelReward.SetActive(false);
        // The calendar closes along with the prize, unless the model asks to stay open.
        canvas.SetActive(dailyRewards.keepOpen);
    }
}
