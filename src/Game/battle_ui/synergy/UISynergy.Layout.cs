/*
 * Builds the widgets of the synergy display: the panel of cards, the column of badges, and the
 * single card, badge and hero icon. Layout and Badges leave their containers empty and pass them
 * to slotPanel and synergyPanelOut, which InitSynergyPanel fills. Refresh later finds the labels
 * by the names given here, so those names must match.
 */
namespace Vantor;

public sealed partial class UISynergy : IHasLayout
{
    /// <summary>
    /// Sets the width of the column and also where the tooltip starts, just past its right edge.
    /// </summary>
    const float BadgeWidth = 164;

    public SceneObject Layout() =>
        Popup("SynergyPanel", "SynergyTitle", ClosePanel, width: 1180,
                Caption("SynergyHint", TextStyle.Body).Tint(Palette.Muted).Centered(),
                Grid(2, Space.M).Named("Cards").Ref(out slotPanel))
            .Punched(0.2f).With(new ClosesWithBattle());

    /// <summary>The column beside the board, which ends in the button that opens the panel.</summary>
    public SceneObject Badges() =>
        Column(Space.XS,
                Column(Space.XS).Named("Badges").Ref(out synergyPanelOut),
                ButtonOf("Synergies", Tone.Blue,
                        Icon("Image", IconSize.S, "ui/star"), Caption("SynergyTitle", TextStyle.Strong))
                    .Pad(new Insets(Bottom: Tone.Blue.Lip)).Height(44).OnClick(Open),
                Build<UISynergyTootip>().Float(Anchor.TopLeft, x: BadgeWidth + Space.S))
            .Named("LeftSide").Width(BadgeWidth);

    /// <summary>
    /// The tooltip slot gets its icon here but its text only from Refresh, which also decides
    /// whether the badge is shown.
    /// </summary>
    static SceneObject SynergyBadge(SynergyData row) =>
        Row(
                Emblem(row, IconSize.M),
                Column(Space.None,
                    Label("Name", TextStyle.Tag),
                    Label("Thresholds", TextStyle.Small with { Size = TextStyle.SmallestSize, Wraps = false })).Grow(),
                Badge("Count", Palette.Iris))
            .Named(row.name).On(Surface.Glass).Pad(Space.S, 0).Height(46)
            .With(new UITooltipSlot { icon = SynergyTiers.Icon(row.synergytype) });

    /// <summary>
    /// The "Heroes" row starts empty; InitSynergyPanel puts one icon in it for each hero of the
    /// synergy's unit type.
    /// </summary>
    static SceneObject SynergyCard(SynergyData row) =>
        Card(
                Row(Space.M,
                    Emblem(row, IconSize.L),
                    Column(Space.XS,
                        Row(
                            Label("Title", TextStyle.Body with { Wraps = false }).Grow(),
                            Row(2).Named("Heroes")),
                        Label("Desc", TextStyle.Small with { Color = Palette.Text }).Height(38).TopAligned())
                        .Grow()),
                SelectionFrame())
            .Named(row.name);

    static SceneObject Emblem(SynergyData row, float size) =>
        Icon("Emblem", size, SynergyTiers.Icon(row.synergytype).Name);

    /// <summary>
    /// The CanvasGroup is required by Light, which dims the icon through it. The tint follows the
    /// hero's class.
    /// </summary>
    static SceneObject HeroIcon(UnitTower hero) =>
        Box(Surface.Tintable, Space.None, Picture("Image").Set<Image>(image => image.Sprite = hero.icon))
            .Named(hero.key).Tint(HeroLook.ClassColor(hero.towerLevel)).Size(50)
            .With(new CanvasGroup()).Tooltip(() => Localization.Get(hero.key));
}
