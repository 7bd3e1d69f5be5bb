/*
 * Runs the popup in which a hero takes up or puts down a weapon, and the button that buys more
 * weapon slots. OnWeaponBtn fixes the hero in curTower and fills the list; choosing an entry goes
 * through OnSelectItem, which sets curKeyWeapon; the popup's two buttons then pass both values to
 * SetWeapon or UnSetWeapon. Those end in FinishEquipping, which saves, redraws the screen and
 * closes the popup, except that SetWeapon opens fullPanel instead when no slot is left for the
 * hero.
 */
namespace Vantor;

public sealed partial class UIWeaponScreen
{
    public SceneObject weaponPopup = null!;
    public ListView itemPanel = null!;
    public SceneObject selectPanel = null!;
    public SceneObject fullPanel = null!;
    public SceneObject weaponCountButton = null!;

    /// <summary>The hero whose equip popup is open.</summary>
    public UnitTower curTower = null!;

    /// <summary>The unique id of the weapon chosen in the popup, or -1.</summary>
    public int curKeyWeapon = -1;

    /// <summary>The weapons in the order of the popup's list.</summary>
    List<UserSaveWeaponHeroData> entries = [];

    /// <param name="tower">Null for the selected hero.</param>
    public void OnWeaponBtn(UnitTower? tower)
    {
        AudioManager.OnPopupPanel();
        UI.OpenPopup(weaponPopup);
        // Has to be set before the title and OpenInvenPanel, which both read it.
        curTower = tower ?? Selected;
        weaponPopup.SetText("Title", Localization.Format("EquipTitle", Localization.Get(curTower.key)));
        OpenInvenPanel();
    }

    public void OpenInvenPanel()
    {
        var offered = Save.heroWeaponList.FindAll(weapon => HeroEquipment.IsFreeFor(weapon, curTower));
        // Prefers the last offered weapon with a non-empty heroIdx and falls back on the first one
        // offered, so this is null only when nothing is offered.
        var preselected = offered.FindLast(weapon => weapon.heroIdx != "") ?? offered.FirstOrDefault();
        selectPanel.SetActive(preselected is not null);
        itemPanel.View.Offset = 0;
        // The rows are filled from this sorted list, and OnSelectItem pairs rows with it by
        // position, so both must keep the same order.
        entries = [.. offered.OrderByDescending(weapon => weapon.weaponIdx)];
        itemPanel.Refill(entries, () => WeaponCard.Slot("", withLevel: true), (entry, weapon) =>
            entry.Named(weapon.weaponIdx.ToText()).ShowWeapon(weapon.weaponIdx, weapon.level)
                .ShowCarrier(weapon.heroIdx).OnClick(() => OnSelectItem(weapon)));
        // With nothing to select, curKeyWeapon keeps its old value, but selectPanel, which holds
        // both equip buttons, is hidden.
        if (preselected is not null) OnSelectItem(preselected);
    }

    public void OnSelectItem(UserSaveWeaponHeroData weapon)
    {
        AudioManager.OnButtonClick();
        curKeyWeapon = weapon.keyIdx;
        foreach (var (entry, listed) in itemPanel.Content.Children.Zip(entries))
            entry.SetShown("Highlight", listed == weapon);

        // Compares with the hero of the popup, so a weapon carried by another hero still gets the
        // equip button.
        var isCarried = weapon.heroIdx == curTower.key;
        selectPanel.ShowWeapon(weapon.weaponIdx);
        selectPanel.SetShown("EquipButton", !isCarried);
        selectPanel.SetShown("UnequipButton", isCarried);
    }

    public void SetWeapon(int weaponKey, UnitTower tower)
    {
        // The notice needs all three: the weapon exists, equipping failed and the hero has no
        // slot. Any other outcome, an unknown key included, goes on to FinishEquipping.
        if (FindWeapon(weaponKey) is { } weapon && !HeroEquipment.TryEquip(weapon, tower)
            && !HeroEquipment.HasSlotFor(tower))
        {
            fullPanel.SetText(
                "Message", Localization.Format("trans2WeaponFull", HeroEquipment.SlotsUsed, HeroEquipment.Slots));
            AudioManager.OnButtonClick();
            UI.OpenPopup(fullPanel);
            return;
        }

        FinishEquipping();
    }

    public void UnSetWeapon(int weaponKey, UnitTower tower)
    {
        // The key only confirms that the weapon exists; what is taken off is decided by the hero.
        if (FindWeapon(weaponKey) is not null) HeroEquipment.Unequip(tower);
        FinishEquipping();
    }

    public void ClosePopup() => UI.ClosePopup(weaponPopup);

    public void OnClosePanel() => Dismiss(fullPanel);

    public void OnUpgradeWeaponEquipCount()
    {
        if (!HeroEquipment.TryBuySlot()) return;
        AudioManager.OnPerkPurchased();
        UpdateWeaponCountButton();
    }

    static UserSaveWeaponHeroData? FindWeapon(int weaponKey) => Save.heroWeaponList.Find(it => it.keyIdx == weaponKey);

    void FinishEquipping()
    {
        Save.OnUpdateDB();
        Refresh();
        ClosePopup();
    }

    void UpdateWeaponCountButton()
    {
        var (hasAll, price) = (HeroEquipment.HasAllSlots, HeroEquipment.SlotPrice);
        var term = hasAll ? "TextBtnDesc3" : "TextBtnDesc2";
        weaponCountButton.SetText("Text", Localization.Format(term, HeroEquipment.SlotsUsed, HeroEquipment.Slots));
        weaponCountButton.SetShown("textslot", !hasAll);
        weaponCountButton.SetText("Cost", price.ToText());
        // The price may use up the whole balance: at a price of 50, 50 diamonds enable the button
        // and 49 do not.
        weaponCountButton.Require<Button>().Interactable = !hasAll && Save.diamondCount >= price;
    }
}
