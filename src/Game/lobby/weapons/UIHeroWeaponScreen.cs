/*
 * Keeps the weapon screen in step with the save, and handles selecting, selling and buying room.
 * The selection is held as a unique id in curKeyWeapon, and the record is looked up afresh through
 * Selected. Actions change the save first and then call OpenInvenPanel, directly or through
 * Deselect, which redraws the details, the list, the purchase buttons and the capacity.
 */
namespace Vantor;

/// <summary>The inventory of hero weapons, where they are looked at, drawn, merged and sold.</summary>
public sealed partial class UIHeroWeaponScreen : UIScreen<UIHeroWeaponScreen>
{
    /// <summary>
    /// Three rows of the seven columns that the list is laid out with.
    /// </summary>
    const int CellsPerPage = 21;

    /// <summary>The unique id of the selected weapon, or -1.</summary>
    public int curKeyWeapon = -1;

    static SaveDataManager Save => SaveDataManager.instance;

    /// <summary>
    /// Null when nothing is selected or the weapon has left the inventory.
    /// </summary>
    UserSaveWeaponHeroData? Selected => Save.heroWeaponList.Find(record => record.keyIdx == curKeyWeapon);

    public override void _Show(float duration = FadeDuration)
    {
        // Cleared before the list is filled, so the "Circle" mark is left to weapons that become
        // new while the screen is open.
        foreach (var record in Save.heroWeaponList) record.isNew = false;
        OpenInvenPanel();
        UITutorial.Explain(Owner);
        base._Show(duration);
    }

    public void OnResumeButton() => Hide();

    /// <summary>Brings the whole screen up to date with the save.</summary>
    public void OpenInvenPanel()
    {
        UpdateSelectInfo();
        FillList();
        UpdatePurchaseBtn();
        invenButton.Text(Localization.Format("TextBtnDesc1", Save.heroWeaponList.Count, Save.inventoryCount));
        invenButton.GetInChildren<Label>()!.Color = WeaponBag.IsFull ? Palette.Bad : Palette.Text;
    }

    public void OnSelectItem(UserSaveWeaponHeroData record)
    {
        AudioManager.OnButtonClick();
        curKeyWeapon = record.keyIdx;
        record.isNew = false;
        OpenInvenPanel();
    }

    /// <summary>Whether the player has more than one copy of a weapon.</summary>
    public bool IsExitsMergeWeapon(int weaponIdx) => Save.heroWeaponList.Count(it => it.weaponIdx == weaponIdx) > 1;

    public void UpdateSelectInfo()
    {
        var record = Selected;
        selectPanel.SetActive(record is not null);
        selectHint.SetActive(record is null);
        if (record is null) return;

        FillCard(selectPanel, record);
        var canRise = record.Grade() < WeaponGrade.SSR;
        // The count includes the selected weapon itself, so more than one means that a partner
        // exists.
        var hasPartner = canRise && IsExitsMergeWeapon(record.weaponIdx);
        selectPanel.SetShown("LevelUpButton", canRise);
        selectPanel.SetInteractable("LevelUpButton", hasPartner);
        // A weapon with a twin is ready, one without needs a twin, and one at SSR is told that it
        // is at the top.
        selectPanel.SetTerm("MergeHint", hasPartner ? "MergeReady" : canRise ? "MergeNeedsTwin" : "MergeTopGrade");
        // The handlers capture the record shown now, so they are set again at each refresh.
        selectPanel.Require("LevelUpButton").OnClick(() => OnOpenMergePanel(record, isAgain: false));
        selectPanel.Require("SellButton").OnClick(() => OnSellButton(record));
        selectPanel.SetText("SellButton/Cost", Times(WeaponBag.SellPrice(record)));
    }

    public void OnSellButton(UserSaveWeaponHeroData weaponData)
    {
        AudioManager.OnButtonClick();
        // A weapon below grade A that no hero carries is sold at once; others need the popup's
        // consent.
        if (!WeaponBag.IsPrecious(weaponData))
        {
            Sell(weaponData);
            return;
        }

        FillCard(sellPopup.Require("Card"), weaponData);
        sellPopup.SetTerm("Question", weaponData.heroIdx == "" ? "WeaponSellRare" : "WeaponSellCarried");
        sellPopup.SetText("ButtonSell/Cost", Times(WeaponBag.SellPrice(weaponData)));
        sellPopup.Require("ButtonSell").OnClick(() => Sell(weaponData));
        UI.OpenPopup(sellPopup);
    }

    public void CloseSellPopup()
    {
        AudioManager.OnButtonClick();
        sellPopup.SetActive(false);
    }

    public void OnInvenPlus()
    {
        // A refused purchase leaves the capacity as it was, and the refresh then shows the same
        // number.
        WeaponBag.TryBuySlot();
        Save.OnUpdateDB();
        OpenInvenPanel();
    }

    static string Times(int price) => "X" + price.ToText();

    static SceneObject FillCard(SceneObject card, UserSaveWeaponHeroData record) =>
        card.ShowWeapon(record.weaponIdx).ShowCarrier(record.heroIdx);

    static SceneObject FillSlot(SceneObject slot, UserSaveWeaponHeroData record, bool isSelected)
    {
        slot.SetShown("Highlight", isSelected);
        return FillCard(slot, record).Named(record.weaponIdx.ToText());
    }

    /// <summary>
    /// Vacant slots sit at the end and are removed first, so that the count below starts from
    /// weapon slots. With 5 weapons and room for 30, the page is filled to 21 cells by 16 vacant
    /// ones; with room for 12, by 7.
    /// </summary>
    void FillList()
    {
        while (itemPanel.Content.Children is [.., { Name: "Vacant" } vacant]) vacant.Destroy();
        // Sorts a view and leaves the save's order alone. Copies of the same weapon keep their
        // order, as the sort is stable.
        var bestFirst = Save.heroWeaponList.OrderByDescending(record => record.weaponIdx);
        itemPanel.Refill(bestFirst, () => WeaponCard.Slot(""), (slot, record) =>
        {
            // Compares unique ids, so that of several copies just the selected one is highlighted.
            FillSlot(slot, record, record.keyIdx == curKeyWeapon).OnClick(() => OnSelectItem(record));
            slot.SetShown("Merge", WeaponMerge.HasPartner(record));
            slot.SetShown("Circle", record.isNew);
        });

        // Free room is drawn as far as the first page goes. An empty list has its own message.
        var cells = Save.heroWeaponList.Count > 0 ? Math.Min(Save.inventoryCount, CellsPerPage) : 0;
        while (itemPanel.Content.Children.Count < cells) itemPanel.Add(VacantSlot());
    }

    void Sell(UserSaveWeaponHeroData record)
    {
        // Pays nothing if the record is no longer in the inventory, so a repeated click cannot
        // sell it twice.
        WeaponBag.TrySell(record);
        sellPopup.SetActive(false);
        Deselect();
    }

    /// <summary>
    /// Used after a sale, a draw or a merge, when the selected record may be gone; the refresh
    /// shows the hint instead of the details.
    /// </summary>
    void Deselect()
    {
        curKeyWeapon = -1;
        OpenInvenPanel();
    }
}
