/*
 * Builds the popups of the weapon screen: draw result, odds, sale, full inventory, and the merge
 * panel with its two outcomes. Layout calls these methods once the main row is made, and Ref keeps
 * each popup and the parts that change in the fields below. Texts, prices and pictures that depend
 * on a weapon are filled in by the method that opens the popup. Those methods reach many children
 * by name, so names are part of the contract between the two sides.
 */
namespace Vantor;

public sealed partial class UIHeroWeaponScreen
{
    // Small enough for the panel to stay clear of the currencies.
    const float MergePictureSize = 92;

    /// <summary>
    /// Assigned by Ref while the layout is built; reading them earlier gives null.
    /// </summary>
    SceneObject popUpWeaponPanel = null!, percentPanel = null!, percentContents = null!;
    SceneObject sellPopup = null!, fullPopupPanel = null!;
    SceneObject mergePanel = null!, mergePopupPanel = null!, mergeFailPanel = null!;
    SceneObject origonInfo = null!, resourceInfo = null!, mergeInfoText = null!, mergePercentText = null!;
    Button purchaseBtnPopup = null!, purchaseBtnAgradePopup = null!, mergeAlwaysButton = null!;
    ListView mergeListPanel = null!;
    Image mergeResultFrame = null!;

    /// <summary>
    /// Holds both kinds of repeat button. Draw hides the one that does not match the last purchase,
    /// so a tutorial draw offers the normal one.
    /// </summary>
    SceneObject DrawResultPopup() =>
        WeaponPrize.Layout("DrawResult", "WeaponGot", ClosePopup, withLevel: false,
            DrawButton("WeaponDrawAgain").Ref(out purchaseBtnPopup),
            AGradeDrawButton("WeaponDrawAgain").Ref(out purchaseBtnAgradePopup)).Ref(out popUpWeaponPanel);

    /// <summary>
    /// "Rows" starts empty, and OpenPercentPopup adds a row per grade. The spacer in the heading
    /// stands over the frame and grade of the rows, so that the two headings line up with their
    /// figures.
    /// </summary>
    SceneObject PercentPopup() =>
        Popup("OddsPopup", "WeaponOdds", ClosePercentPopup, width: 560,
            Column(
                Row(Spacer(),
                    OddsColumn(Caption("WeaponDraw", TextStyle.Strong)),
                    OddsColumn(Caption("WeaponDrawA", TextStyle.Strong))).Pad(Space.M, 0),
                Column(Space.XS).Named("Rows").Ref(out percentContents)),
            Caption("WeaponOddsHint", TextStyle.Small).Centered()).Ref(out percentPanel);

    /// <summary>
    /// OpenPercentPopup fills the children by these names: "Frame", "Grade", "Normal" and "AGrade".
    /// </summary>
    static SceneObject PercentRow(string name) =>
        Row(Icon("Frame", IconSize.M),
                Label("Grade", TextStyle.Heading).Grow(),
                OddsColumn(Label("Normal", TextStyle.Strong)),
                OddsColumn(Label("AGrade", TextStyle.Strong)))
            .Named(name).On(Surface.Well).Pad(Space.M, Space.S);

    /// <summary>
    /// Headings and figures share this fixed width; setting it in one place keeps the columns
    /// aligned.
    /// </summary>
    static SceneObject OddsColumn(SceneObject label) => label.RightAligned().Width(170);

    /// <summary>
    /// The sell button has neither price nor handler yet. OnSellButton sets both for the weapon in
    /// question before it opens the popup.
    /// </summary>
    SceneObject SellPopup() =>
        Popup("SellPopup", "WeaponSellTitle", CloseSellPopup, width: 520,
            Well(WeaponCard.Wide("Card")),
            Label("Question", TextStyle.Body).Centered(),
            ButtonRow(
                Button("Keep", Tone.Blue, "WeaponKeep").OnClick(CloseSellPopup),
                PriceButton("ButtonSell", Tone.Red, "WeaponSell", "ui/ruby"))).Ref(out sellPopup);

