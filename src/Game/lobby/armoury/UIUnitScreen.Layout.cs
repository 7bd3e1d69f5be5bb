/*
 * Builds the armoury's page, with the slots above the reserve on one side and the comparison above
 * the draw button on the other, and its two popups, the draw result and the list of sets. The Ref
 * calls fill the fields through which the rest of the class refreshes these parts, so the layout
 * must exist before the screen is shown. Some children are found by name instead, so their names
 * here must match those lookups.
 */
namespace Vantor;

public sealed partial class UIUnitScreen : IHasLayout
{
    SceneObject slotPanelSelected = null!, invenPanel = null!, setInfo = null!;
    SceneObject selectedPanel = null!, selectPanel = null!, selectHint = null!;
    SceneObject popUpWeaponPanel = null!, setInfoSlot = null!;
    ListView itemPanel = null!, setInfoPanel = null!;
    Button drawButton = null!, drawAgainButton = null!;

    public SceneObject Layout() =>
        Page("Armoury", "ArmouryTitle", Hide,
            Row(Space.L,
                Column(Space.M, Slots(), Reserve().Grow()).Grow(),
                Column(Space.M,
                    Comparison().Grow(),
                    DrawButton("WeaponDraw").Ref(out drawButton)).Width(430)).Across(Align.Stretch),
            WeaponPrize.Layout("DrawResult", "WeaponGot", ClosePopup, withLevel: true,
                    DrawButton("WeaponDrawAgain").Ref(out drawAgainButton))
                .Punched(OpeningPunch.Result).Ref(out popUpWeaponPanel),
            Popup("SetList", "ArmourySets", CloseSetInfo, width: 860,
                Caption("ArmourySetsHint", TextStyle.Small).Centered(),
                ScrollList("List", emptyTerm: null).Height(460).Ref(out setInfoPanel)).Ref(out setInfoSlot));

    SceneObject Slots() =>
        Window(
            Row(Space.M,
                Icon("Battle", IconSize.L, "ui/battle"),
                Caption("ArmouryHint", TextStyle.Small).Grow(),
                Column(Space.None,
                    Caption("ArmourySlottedSet", TextStyle.Small).RightAligned(),
                    Label("SetInfo", TextStyle.Strong).Tint(Palette.Gold).RightAligned().Ref(out setInfo)),
                Button("Sets", Tone.Blue, "ArmourySets").OnClick(OnOpenSetInfo)),
            Grid(Armoury.SlotCount, Space.M, [.. Enumerable.Range(0, Armoury.SlotCount).Select(SlotCard)])
                .Ref(out slotPanelSelected)).Gap(Space.S);

    /// <summary>
    /// UpdateSlot takes a card's position in the grid as its slot number, so the cards must stay in
    /// slot order with nothing else among them.
    /// </summary>
    SceneObject SlotCard(int slot) =>
        WeaponCard.Slot($"Slot{slot.ToText()}", withLevel: true).OnClick(() => OnSelectItemOrigin(slot));

    SceneObject Reserve() =>
        Column(Section("ArmouryReserve"), ScrollGrid("Reserve", columns: 6, "ArmouryNone").Ref(out itemPanel))
            .Ref(out invenPanel);

    /// <summary>
    /// The candidate's details and the hint take turns: the hint shows while curSelectWeapon is
    /// below 0.
    /// </summary>
    SceneObject Comparison() =>
        Window(
            Section("ArmouryInSlot"),
            Details("Slotted").Ref(out selectedPanel),
            Section("ArmouryCandidate"),
            Details("Candidate", Button("Swap", Tone.Blue, "ArmourySwap", "ui/swap").OnClick(ChangeWeapon))
                .Ref(out selectPanel),
            Column(Icon("Icon", IconSize.XL, "ui/swap"), Caption("ArmouryPick", TextStyle.Small).Centered())
                .Along(Align.Center).Grow().Ref(out selectHint));

    /// <summary>
    /// FillDetails looks up Copies, Count and LevelUpButton by name and shows either the copies bar
    /// or the button, never both. The button has no term because its text carries the current copy
    /// count.
    /// </summary>
    static SceneObject Details(string name, params SceneObject[] buttons) =>
        Column(
            WeaponCard.Wide("Card", withLevel: true),
            Row([
                Column(Space.XS,
                    Caption("ArmouryCopies", TextStyle.Small),
                    ProgressBar("Count", Label("Text", TextStyle.Tag))).Named("Copies").Grow(),
                Button("LevelUpButton", Tone.Green, term: null).Grow(),
                .. buttons,
            ]).MinHeight(58)).Named(name);

    /// <summary>
    /// The page and the result popup each get a button from here, so a further draw can be made
    /// from the result with the same price and handler.
    /// </summary>
    SceneObject DrawButton(string term) =>
        WeaponPrize.DrawButton("Draw", Tone.Amber, term, CollectionPrices.Current.armouryDraw)
            .OnClick(OnSelectPurchaseWeapon);
}
