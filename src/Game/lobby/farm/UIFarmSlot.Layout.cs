/*
 * Builds a building's card and wires it to the slot and its timer display. The slot's townIdx must
 * already be set. InitData later finds the labels and buttons by the names given here, so a name
 * has to change in both places.
 */
namespace Vantor;

public sealed partial class UIFarmSlot
{
    public SceneObject Layout(FarmBuilding building, bool isDebug)
    {
        // The display asks its slot how much a claim pays.
        display.slot = this;
        var card = Window(
            Row(Caption(building.name, TextStyle.Title).Grow(), Badge("Level", Palette.Blue)),
            Stack(
                    PrizeRays("Rays", 250).Tint(Surface.Shine(0.3f)),
                    Picture("Building").Set<Image>(image => image.Sprite = building.picture).Margin(Space.M)
                        .Punched(OpeningPunch.Result / 2))
                .On(Surface.Tintable).Tint(Palette.Cyan.Darker(0.12f)).Grow(),
            Label("Desc", TextStyle.Body).Centered(),
            ProgressBar("Wait", Label("Time", TextStyle.Strong).Ref(out display.textInfo)).Height(32)
                .Ref(out display.progress),
            ButtonRow(
                ClaimButton("Claim", Tone.Green, "PrizeClaim", building, isAd: false).Ref(out display.buttonClaim),
                ClaimButton("Double", Tone.Amber, "FarmDouble", building, isAd: true).Ref(out display.buttonClaim2)),
            Button("Upgrade", Tone.Blue, "FarmUpgrade", "ui/arrow_up").OnClick(OnUpgradeBtn)
                .WithChildren(Spacer(), Amount("Price", "ui/gold")));
        if (isDebug) RewardPopups.TestButtons(("Reset", building.timer.Reset)).SetParent(card);
        // Attached last, because once enabled the display writes to the label, progress bar and
        // buttons that were filled above.
        return display.Attach(card.Named($"Building{townIdx.ToText()}").With(this), building.timer);
    }

    SceneObject ClaimButton(string name, PanelStyle tone, string term, FarmBuilding building, bool isAd)
    {
        var button = PriceButton(name, tone, term, currencyIcon: null).OnClick(() => display.OnClaimButton(isAd));
        // Shows the icon of the first reward even if the building has several, so the reward list
        // must not be empty.
        button.SetSprite("Currency", building.timer.rewards[0].sprite);
        return button;
    }
}
