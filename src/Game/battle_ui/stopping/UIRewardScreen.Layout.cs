/*
 * Lays out the reward popup and the slots that fill it. Layout leaves the two rows empty and hands
 * them out through Ref, and UpdateUI then fills them with slots. UpdateUI also finds "Rays",
 * "Emblem" and "RewardNone" by name, so a rename has to be made in both places.
 */
namespace Vantor;

public sealed partial class UIRewardScreen : IHasLayout
{
    /// <summary>
    /// The title and close action are null: UpdateUI sets the title term, and Resume is the button
    /// that leads on.
    /// </summary>
    public SceneObject Layout() =>
        Popup("RewardScreen", null, null, width: 620,
                Stack(
                    PrizeRays("Rays", 250),
                    Icon("Emblem", IconSize.XXL)).Height(170),
                Label("Result", TextStyle.Title).Tint(Palette.Gold).Centered().Ref(out textLabel),
                Section("RewardSection"),
                Row(Space.M,
                        Row(Space.M).Named("First").Ref(out rewardPanel1),
                        Row(Space.M).Named("Second").Ref(out rewardPanel2),
                        Caption("RewardNone", TextStyle.Body).Tint(Palette.Muted).Centered().Grow())
                    .Along(Align.Center),
                ButtonRow(Button("Resume", Tone.Amber, "RewardResume").OnPress(OnResumeButton)))
            .Punched(OpeningPunch.Result).With(new TimeStopper(), new ClosesWithBattle());

    static SceneObject CurrencySlot(string name, string icon) =>
        Card(Icon("Image", IconSize.XL, icon).AlignSelf(Align.Center), Label("Text", TextStyle.Heading).Centered())
            .Named(name).MinWidth(140);

    /// <summary>A won weapon in the frame of its grade, as large as the currencies beside it.</summary>
    static SceneObject WeaponSlot() =>
        Card(WeaponCard.Frame("Icon", IconSize.XL).AlignSelf(Align.Center), Label("Grade", TextStyle.Heading).Centered())
            .Named("Weapon").MinWidth(110);
}
