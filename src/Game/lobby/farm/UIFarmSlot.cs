/*
 * Works out a building's reward from its town data and saved level, writes both to its card and
 * handles upgrades. InitData is the redraw that the screen runs over its slots, and it also hands
 * the timer its full length. Data and level are looked up by townIdx on each use, so a raised
 * level counts at once.
 */
using Harrowlight;

namespace Vantor;

/// <summary>One building of the farm, whose level decides how much it pays.</summary>
public sealed partial class UIFarmSlot : Component
{
    const int MinutesPerHour = 60, SecondsPerMinute = 60;

    public readonly TimedRewardsInterface display = new();

    /// <summary>The building's place in the town table and among the saved levels.</summary>
    public int townIdx;

    static SaveDataManager Save => SaveDataManager.instance;

    TownData Data => GoogleDataManager.instance.townData.dataArray[townIdx];

    int Level => Save.townList[townIdx];

    /// <summary>
    /// A max of 0 or less means that the level has no limit.
    /// </summary>
    bool IsAtMax => Data.max > 0 && Level >= Data.max;

    /// <summary>
    /// With factors 10 and 5, level 3 pays 10 + 3 * 5 = 25.
    /// </summary>
    public int GetRewardCount() => Data.rewardfactor1 + Level * Data.rewardfactor2;

    public int GetUpgradeCost() => 0;

    public void OnUpgradeBtn()
    {
        // The level is tested first, so no gold is spent on a building at its limit.
        if (IsAtMax || !Wallet.TrySpendGold(GetUpgradeCost())) return;
        AudioManager.OnButtonClick();
        Save.townList[townIdx]++;
        Save.OnUpdateDB();
        UIFarmScreen.instance.UpdatePanel();
        Owner.Require<OpeningPunch>("Building").Play();
    }

    public void InitData()
    {
        var (count, kind) = (GetRewardCount(), Localization.Get(display.timedRewards.rewards[0].unit));
        // The table gives minutes and the timer takes seconds: 90 becomes 5400.
        display.timedRewards.maxTime = Data.time * SecondsPerMinute;
        display.UpdateButtons();

        Owner.SetText("Level", $"Lv. {Level.ToText()}");
        // From 60 minutes on the wait is told in hours, so 120 reads as 2 and 45 stays 45.
        Owner.SetText("Desc", Data.time >= MinutesPerHour
            ? Localization.Format("TextRewardDesc5", Data.time / MinutesPerHour, kind, count)
            : Localization.Format("TextRewardDesc2", Data.time, kind, count));
        Owner.SetText("Claim/Cost", $"X{count.ToText()}");
        // Matches the doubling in ClaimReward.
        Owner.SetText("Double/Cost", $"X{(2 * count).ToText()}");
        Owner.SetText("Upgrade/Price", IsAtMax ? "MAX" : $"X{GetUpgradeCost().ToText()}");
        Owner.SetInteractable("Upgrade", !IsAtMax && Save.goldCount >= GetUpgradeCost());
    }
}
