/*
 * Builds the popups of the hero screen: the drawn hero, the odds, the equipping, the list of sets
 * and two notices. Layout adds them to the page, and each Ref keeps a popup, or a part inside it,
 * in the field through which other methods fill, open and close it.
 */
namespace Vantor;

public sealed partial class UIWeaponScreen
{
    /// <summary>
    /// Where one popup has two Refs, the inner one is the content to fill and the outer one the
    /// popup to open: setInfoPanel is the list, setInfoSlot the popup around it.
    /// </summary>
    SceneObject[] Popups() =>
    [
        DrawPopup().Punched(OpeningPunch.Result).Ref(out heroPopup),
        Popup("HeroOdds", "HeroOddsTitle", ClosePercentPopup, width: 520,
            Column().Named("Rows").Ref(out percentContents),
            Caption("HeroOddsDesc", TextStyle.Small).Centered()).Ref(out percentPanel),
        EquipPopup().Punched(OpeningPunch.Result).Ref(out weaponPopup),
        Popup("SetList", "HeroSets", CloseSetInfo, width: 860,
            Caption("HeroSetsDesc", TextStyle.Small).Centered(),
            ScrollList("List", emptyTerm: null).Height(500).Ref(out setInfoPanel)).Ref(out setInfoSlot),
        Notice("KeepActive", "HeroKeepActiveTitle", "ui/heroes", HidePopupMsg).Ref(out popUpMsg),
        Notice("SlotsFull", "HeroSlotsFullTitle", "ui/weapons", OnClosePanel).Ref(out fullPanel),
    ];

    SceneObject DrawPopup() =>
        Popup("HeroDrawn", "HeroDraw", OnCloseHeroPopup, width: 800,
            Row(Space.XL,
                HeroCard.Prize(),
                Column(
                    Label("New", TextStyle.Display).Centered(),
                    Label("Meaning", TextStyle.Body).Centered(),
                    Build<HeroFigures>()).Grow()),
            ButtonRow(
                Button("Done", Tone.Blue, "BtnOk").OnClick(OnCloseHeroPopup),
                PriceButton("Again", Tone.Amber, "HeroDrawAgain", "ui/ruby")
                    .OnClick(OnRandomHeroContinue).Ref(out randomHeroPopupButton)));

    /// <summary>
    /// Has no title term, because OnWeaponBtn writes a title with the hero's name. The two buttons
    /// read curKeyWeapon and curTower at the click, so they act on the latest selection, and they
    /// lie inside selectPanel, so hiding it takes them away too.
    /// </summary>
    SceneObject EquipPopup() =>
        Popup("Equip", titleTerm: null, ClosePopup, width: 1060,
            Row(Space.L,
                    ScrollGrid("Items", columns: 0, "EquipNone").Ref(out itemPanel),
                    Column(
                            WeaponCard.Large("Card"),
                            Spacer(),
                            Button("EquipButton", Tone.Amber, "EquipOn")
                                .OnClick(() => SetWeapon(curKeyWeapon, curTower)),
                            Button("UnequipButton", Tone.Blue, "EquipOff")
                                .OnClick(() => UnSetWeapon(curKeyWeapon, curTower)))
                        .Named("Chosen").Width(290).Ref(out selectPanel))
                .Across(Align.Stretch).Height(470));

    /// <summary>
    /// Leaves "Message" without text, so the caller must set it before opening, as OnActive and
    /// SetWeapon do.
    /// </summary>
    static SceneObject Notice(string name, string titleTerm, string icon, Action onClose) =>
        Popup(name, titleTerm, onClose, width: 560,
            Icon("Icon", IconSize.XL, icon),
            Label("Message", TextStyle.Body).Centered(),
            ButtonRow(Button("Ok", Tone.Blue, "BtnOk").OnClick(onClose)));

    /// <summary>
    /// Takes the share as a fraction: 0.0125 goes to the bar as it is and is multiplied to 1.25 for
    /// the percentage, which is written with three decimals.
    /// </summary>
    static SceneObject OddsRow(UnitGrade grade, float share) =>
        Card(Row(Space.M,
                Caption(HeroLook.GradeTerm(grade), TextStyle.Heading).Tint(HeroLook.GradeColor(grade)).Width(130),
                ProgressBar("Share", HeroLook.GradeColor(grade)).Set<Slider>(bar => bar.Value = share).Grow(),
                Label("Percent", TextStyle.Heading).Text($"{(share * 100).ToText("f3")}%").RightAligned().Width(110)))
            .Named(grade.ToString());
}