    /// <summary>
    /// Closing the popup, "Later" and "Shop" all hide it, but by separate handlers: they differ in
    /// the sound played, and "Shop" goes on to the shop.
    /// </summary>
    SceneObject FullPopup() =>
        Popup("FullPopup", "WeaponsFullTitle", CloseFullPopup, width: 520,
            Icon("Icon", IconSize.XXL, "ui/bag"),
            Caption("WeaponsFullDesc", TextStyle.Body).Centered(),
            ButtonRow(
                Button("Later", Tone.Blue, "BtnClose").OnClick(OpenFullPopup),
                Button("Shop", Tone.Amber, "WeaponsToShop", "ui/shop").OnClick(OnInventory))).Ref(out fullPopupPanel);

    /// <summary>
    /// The three merge buttons differ in the kind they pass to MergeChosen. The free one lies over
    /// the button for a merge by chance and starts inactive, inside "TutorialStep". The cards, the
    /// list of copies and the sure price are blank until OnOpenMergePanel and OnSelectMergeWeapon
    /// fill them.
    /// </summary>
    SceneObject MergePanel() =>
        Popup("MergePanel", "WeaponMerge", OnCloseMergePanel, width: 1000,
            Row(Space.M,
                WeaponCard.Large("Origin", pictureSize: MergePictureSize).Grow().Ref(out origonInfo),
                Icon("Plus", IconSize.L, "ui/plus"),
                WeaponCard.Large("Resource", pictureSize: MergePictureSize).Grow().Ref(out resourceInfo),
                Icon("Becomes", IconSize.L, "ui/right"),
                MergeOutlook().Named("Outlook").Width(270).AlignSelf(Align.Stretch)),
            ScrollGrid("Copies", columns: 7, emptyTerm: null).Height(152).Ref(out mergeListPanel),
            ButtonRow(
                PriceButton("MergeSure", Tone.Purple, "MergeSure", "ui/diamond")
                    .OnClick(() => MergeChosen(WeaponMergeKind.Sure)).Ref(out mergeAlwaysButton),
                Stack(
                    Button("MergeByChance", Tone.Amber, "MergeByChance", "ui/dice")
                        .OnClick(() => MergeChosen(WeaponMergeKind.ByChance)),
                    Stack(Button("MergeFree", Tone.Amber, "TutorialFree", "ui/gift")
                            .OnClick(() => MergeChosen(WeaponMergeKind.Tutorial)))
                        .Named("TutorialStep").Inactive()))).Ref(out mergePanel);

    /// <summary>
    /// Shows a question mark inside the frame of the next grade, because the weapon is drawn at
    /// random once the merge succeeds. OnSelectMergeWeapon sets the frame, the grade text and the
    /// chance.
    /// </summary>
    SceneObject MergeOutlook() =>
        Well(
            Stack(Icon("Frame", MergePictureSize).Pin(Anchor.Center).Ref(out mergeResultFrame)
                .WithChildren(Label("Unknown", TextStyle.Display).Text("?").Centered())),
            Label("NextGrade", TextStyle.Heading).Centered().Ref(out mergeInfoText),
            Label("Chance", TextStyle.Heading).Tint(Palette.Gold).Centered().Ref(out mergePercentText),
            Caption("MergeRisk", TextStyle.Small).Centered()).Along(Align.Center);

    SceneObject MergeResultPopup() =>
        WeaponPrize.Layout("MergeResult", "MergeSuccess", CloseMergePopup, withLevel: false).Ref(out mergePopupPanel);

    /// <summary>
    /// OnMerge puts the used-up resource into "Lost", shown grey. The merge panel may stay open
    /// beneath, so closing this popup leads back to it.
    /// </summary>
    SceneObject MergeFailPopup() =>
        Popup("MergeFailed", "MergeFail", CloseMergeFailPopup, width: 460,
            Stack(WeaponCard.Frame("Lost", IconSize.XXL).Pin(Anchor.Center).With(new CanvasGroup { Greyed = true })),
            Caption("MergeFailDesc", TextStyle.Body).Centered(),
            ButtonRow(Button("Ok", Tone.Blue, "BtnOk").OnClick(CloseMergeFailPopup))).Ref(out mergeFailPanel);
}
