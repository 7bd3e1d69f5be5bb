/*
 * Builds the shop's widgets: three shelves of pack cards behind tabs, a row with the legal notice,
 * and the popups for a delivery and for the notice. Ref stores the parts that change in fields,
 * and cards maps each pack to its card. Prices, contents and button states are left blank here and
 * filled by UpdatePanel.
 */
namespace Vantor;

public sealed partial class UIShopScreen : IHasLayout
{
    public SceneObject Layout()
    {
        var shop = Shop.Current;
        // The shelves must stand in the same order as the tabs below, because UpdatePanel shows
        // the panel whose index equals curSelect.
        panelList =
        [
            Shelf("Bundles", shop.bundles, Palette.Purple),
            Shelf("Rubies", shop.rubyPacks, Palette.Amber.Darker(0.1f)),
            Shelf("Diamonds", shop.diamondPacks, Palette.Blue),
        ];
        return Page("ShopScreen", "ShopTitle", Hide,
            Column(Space.L,
                TabsOf("Tabs", SelectPanel,
                        Button("BundleTab", Tone.Quiet, "ShopBundles", "ui/gift"),
                        Button("RubyTab", Tone.Quiet, "ShopRubies", "ui/ruby"),
                        Button("DiamondTab", Tone.Quiet, "ShopDiamonds", "ui/diamond"))
                    .Width(720).AlignSelf(Align.Center).Ref(out menuList),
                Stack([.. panelList]).Grow(),
                Row(Space.M,
                    Icon("Gold", IconSize.M, "ui/gold"),
                    Caption("ShopHint", TextStyle.Body).Tint(Palette.Muted).Grow(),
                    Caption("ShopLawLead", TextStyle.Small).RightAligned().Ref(out lawText),
                    IconButton("Law", Tone.Blue, "ui/info", 46).OnClick(OnLawPanel).Ref(out lawBtn))),
            Popup("PackDelivered", "ShopDelivered", OnClosePopup, width: 520,
                    Showcase(220).Height(260),
                    Contents(),
                    ButtonRow(Button("Done", Tone.Green, "BtnOk").OnClick(OnClosePopup)))
                .Punched(OpeningPunch.Result).Ref(out popUpPanel),
            Popup("ShopLaw", "ShopLawTitle", CloseLawPanel, width: 640, Well(Caption("ShopLawText", TextStyle.Body)))
                .Ref(out lawPanel));
    }

    /// <summary>
    /// The assignment inside the lambda both records the card for later refreshes and yields it as
    /// a child of the row.
    /// </summary>
    SceneObject Shelf(string name, List<ShopPack> packs, Color color) =>
        Row(Space.M, [.. packs.Select(pack => cards[pack] = PackCard(pack, color))])
            .Named(name).Along(Align.Center).Across(Align.Stretch).MaxHeight(640);

    /// <summary>
    /// Packs with gold get a smaller picture and a reserved height for their contents. Fill finds
    /// the price button by the name "Button" and writes its text, which is why no term is given
    /// here.
    /// </summary>
    SceneObject PackCard(ShopPack pack, Color color) =>
        Box(Surface.Window, Space.M,
                Caption(pack.NameTerm, TextStyle.Heading).Centered(),
                Showcase(pack.gold > 0 ? 160 : 190, pack.icon).On(Surface.Tintable).Tint(color).Grow(),
                Contents().MinHeight(pack.gold > 0 ? 142 : 0),
                PriceButton("Button", Tone.Green, term: null, "ui/gold").OnClick(() => AskToBuy(pack)))
            .Named(pack.key).Width(240).Grow().MaxWidth(340)
            .WithChildren(Shop.Current.IsOneTime(pack) ? [OnceBadge()] : []);

    static SceneObject OnceBadge() => Badge("Once", Palette.Red).Term("ShopOnce").Float(Anchor.Top, y: 16);

    /// <summary>
    /// The delivery popup passes no picture, since OnComplete sets the sprite of "Pack" for
    /// whichever pack was handed over.
    /// </summary>
    static SceneObject Showcase(float size, Sprite? picture = null) =>
        Stack(
            PrizeRays("Rays", size * 1.2f),
            Icon("Pack", size).Pin(Anchor.Center).Set<Image>(image => image.Sprite = picture));

    /// <summary>
    /// Starts empty; ListContents finds it by name in both the cards and the popup.
    /// </summary>
    static SceneObject Contents() => Well(Column(Space.XS).Named("Contents").Pin(Anchor.Center));
}
