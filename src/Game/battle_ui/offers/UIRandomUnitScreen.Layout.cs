/*
 * Lays out the hero offer inside the shared OfferFrame, with the details popup as a child of the
 * same screen. The card row starts empty; GenerateRandomUnit fills it with cards from OfferSlot.
 */
namespace Vantor;

public sealed partial class UIRandomUnitScreen : IHasLayout
{
    const float WidestRow = 1220, WidestSlot = 220;

    public SceneObject Layout() =>
        OfferFrame.Create("HeroOffer", "HeroOfferTitle", Hide,
                Row(Space.M).Named("Offers").Along(Align.Center).Ref(out unitSlotGrid),
                Badge("Full", Palette.Red).Term("BoardFull").Float(Anchor.Bottom, y: Space.XS).Ref(out fullWarning))
            .WithChildren(
                Popup("HeroInfo", "HeroOfferInfo", CloseInfoPanel, width: 600,
                        Row(Space.L,
                            HeroCard.Large("Hero").Ref(out InfoList),
                            Column(Space.M, Label("Role", TextStyle.Body), Build<HeroStats>()).Grow()))
                    .Ref(out InfoPanel));

    /// <summary>
    /// Cards share the row's width up to a limit. For four, 1220 / 4 = 305 less the gap is capped
    /// at 220; for ten, 122 less the gap is used. The part names are those that GenerateRandomUnit
    /// looks up.
    /// </summary>
    static SceneObject OfferSlot(string name, int ofHowMany) =>
        HeroCard.Large(name, MathF.Min(WidestSlot, WidestRow / ofHowMany - Space.M),
            Label("Role", TextStyle.Small).Centered().Height(38),
            Row(
                Amount("Power", "ui/stat_power", TextStyle.Heading).On(Surface.Well).Height(44).Grow()
                    .Tooltip("UnitPower"),
                IconButton("Info", Tone.Blue, "ui/info", 44)),
            Badge("has", Palette.Green).Term("HeroOfferOwned").Float(Anchor.Top, y: Space.M));
}
