/*
 * Runs the armoury screen around two choices, a slot and a candidate from the reserve. Choosing,
 * swapping, levelling up and drawing change these choices or the save, then call OpenInvenPanel,
 * which redraws the slots, details, set summary, reserve and draw buttons from them. The rules
 * themselves sit in Armoury, which checks each change again before making it.
 */
namespace Vantor;

/// <summary>The armoury: the player fills the five slots that a battle's weapon offers are drawn from.</summary>
public sealed partial class UIUnitScreen : UIScreen<UIUnitScreen>
{
    /// <summary>The chosen slot.</summary>
    public int curSlotWeapon;

    /// <summary>The id of the weapon of the reserve that would go into it, or -1.</summary>
    public int curSelectWeapon = -1;

    static SaveDataManager Save => SaveDataManager.instance;

    public override void _Show(float duration = FadeDuration)
    {
        OpenInvenPanel();
        base._Show(duration);
    }

    /// <summary>Brings the whole screen up to date with the save.</summary>
    public void OpenInvenPanel()
    {
        UpdateSlot();
        invenPanel.SetActive(true);
        FillDetails(selectedPanel, Save.FindWeaponWithSlot(curSlotWeapon));
        FillDetails(selectPanel, Save.FindWeaponWithIdx(curSelectWeapon));
        selectHint.SetActive(curSelectWeapon < 0);
        UpdateSetInfo();
        itemPanel.Refill(Armoury.Reserve, () => WeaponCard.Slot("", withLevel: true), (entry, record) =>
            FillEntry(entry, record, record.weaponIdx == curSelectWeapon)
                .Named(record.weaponIdx.ToText()).OnClick(() => OnSelectItem(record.weaponIdx)));
        // Both buttons follow the balance left after the latest draw, since OnSelectPurchaseWeapon
        // refreshes the screen once the price is paid.
        drawButton.Interactable =
            drawAgainButton.Interactable = Save.chestCount >= CollectionPrices.Current.armouryDraw;
    }

    public void CloseInvenPanel() => invenPanel.SetActive(false);

    public void OnSelectItemOrigin(int slot)
    {
        AudioManager.OnButtonClick();
        curSlotWeapon = slot;
        OpenInvenPanel();
    }

    public void OnSelectItem(int weaponIdx)
    {
        AudioManager.OnButtonClick();
        curSelectWeapon = weaponIdx;
        OpenInvenPanel();
    }

    /// <summary>Swaps the candidate with the chosen slot's weapon, which becomes the candidate.</summary>
    public void ChangeWeapon()
    {
        // Must be read before TryEquip, which empties the slot. With weapon 7 in the slot and 12
        // as candidate, 12 takes the slot and 7 becomes the candidate; an empty slot leaves -1, no
        // candidate.
        var former = Save.FindWeaponWithSlot(curSlotWeapon);
        if (Save.FindWeaponWithIdx(curSelectWeapon) is { } candidate && Armoury.TryEquip(candidate, curSlotWeapon))
            OnSelectItem(former?.weaponIdx ?? -1);
    }

    /// <summary>
    /// A level n takes 2n - 1 copies: at level 3 with 6 copies, 5 are spent, leaving 1 at level 4.
    /// </summary>
    public void OnLevelUpWeapon(UserSaveWeaponData record)
    {
        AudioManager.OnButtonClick();
        Armoury.TryLevelUp(record);
        OpenInvenPanel();
    }

    public void OnSelectPurchaseWeapon()
    {
        if (Armoury.TryDraw() is not { } drawn) return;
        WeaponPrize.Present(popUpWeaponPanel, drawn.weaponIdx, drawn.level);
        popUpWeaponPanel.SetTerm("Title", drawn.count == 0 ? "WeaponGot" : "ArmouryGotCopy");
        // A drawn weapon that already sits in a slot cannot be a candidate, so the choice is
        // cleared. This precedes the refresh, which reads it.
        curSelectWeapon = drawn.slotIdx < 0 ? drawn.weaponIdx : -1;
        OpenInvenPanel();
        Save.OnUpdateDB();
    }

    public void ClosePopup() => UI.ClosePopup(popUpWeaponPanel);

    static SceneObject FillEntry(SceneObject entry, UserSaveWeaponData record, bool isChosen)
    {
        entry.SetShown("Highlight", isChosen);
        entry.SetShown("Merge", Armoury.CanLevelUp(record));
        return entry.ShowWeapon(record.weaponIdx, record.level);
    }

    void UpdateSlot()
    {
        foreach (var (slot, card) in slotPanelSelected.Children.Index())
        {
            if (Save.FindWeaponWithSlot(slot) is { } record) FillEntry(card, record, slot == curSlotWeapon);
        }
    }

    void FillDetails(SceneObject panel, UserSaveWeaponData? record)
    {
        panel.SetActive(record is not null);
        if (record is null) return;

        // At level 2 the need is 3, so 2 copies show "2/3" and a bar two thirds full; the third
        // copy replaces the bar with the level-up button.
        var need = Armoury.CopiesNeeded(record);
        var copies = $"{record.count.ToText()}/{need.ToText()}";
        panel.ShowWeapon(record.weaponIdx, record.level);
        panel.SetShown("Copies", !Armoury.CanLevelUp(record));
        panel.Require<Slider>("Count").Value = (float)record.count / need;
        panel.SetText("Count", copies);
        panel.Require("LevelUpButton").Text(Localization.Format("ArmouryLevelUp", copies))
            .OnClick(() => OnLevelUpWeapon(record)).SetActive(Armoury.CanLevelUp(record));
    }
}
