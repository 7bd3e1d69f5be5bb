/*
 * Builds the farm page: a row of building cards, and the popups for choosing, prizes, a full bag
 * and the timer reset. While it builds, it fills slotList and the popup references, so it has to
 * run before the screen is shown or a reward is claimed. Choice makes its cards later, whenever a
 * building offers several rewards.
 */
using Harrowlight;

namespace Vantor;

public sealed partial class UIFarmScreen
{
    /// <summary>
    /// Open to the claim code, which presents its prizes in these popups and opens the full-bag
    /// notice itself.
    /// </summary>
    public SceneObject popUpPanel = null!, popUpPanelHero = null!, popUpPanelWeapon = null!, fullPopupPanel = null!;

    /// <summary>
    /// The group inside the choice popup is emptied and filled anew for each offer.
    /// </summary>
    SceneObject resetPopup = null!, panelAvailableRewards = null!, rewardsGroup = null!;

    /// <summary>
    /// A building's position in the list becomes its town index, so the list must follow the order
    /// of the town table and the saved levels. Closing the choice popup only hides it: the reward
    /// stays unclaimed, since claiming starts from a click on a card.
    /// </summary>
    public SceneObject Layout(List<FarmBuilding> buildings, bool isDebug) =>
        Page("Farm", "MenuFarm", Hide,
                Column(Space.M,
                        Row(Space.L, [.. buildings.Select((building, idx) => Building(building, idx, isDebug))])
                            .Across(Align.Stretch).Grow(),
                        Row(Caption("FarmHint", TextStyle.Small).Grow(), RewardPopups.ResetButton(PopupResetPopup, 46)))
                    .MaxHeight(720),
                Popup("FarmChoice", "PrizeChoose", () => panelAvailableRewards.SetActive(false), width: 680,
                    Grid(0, Space.M).Ref(out rewardsGroup)).Ref(out panelAvailableRewards),
                RewardPopups.Prize("FarmPrize", ClosePanel).Ref(out popUpPanel),
                HeroPrize().Ref(out popUpPanelHero),
                WeaponPrize.Layout("FarmWeapon", "PrizeTitle", CloseWeaponPanel, withLevel: false)
                    .Ref(out popUpPanelWeapon),
                Popup("FarmFull", "WeaponsFullTitle", CloseFullPopup, width: 520,
                    Icon("Bag", IconSize.XL, "ui/bag").AlignSelf(Align.Center),
                    Caption("FarmBagFull", TextStyle.Body).Centered(),
                    ButtonRow(Button("Ok", Tone.Blue, "BtnOk").OnClick(CloseFullPopup))).Ref(out fullPopupPanel),
                RewardPopups.Reset("TimerResetFarm", InitAllTimeMax, CloseResetPopup).Ref(out resetPopup))
            .With(this);

    SceneObject Building(FarmBuilding building, int townIdx, bool isDebug)
    {
        // The index is set before the slot's own Layout, which puts it into the card's name. The
        // slot joins slotList here, so running this twice for a building would leave two slots for
        // one town.
        slotList.Add(new() { townIdx = townIdx });
        return slotList[^1].Layout(building, isDebug).Width(380).Grow();
    }

    /// <summary>
    /// PresentHero fills both the hero card and the figures, and finds the figures by their name.
    /// </summary>
    SceneObject HeroPrize() =>
        Popup("FarmHero", "PrizeTitle", ClosePanel, width: 800,
                Row(Space.XL, HeroCard.Prize(), Build<HeroFigures>().Grow()),
                ButtonRow(Button("Ok", Tone.Green, "BtnOk").OnClick(ClosePanel)))
            .Punched(OpeningPunch.Result);

    /// <summary>
    /// Makes the card without a click handler; OfferChoice adds one that knows the reward's index.
    /// </summary>
    static SceneObject Choice(Reward reward, int amount) =>
        Card(
                Icon("Image", IconSize.XL).Set<Image>(image => image.Sprite = reward.sprite).AlignSelf(Align.Center),
                Caption(reward.unit, TextStyle.Strong).Centered(),
                Label("Count", TextStyle.Heading).Text($"X{amount.ToText()}").Centered())
            .Named($"Choose{reward.unit}").MinWidth(170);
}
