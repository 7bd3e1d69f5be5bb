/*
 * Fills the panel from the unit in sTower and decides which of its controls can be seen.
 * UpdateDisplay sets the texts, stats, upgrades and weapons first, then selling, merging and
 * targeting. It also renews sameIdTower, from which OnMergeButton takes the partner, so it must
 * run again when the board or the unit changes.
 */
namespace Vantor;

public sealed partial class UITowerSelect
{
    public void UpdateDisplay()
    {
        // Without a unit the panel keeps what it showed last.
        if (sTower is not { } hero) return;
        var save = SaveDataManager.instance;
        card.Show(hero);
        textStar.Text = save.GetTowerLv(hero.key).ToText();
        lbTowerLevel.Text = $"Lv. {save.GetUpgradeTowerLv(hero.key)}";
        textPower.Text = hero.GetUnitPower().ToText();
        stats.Show(hero);
        ShowUpgrades(hero);
        ShowWeapons(hero);

        // The tutorial needs both its twins, and wants them merged by a drag.
        var isMergePhase = GameManager.instance.gameTutorial.isMergePhase;
        buttonSell.rootObj.SetText("Cost", hero.GetSellValue()[0].ToText("f0"));
        buttonSell.SetActive(!hero.disableSelling && !isMergePhase);

        // OnMergeButton takes the first of these that is still on the board when it is pressed.
        sameIdTower = TowerManager.GetActiveTowerList().FindAll(other =>
            other != hero && other.prefabID == hero.prefabID && UnitManager.instance.CanMerge(other));
        buttonMerge.SetActive(sameIdTower.Count > 0 && !isMergePhase);

        targetModeObj.SetActive(hero.IsTurret() && allowTargetModeSwitch);
        UpdateTargetModeDisplay();
        targetDirObj.SetActive(hero.IsTurret() && hero.UseDirectionalTargeting() && allowTargetDirSwitch);
        sliderTargetDir.Value = hero.targetingDir;
        lbTargetDir.Text = hero.targetingDir.ToText("f0");
    }

    public void UpdateTargetModeDisplay()
    {
        // A value outside the enum would make a term such as Target7, so the old caption stays
        // instead.
        if (sTower is { } hero && Enum.IsDefined(hero.targetMode))
            buttonTargetMode.lbMain!.Term = $"Target{hero.targetMode}";
    }

    void ShowUpgrades(UnitTower hero)
    {
        var replaces = hero.GetUpgradeType() == UnitTower.UpgradeByReplacement;
        upgradeRow.SetActive(hero.GetUpgradeOptionCount() > 0);
        foreach (var (option, button) in upgradeButtons.Index())
        {
            button.SetActive(option < hero.GetUpgradeOptionCount());
            // A unit with two options hides the third button, and skipping it here avoids asking
            // for the cost of an option that the unit does not have.
            if (!button.rootObj.ActiveSelf) continue;
            button.lbMain!.Text = hero.GetUpgradeCost(option)[0].ToText("f0");
            button.imgMain!.Sprite = replaces ? hero.GetUpgradeTower(option)!.icon : Sprite.Load("ui/arrow_up");
        }
    }

    void ShowWeapons(UnitTower hero)
    {
        listWeapon.DestroyChildren();
        listWeapon.SetActive(hero.weponHeroList.Count > 0);
        foreach (var (place, weapon) in hero.weponHeroList.Index())
        {
            // The card is drawn from weaponIdx, but the popup needs keyIdx, the id of this one
            // weapon, to find its level.
            WeaponCard.Frame($"Weapon{place}", IconSize.L).ShowWeapon(weapon.weaponIdx)
                .OnClick(() => UIPlaypopupScreen.instance.PopUpWeapon(weapon.keyIdx)).SetParent(listWeapon);
        }
    }
}
