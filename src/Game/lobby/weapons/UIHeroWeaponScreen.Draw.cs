/*
 * Handles buying weapons, the odds table and the notice of a full inventory. The purchase handlers
 * pass their kind to Draw, which lets WeaponDraw check room and price, shows the prize and then
 * refreshes the screen through Deselect. UpdatePurchaseBtn sets which purchases can be clicked.
 */
namespace Vantor;

public sealed partial class UIHeroWeaponScreen
{
    public void OnSelectPurchaseWeapon(bool isTutorial) =>
        Draw(isTutorial ? WeaponDrawKind.Tutorial : WeaponDrawKind.Normal);

    public void OnSelectPurchaseAGradeWeapon() => Draw(WeaponDrawKind.AGrade);

    public void ClosePopup() => UI.ClosePopup(popUpWeaponPanel);

    public void UpdatePurchaseBtn()
    {
        var prices = CollectionPrices.Current;
        var canDraw = Save.chestCount >= prices.weaponChestCount;
        purchaseBtn.Interactable = purchaseBtnPopup.Interactable = canDraw;
        // Needs both prices met: with prices of 5 and 20, a balance of 12 enables the normal draw
        // alone.
        purchaseBtnAgrade.Interactable =
            purchaseBtnAgradePopup.Interactable = canDraw && Save.chestCount >= prices.aGradeDraw;
        invenPlusButton.Interactable = Save.diamondCount >= prices.inventorySlot;
    }

    public void OpenPercentPopup()
    {
        // Rows are rebuilt at each opening; without this they would pile up.
        percentContents.DestroyChildren();
        foreach (var grade in Enum.GetValues<WeaponGrade>())
        {
            var row = PercentRow(grade.ToString());
            row.Require("Grade").ShowGrade(grade);
            row.SetSprite("Frame", GoogleDataManager.instance.imgGrade[(int)grade]);
            row.SetText("Normal", Percent(WeaponDraw.Odds(WeaponDrawKind.Normal, grade)));
            // A-grade odds are scaled to the grades from A up: a share of 0.04 out of 0.1 becomes
            // 40 percent.
            row.SetText("AGrade", grade < WeaponGrade.A ? "-" : Percent(WeaponDraw.Odds(WeaponDrawKind.AGrade, grade)));
            row.SetParent(percentContents);
        }

        UI.OpenPopup(percentPanel);

        static string Percent(float share) => (share * 100).ToText("f3") + "%";
    }

    public void ClosePercentPopup() => percentPanel.SetActive(false);

    /// <summary>Leads from the full inventory to the shop's bundles, which hold more room.</summary>
    public void OnInventory()
    {
        fullPopupPanel.SetActive(false);
        UIShopScreen.instance.OpenShopPanel(0);
    }

    public void CloseFullPopup()
    {
        AudioManager.OnButtonClick();
        fullPopupPanel.SetActive(false);
    }

    /// <summary>Turns down the offer of more room.</summary>
    public void OpenFullPopup()
    {
        AudioManager.OnLostLife();
        // Hides the panel, whatever the method's name says; Draw is what opens it.
        fullPopupPanel.SetActive(false);
    }

    void Draw(WeaponDrawKind kind)
    {
        if (WeaponBag.IsFull) UI.OpenPopup(fullPopupPanel);
        // TryDraw also refuses a full inventory, so the notice above is not followed by a
        // purchase.
        if (WeaponDraw.TryDraw(kind) is not { } drawn) return;

        purchaseBtnPopup.Owner.SetActive(kind != WeaponDrawKind.AGrade);
        purchaseBtnAgradePopup.Owner.SetActive(kind == WeaponDrawKind.AGrade);
        WeaponPrize.Present(popUpWeaponPanel, drawn.weaponIdx);
        // Also redraws the list, the capacity and the buttons, which the draw has changed.
        Deselect();
    }
}
