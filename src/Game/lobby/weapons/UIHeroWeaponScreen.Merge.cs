/*
 * Runs the merging of two copies of a weapon. OnOpenMergePanel sets the weapon to improve and
 * picks its first partner, OnSelectMergeWeapon shows the outlook for the chosen partner, and the
 * merge buttons go through MergeChosen to OnMerge. The two fields carry the pair between these
 * steps, so the panel must have been opened before a merge button is used.
 */
namespace Vantor;

public sealed partial class UIHeroWeaponScreen
{
    UserSaveWeaponHeroData curOriginWeapon = null!;
    UserSaveWeaponHeroData curMergeSelectWeapon = null!;

    /// <param name="isAgain">The panel is still open, under the news of a failed merge.</param>
    public void OnOpenMergePanel(UserSaveWeaponHeroData originWeapon, bool isAgain)
    {
        // Without a partner, as at the top grade, nothing is opened or changed.
        if (WeaponMerge.Partners(originWeapon) is not [var first, ..]) return;
        // Set before a partner is selected, because OnSelectMergeWeapon lists the partners of this
        // field.
        curOriginWeapon = originWeapon;
        if (!isAgain) UI.OpenPopup(mergePanel);
        UITutorial.Explain(mergePanel);
        AudioManager.OnButtonClick();
        FillCard(origonInfo, originWeapon);
        OnSelectMergeWeapon(first);
    }

    public void OnSelectMergeWeapon(UserSaveWeaponHeroData selectWeapon)
    {
        AudioManager.OnButtonClick();
        curMergeSelectWeapon = selectWeapon;
        FillCard(resourceInfo, selectWeapon);
        mergeListPanel.Refill(WeaponMerge.Partners(curOriginWeapon), () => WeaponCard.Slot(""), (slot, copy) =>
            FillSlot(slot, copy, copy == selectWeapon).OnClick(() => OnSelectMergeWeapon(copy)));

        var grade = selectWeapon.Grade();
        // Stays a valid grade because partners exist only below SSR.
        var next = grade + 1;
        mergeResultFrame.Sprite = GoogleDataManager.instance.imgGrade[(int)next];
        mergeInfoText.Text(Localization.Format("MergePercent", next.ToString())).Tint(next.TextColor());
        // At grade value 2 without a perk bonus, the chance is 0.5 - 0.08 = 0.42, shown as 42.0,
        // and the sure price is 2 + 2 = 4.
        mergePercentText.Text(Localization.Format("MergePercent2", (WeaponMerge.Chance(grade) * 100).ToText("f1")));
        mergeAlwaysButton.Owner.SetText("Cost", Times(WeaponMerge.SurePrice(grade)));
        mergeAlwaysButton.Interactable = Save.diamondCount >= WeaponMerge.SurePrice(grade);
    }

    public void OnMerge(
        UserSaveWeaponHeroData originWeapon, UserSaveWeaponHeroData resourceWeapon, WeaponMergeKind kind)
    {
        if (!WeaponMerge.TryMerge(originWeapon, resourceWeapon, kind, out var made)) return;
        if (made is not null)
        {
            WeaponPrize.Present(mergePopupPanel, made.weaponIdx);
        }
        else
        {
            mergeFailPanel.Require("Lost").ShowWeapon(resourceWeapon.weaponIdx);
            UI.OpenPopup(mergeFailPanel);
            AudioManager.OnLostLife();
        }

        Deselect();
        // A failure costs the resource alone. Of three copies two remain, so the panel goes on
        // with the next partner; of two copies one remains, and the panel closes.
        if (made is null && WeaponMerge.HasPartner(originWeapon)) OnOpenMergePanel(originWeapon, isAgain: true);
        else mergePanel.SetActive(false);
        if (kind == WeaponMergeKind.Tutorial) mergePanel.Require<UITutorial>().NextTutorial();
    }

    public void OnCloseMergePanel() => UI.ClosePopup(mergePanel);

    public void CloseMergePopup() => UI.ClosePopup(mergePopupPanel);

    public void CloseMergeFailPopup() => UI.ClosePopup(mergeFailPanel);

    void MergeChosen(WeaponMergeKind kind) => OnMerge(curOriginWeapon, curMergeSelectWeapon, kind);
}
