/*
 * Turns a press on a building's claim buttons into a paid reward. OnClaimButton decides which
 * reward it is, or lets the player choose, and each route ends in ClaimReward, which claims from
 * the timer, presents the prize, pays it and refreshes the farm. Heroes and weapons are drawn and
 * presented by methods of their own.
 */
using Vantor;

namespace Harrowlight;

public sealed partial class TimedRewardsInterface
{
    public UIFarmSlot slot = null!;

    static UIFarmScreen Screen => UIFarmScreen.instance;

    /// <summary>What both claim buttons do.</summary>
    public void OnClaimButton(bool isAd)
    {
        if (!timedRewards.canClaim) return;
        var rewards = timedRewards.rewards;
        // A full bag is checked before the timer is touched, so the claim stays open until there
        // is room.
        if (rewards is [{ unit: Reward.RandomWeapon }] && WeaponBag.IsFull) UI.OpenPopup(Screen.fullPopupPanel);
        else if (rewards.Count == 1) ClaimReward(0, isDouble: false, isAd);
        else if (timedRewards.isRewardRandom) ClaimReward(Rng.Rules.Range(0, rewards.Count), isDouble: false, isAd);
        else Screen.OfferChoice(rewards, slot.GetRewardCount(), OnClickReward);
    }

    public void OnClickReward(int index) => ClaimReward(index, isDouble: false, isAd: false);

    /// <param name="isAd">Doubles the first reward, whatever the other arguments say.</param>
    public void ClaimReward(int index, bool isDouble, bool isAd)
    {
        // Checked again, because a choice arrives later through OnClickReward and does not pass
        // the check in OnClaimButton.
        if (!timedRewards.canClaim) return;
        if (isAd) (index, isDouble) = (0, true);

        timedRewards.ClaimReward(index);
        var reward = timedRewards.GetReward(index);
        // The slot's count depends on the building's level: a count of 15 pays 15, or 30 when
        // doubled.
        var amount = slot.GetRewardCount() * (isDouble ? 2 : 1);
        AudioManager.OnShopBuy();

        if (reward.unit == Reward.RandomHero) OnRandomHero();
        else if (reward.unit == Reward.RandomWeapon) OnSelectPurchaseWeapon();
        else RewardPopups.Present(Screen.popUpPanel, reward, amount);

        if (amount >= 1)
        {
            Save.questList[(int)QuestDef.TownReward]++;
            reward.Pay(amount);
        }

        // Comes after the payment, so the cards and upgrade buttons are drawn from the new state.
        Screen.UpdatePanel();
    }

    public void OnRandomHero()
    {
        AudioManager.OnShopBuy();
        // An index that is in the list more often is drawn more often.
        var hero = HeroDraw.Pick(GoogleDataManager.instance.towerEpicRandomList);
        HeroDraw.Grant(hero);
        Screen.PresentHero(hero);
        Save.questList[(int)QuestDef.UnitBuy]++;
    }

    public void OnSelectPurchaseWeapon()
    {
        var weaponIdx = GoogleDataManager.instance.GetRandomWeapon(isA: true);
        Save.AddHeroWeapon(weaponIdx);
        WeaponPrize.Present(Screen.popUpPanelWeapon, weaponIdx);
        Save.questList[(int)QuestDef.WeaponBuy]++;
    }
}
