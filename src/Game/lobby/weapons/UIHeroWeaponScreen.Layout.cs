/*
 * Builds the weapon page: the inventory with its purchase buttons on the left, the selected weapon
 * on the right, and the popups after them. Ref stores the parts in fields that the refresh and
 * click methods use, so Layout has to run before any of those. Contents that depend on the save
 * are left blank here and filled by OpenInvenPanel and the methods it calls.
 */
namespace Vantor;

public sealed partial class UIHeroWeaponScreen : IHasLayout
{
    /// <summary>
    /// Null until Layout has run, in spite of their types.
    /// </summary>
    ListView itemPanel = null!;
    SceneObject selectPanel = null!, selectHint = null!, invenButton = null!;
    Button invenPlusButton = null!, purchaseBtn = null!, purchaseBtnAgrade = null!;

    public SceneObject Layout() =>
        Page("Weapons", "WeaponsTitle", OnResumeButton,
            Row(Space.L, Inventory().Grow(), Details().Width(360)).Across(Align.Stretch),
            MergePanel(), MergeResultPopup(), MergeFailPopup(), DrawResultPopup(), PercentPopup(), SellPopup(),
            FullPopup());

    /// <summary>
    /// The price of a slot is written once, while the layout is built; UpdatePurchaseBtn later
    /// changes only whether the button can be clicked.
    /// </summary>
    SceneObject Inventory() =>
        Window(
            Row(Space.M,
                Icon("Heroes", IconSize.L, "ui/heroes"),
                Caption("WeaponsHint", TextStyle.Small).Grow(),
                Chip("Capacity", "ui/bag").Ref(out invenButton),
                ButtonOf("AddSlot", Tone.Blue,
                        Icon("Plus", IconSize.S, "ui/plus"),
                        Amount("Cost", "ui/diamond").Text(CollectionPrices.Current.inventorySlot.ToText()))
                    .Tooltip("WeaponsAddSlot").OnClick(OnInvenPlus).Ref(out invenPlusButton)),
            ScrollGrid("List", columns: 7, "WeaponsNone").Ref(out itemPanel),
            Row(Space.M,
                Button("Odds", Tone.Blue, "WeaponOdds", "ui/dice").OnClick(OpenPercentPopup),
                AGradeDrawButton("WeaponDrawA").Grow().Ref(out purchaseBtnAgrade),
                DrawButton("WeaponDraw").Grow().Ref(out purchaseBtn)).Across(Align.Stretch));

    /// <summary>
    /// The two columns lie in the same place, and UpdateSelectInfo shows one or the other. It also
    /// gives the merge and sell buttons their handlers, as these depend on the selected weapon.
    /// </summary>
    SceneObject Details() =>
        Window(Stack(
            Column(Space.M,
                    WeaponCard.Large("Card", withFactors: true, pictureSize: 168),
                    Label("MergeHint", TextStyle.Small).Centered().Grow(),
                    ButtonRow(
                        PriceButton("SellButton", Tone.Red, "WeaponSell", "ui/ruby"),
                        Button("LevelUpButton", Tone.Blue, "WeaponMerge", "ui/arrow_up")))
                .Named("Details").Ref(out selectPanel),
            Column(Space.L,
                    Stack(WeaponCard.Frame("Frame", IconSize.XXL).Pin(Anchor.Center)
                        .Set<Image>(frame => frame.Owner.SetSprite("Image", Sprite.Load("ui/weapons")))),
                    Caption("WeaponsPick", TextStyle.Body).Centered(),
                    Divider(),
                    Tip("ui/arrow_up", "WeaponsTipMerge"),
                    Tip("ui/star", "WeaponsTipSets"))
                .Named("Hint").Along(Align.Center).Ref(out selectHint)));

    /// <summary>
    /// FillList finds these slots by the name "Vacant" when it clears them, so the name must match
    /// there.
    /// </summary>
    static SceneObject VacantSlot() =>
        Stack(Icon("Frame", 76, "ui/grade_none").Tint(Surface.Shine(0.35f)).Pin(Anchor.Center))
            .Named("Vacant").On(Surface.Well).MinHeight(132);

    static SceneObject Tip(string icon, string term) =>
        Row(Space.M, Icon("Icon", IconSize.L, icon), Caption(term, TextStyle.Small).Grow());

    /// <summary>
    /// Makes a new button at each call: one for the inventory and one for the result popup, told
    /// apart by the field the caller stores it in.
    /// </summary>
    SceneObject DrawButton(string term) =>
        WeaponPrize.DrawButton("Draw", Tone.Amber, term, WeaponDraw.Price(WeaponDrawKind.Normal))
            .OnClick(() => OnSelectPurchaseWeapon(isTutorial: false));

    SceneObject AGradeDrawButton(string term) =>
        WeaponPrize.DrawButton("DrawA", Tone.Purple, term, WeaponDraw.Price(WeaponDrawKind.AGrade))
            .OnClick(OnSelectPurchaseAGradeWeapon);
}
