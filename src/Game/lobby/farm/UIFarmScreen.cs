/*
 * Refreshes the building slots and opens and closes the farm's popups. UpdatePanel is the common
 * way to redraw: it runs before the page is shown and after a claim, an upgrade or a timer reset.
 * The slots come from slotList, which the layout fills.
 */
using Harrowlight;

namespace Vantor;

/// <summary>The farm: buildings that each pay a reward whenever their timer has run out.</summary>
public sealed partial class UIFarmScreen : UIScreen<UIFarmScreen>
{
    public readonly List<UIFarmSlot> slotList = [];

    public override void _Show(float duration = FadeDuration)
    {
        // Done before the fade starts, so the page does not appear with old levels and prices.
        UpdatePanel();
        base._Show(duration);
    }

    public void UpdatePanel()
    {
        foreach (var slot in slotList) slot.InitData();
        AdRewardManager.instance.UpdateButton(true);
    }

    /// <summary>
    /// Hides all three prize popups, so the handler need not know which one is open.
    /// </summary>
    public void ClosePanel() => RewardPopups.Close(popUpPanel, popUpPanelHero, popUpPanelWeapon);

    public void CloseWeaponPanel() => popUpPanelWeapon.SetActive(false);

    public void CloseFullPopup() => fullPopupPanel.SetActive(false);

    public void PopupResetPopup() => RewardPopups.Open(resetPopup);

    public void CloseResetPopup() => RewardPopups.Close(resetPopup);

    public void InitAllTimeMax()
    {
        foreach (var slot in slotList) slot.display.timedRewards.ResetToMax();
        UpdatePanel();
        CloseResetPopup();
    }

    public void PresentHero(UnitTower hero)
    {
        UI.OpenPopup(popUpPanelHero);
        // The weapon's stats must be current first, because the figures below are worked out from
        // them.
        hero.UpdateWeaponStats();
        HeroCard.Present(popUpPanelHero, hero);
        popUpPanelHero.Require<HeroFigures>("Figures").ShowTotals(hero);
    }

    /// <summary>Lets the player pick one of a building's rewards, and tells its index.</summary>
    public void OfferChoice(List<Reward> rewards, int amount, Action<int> onChoose)
    {
        // Removes the cards of the last offer, which would otherwise stay beside the new ones.
        rewardsGroup.DestroyChildren();
        foreach (var (index, reward) in rewards.Index())
        {
            Choice(reward, amount).OnClick(() =>
            {
                // The choice is hidden first, as the callback goes on to claim and opens a prize
                // popup.
                panelAvailableRewards.SetActive(false);
                onChoose(index);
            }).SetParent(rewardsGroup);
        }

        UI.OpenPopup(panelAvailableRewards);
    }
}
