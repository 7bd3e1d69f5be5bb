/*
 * Builds the hero screen: the class rows above a footer, the info panel beside them, and the
 * popups. Layout makes the slots first, because ClassRow picks its own from them by roster index.
 * The Ref calls store built objects in the fields that the filling and click methods use later,
 * and the names given here are the keys by which those methods find children, so a renamed child
 * must be renamed there too.
 */
namespace Vantor;

public sealed partial class UIWeaponScreen : IHasLayout
{
    public SceneObject Layout()
    {
        // Adds the slots in roster order, so that one index means the same hero in slots, Roster
        // and listNew. UpdateSlot, OnSelectTower and ClassRow all rely on it.
        slots.AddRange(Tower_DB.GetList(verify: true).Select(HeroSlot));
        // Makes one row for each class in the order of the enum. UpdateSlot casts a row's index
        // back to the class, which holds only while the enum's values run from 0 without gaps.
        slotList.AddRange(Enum.GetValues<UnitTower._TowerLevel>().Select(ClassRow));
        return Page("HeroScreen", "HeroTitle", OnResumeButton,
            Row(Space.M,
                    Column(Space.M, ScrollList("Roster", emptyTerm: null, [.. slotList]), Footer()).Grow(),
                    InfoPanel().Width(410).Ref(out infoPanel))
                .Across(Align.Stretch),
            Popups());
    }

    /// <summary>
    /// Shows the class number as the enum value plus one, so value 0 reads 1 and names its row
    /// Class1. The grid takes those slots whose hero, looked up in Roster at the same index,
    /// belongs to the class.
    /// </summary>
    SceneObject ClassRow(UnitTower._TowerLevel heroClass) =>
        Row(
                Column(Space.None,
                        Caption("HeroClassWord", TextStyle.Tag).Centered(),
                        Label("Number", TextStyle.Display).Text(((int)heroClass + 1).ToText()).Centered(),
                        Amount("Fielded", "ui/battle", TextStyle.Tag))
                    .Named("Banner").On(Surface.Tintable).Tint(HeroLook.ClassColor(heroClass).Darker(0.2f))
                    .Along(Align.Center).Width(62).Tooltip("HeroFieldedTip"),
                Grid(8, Space.XS + 2, [.. slots.Where((_, index) => Roster[index].towerLevel == heroClass)]).Grow())
            .Named($"Class{(int)heroClass + 1}").Across(Align.Stretch);

    /// <summary>
    /// Builds a slot with all its marks in place, and leaves it to FillSlot to show or hide them.
    /// The ItemSlotIdx carries the hero's key, by which OnSelectTower finds the slot to highlight,
    /// and the HeroCard is required by FillCard.
    /// </summary>
    SceneObject HeroSlot(UnitTower hero) =>
        Column(Space.None,
                HeroCard.Portrait(
                        Icon("Race", IconSize.S).Float(Anchor.TopLeft, 2, -2),
                        Icon("Lock", IconSize.M, "ui/lock").Float(Anchor.BottomRight, y: Space.XS),
                        Amount("star", "ui/star", TextStyle.Tag).Gap(0).Float(Anchor.BottomLeft, 2, Space.XS),
                        WeaponCard.Frame("Weapon", 38).Float(Anchor.BottomRight, 2),
                        Badge("Active", Palette.Night).Term("activeText2").Float(Anchor.Center))
                    .Height(92),
                Label("Name", TextStyle.Tag with { Size = 14 }).Centered().Wrapping().Pad(Space.XS, 0).Height(38),
                SelectionFrame(),
                Dot("Circle"))
            .Named(hero.key).On(Surface.Card).Pad(new Insets(Bottom: Space.XS))
            .With(new HeroCard(), new ItemSlotIdx { key = hero.key }).OnClick(() => OnSelectTower(hero));

