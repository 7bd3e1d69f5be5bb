/*
 * Runs the shop page: it keeps the open tab, redraws the cards and leads a purchase from the
 * question to the result. A card's button calls AskToBuy, whose confirmation calls Buy; if the
 * shop accepts, OnComplete shows the popup and refreshes this page and other open screens. Free
 * deliveries join at OnComplete. UpdatePanel redraws everything from the save and may be called at
 * any time once the layout is built.
 */
namespace Vantor;

/// <summary>The shop, whose tabs offer bundles, rubies and diamonds for lobby gold.</summary>
public sealed partial class UIShopScreen : UIScreen<UIShopScreen>
{
    /// <summary>The open tab, which is kept while the shop is closed.</summary>
    public static int curSelect;

    public TabStrip menuList = null!;
    public List<SceneObject> panelList = [];
    public SceneObject popUpPanel = null!;
    public SceneObject lawBtn = null!, lawText = null!, lawPanel = null!;

    readonly Dictionary<ShopPack, SceneObject> cards = [];

    /// <summary>
    /// The tab is set before Show, so the page opens on it.
    /// </summary>
    public void OpenShopPanel(int panelIdx)
    {
        curSelect = panelIdx;
        Show();
    }

    public override void _Show(float duration = FadeDuration)
    {
        UpdatePanel();
        base._Show(duration);
    }

    public void SelectPanel(int inx)
    {
        AudioManager.OnButtonClick();
        curSelect = inx;
        UpdatePanel();
    }

    /// <summary>
    /// Refills the cards of hidden shelves too, because gold spent on one pack can put any other
    /// out of reach.
    /// </summary>
    public void UpdatePanel()
    {
        var isKorean = Localization.Language == "Korea";
        lawBtn.SetActive(isKorean);
        lawText.SetActive(isKorean);

        menuList.Selected = curSelect;
        foreach (var (index, panel) in panelList.Index()) panel.SetActive(index == curSelect);
        foreach (var (pack, card) in cards) Fill(card, pack);
    }

    public void OnClosePopup() => UI.ClosePopup(popUpPanel);

    /// <summary>
    /// A pack can change currencies and weapon room, so whichever of these screens is open is
    /// refreshed as well.
    /// </summary>
    public void AfterPurchase()
    {
        if (UIHeroWeaponScreen.IsShown) UIHeroWeaponScreen.instance.OpenInvenPanel();
        if (UIWeaponScreen.IsShown) UIWeaponScreen.instance.UpdateSlot();
        if (UIPreasureScreen.IsShown) UIPreasureScreen.instance.UpdatePanel();
    }

    public void OnLawPanel()
    {
        UI.OpenPopup(lawPanel);
        AudioManager.OnButtonClick();
    }

    public void CloseLawPanel()
    {
        lawPanel.SetActive(false);
        AudioManager.OnButtonClick();
    }

    void AskToBuy(ShopPack pack)
    {
        AudioManager.OnButtonClick();
        // With a price of 500 and 320 gold, 180 is lacking: the popup names that sum and gets no
        // action to confirm. At exactly 500 the result is 0 and the purchase is offered.
        var lacking = pack.price - SaveDataManager.instance.goldCount;
        PopupManager.instance.OnOpen(
            Localization.Get(pack.NameTerm),
            lacking > 0 ? Localization.Format("ShopLacking", lacking) : Localization.Format("ShopAsk", pack.price),
            string.Join('\n', pack.Contents.Select(line => Localization.Format(line.Term, line.Amount))),
            lacking > 0 ? null : () => Buy(pack),
            icon: pack.icon);
    }

    /// <summary>
    /// TryBuy checks the offer and the gold again; if it refuses, nothing is shown.
    /// </summary>
    void Buy(ShopPack pack)
    {
        if (Shop.Current.TryBuy(pack)) OnComplete(pack);
    }

    void OnComplete(ShopPack pack)
    {
        AudioManager.OnShopBuy();
        UI.OpenPopup(popUpPanel);
        popUpPanel.SetSprite("Pack", pack.icon);
        ListContents(popUpPanel, pack);
        UpdatePanel();
        AfterPurchase();
    }

    /// <summary>
    /// A pack not on offer gets a disabled button with the reason in place of its price. One that
    /// is merely too dear stays clickable in a quiet tone, so that AskToBuy can tell how much gold
    /// is lacking.
    /// </summary>
    static void Fill(SceneObject card, ShopPack pack)
    {
        var (button, isOffered) = (card.Require("Button"), Shop.Current.IsOffered(pack));
        button.Require<Button>().Interactable = isOffered;
        button.SetShown("Currency", isOffered);
        var cost = button.SetText("Cost", isOffered ? pack.price.ToText() : Localization.Get(WhyNotOffered(pack)));
        var isTooDear = isOffered && pack.price > SaveDataManager.instance.goldCount;
        cost.Color = isTooDear ? Palette.Bad : Palette.Text;
        button.On(isTooDear ? Tone.Quiet : Tone.Green);
        ListContents(card, pack);
    }

    /// <summary>
    /// Meant for packs not on offer: if such a pack is on sale, it can only be sold out.
    /// </summary>
    static string WhyNotOffered(ShopPack pack) => pack.onSale ? "ShopSoldOut" : "ShopNotForSale";

    /// <summary>
    /// Old lines are removed first, since the same view is filled again on each refresh and for
    /// different packs.
    /// </summary>
    static void ListContents(SceneObject view, ShopPack pack)
    {
        var list = view.Require("Contents");
        list.DestroyChildren();
        foreach (var (term, icon, amount) in pack.Contents)
            Amount(term, icon).Along(Align.Start).Gap(Space.S).Text(Localization.Format(term, amount)).SetParent(list);
    }
}