    /// <summary>
    /// Keeps the slot button's count and its price apart: once all slots are bought,
    /// UpdateWeaponCountButton hides the "textslot" row with the price while "Text" goes on showing
    /// the slots used. The label stored in setInfo is written by UpdateSetInfo.
    /// </summary>
    SceneObject Footer() =>
        Row(
                PriceButton("DrawHero", Tone.Amber, "HeroDraw", "ui/ruby").Width(210)
                    .OnClick(OnRandomHeroNormal).Ref(out randomHeroButton),
                IconButton("Odds", Tone.Blue, "ui/dice").Tooltip("HeroOddsTitle").OnClick(OpenPercentPopup)
                    .AlignSelf(Align.Center),
                Card(Row(
                        Icon("Icon", IconSize.L, "ui/weapons"),
                        Caption("HeroSets", TextStyle.Strong).Wrapping().Width(80),
                        Label("Desc", TextStyle.Small).Grow().Ref(out setInfo),
                        Icon("More", IconSize.S, "ui/right")))
                    .Named("Sets").Pad(new Insets(Space.M, Space.XS, Space.M, Space.S)).Grow().OnClick(OnOpenSetInfo),
                ButtonOf("BuySlot", Tone.Blue, Column(Space.None,
                        Label("Text", TextStyle.Strong).Centered(),
                        Row(Space.XS,
                                Icon("Plus", IconSize.S, "ui/plus"),
                                Icon("Currency", IconSize.S, "ui/diamond"),
                                Label("Cost", TextStyle.Strong))
                            .Named("textslot").Along(Align.Center)))
                    .Width(230).Tooltip("HeroSlotsTip").OnClick(OnUpgradeWeaponEquipCount).Ref(out weaponCountButton))
            .Across(Align.Stretch);

    /// <summary>
    /// Holds both the "Care" part for an owned hero and the "Unowned" part for any other; FillInfo
    /// shows exactly one of them. The HeroCard sits on the window itself, because FillCard asks the
    /// whole panel for it, just as it asks a slot.
    /// </summary>
    SceneObject InfoPanel() =>
        Window(
                Row(Space.M,
                    HeroCard.Portrait(
                            Badge("Class", Palette.Iris).Float(Anchor.TopLeft, -Space.XS, Space.XS),
                            Icon("Lock", IconSize.L, "ui/lock").Float(Anchor.BottomRight, y: Space.S),
                            Badge("Level", Palette.Blue).Float(Anchor.Bottom, y: -Space.S))
                        .Size(184),
                    Column(Space.XS,
                        Label("Name", TextStyle.Heading).Wrapping(),
                        Label("UnitGrade", TextStyle.Strong),
                        Row(Space.XS, Icon("Race", 26), Label("RaceName", TextStyle.Strong)),
                        Amount("star", "ui/star").Along(Align.Start).Tooltip("HeroCopiesTip"),
                        Row(Space.XS,
                            Icon("Icon", 26, "ui/stat_power"),
                            Caption("HeroPower", TextStyle.Strong),
                            Label("Power", TextStyle.Heading).Tint(Palette.Gold))).Grow()),
                Build<HeroFigures>().Grow(),
                Column(CarriedWeapon(), CareButtons()).Named("Care"),
                Well(Row(Space.M,
                    Icon("Icon", IconSize.L, "ui/summon"),
                    Caption("HeroUnowned", TextStyle.Body).Grow())).Named("Unowned"))
            .Named("Info").Gap(Space.M).With(new HeroCard());

    /// <summary>
    /// Looks up Selected when clicked, not when built, so this one button serves whichever hero is
    /// shown. The frame is named "Icon" because FillCarried sets "Icon" and "Icon/Image" for a hero
    /// without a weapon.
    /// </summary>
    SceneObject CarriedWeapon() =>
        Box(Surface.Card, Space.S, Row(Space.M,
                WeaponCard.Frame("Icon", 56),
                Column(Space.None, Label("Name", TextStyle.Strong), Label("Hint", TextStyle.Small)).Grow(),
                Icon("More", IconSize.S, "ui/right")))
            .Named("Weapon").OnClick(() => OnWeaponBtn(Selected));

    /// <summary>
    /// The "Active" button has no term here, since FillInfo sets its text, icon and tone by the
    /// hero's state. "LevelUp" passes the selected hero explicitly, because OnLevelUp takes null to
    /// mean a free level.
    /// </summary>
    SceneObject CareButtons() =>
        Row(
                Button("Active", Tone.Blue, term: null, "ui/check").Width(186)
                    .Pad(new Insets(Space.S, 0, Space.S, Space.XS))
                    .Tooltip("HeroActiveTip").OnClick(() => OnActive(Selected)),
                PriceButton("LevelUp", Tone.Green, "BtnForce1", "ui/gold").Grow().OnClick(() => OnLevelUp(Selected)))
            .Across(Align.Stretch);
}
