/*
 * Fills the roster slots and the info panel from the save. UpdateSlot calls FillSlot for each
 * hero, and OnSelectTower calls FillInfo for the chosen one; both start with FillCard, whose
 * answer about ownership decides which other parts are shown. Children are found by name, so the
 * names must match those given in HeroSlot, InfoPanel and CarriedWeapon.
 */
namespace Vantor;

public sealed partial class UIWeaponScreen
{
    void FillSlot(SceneObject slot, UnitTower hero, bool isNew)
    {
        var owned = FillCard(slot, hero);
        slot.Require("Name").Tint(HeroLook.ClassColor(hero.towerLevel).Lighter(0.4f));
        slot.SetShown("Circle", owned && isNew);
        // The badge marks a resting hero, so it shows for an owned hero that is not active and
        // stays hidden for one that is not owned.
        slot.SetShown("Active", owned && !Save.GetTowerActive(hero.key));
        slot.SetShown("Highlight", hero.key == curSelectKey);

        var weapon = Save.GetHeroWeaponData(hero.key);
        slot.SetShown("Weapon", weapon is not null);
        if (weapon is not null) slot.Require("Weapon").ShowWeapon(weapon.weaponIdx);
    }

    void FillInfo(UnitTower hero)
    {
        var owned = FillCard(infoPanel, hero);
        infoPanel.SetShown("Care", owned);
        infoPanel.SetShown("Unowned", !owned);
        infoPanel.SetShown("Level", owned);
        infoPanel.SetText("Level", Localization.Format("LevelShort", Save.GetUpgradeTowerLv(hero.key)));

        var isActive = Save.GetTowerActive(hero.key);
        infoPanel.Require("Active").On(isActive ? Tone.Blue : Tone.Quiet);
        infoPanel.SetTerm("Active", isActive ? "activeText1" : "activeText2");
        infoPanel.SetSprite("Active", Sprite.Load(isActive ? "ui/check" : "ui/pause"));

        // UpdateSlot makes the same comparison of gold and price for this button, so a change to
        // the rule belongs in both places.
        var price = HeroRoster.LevelUpPrice(hero);
        infoPanel.SetText("LevelUp/Cost", price.ToText());
        infoPanel.SetInteractable("LevelUp", Save.goldCount >= price);

        FillCarried(infoPanel.Require("Weapon"), Save.GetHeroWeaponData(hero.key));
        // This and the stats update come before the figures and the power are read, so that both
        // describe the hero with its current weapon.
        hero.CarryOnlySavedWeapon();
        hero.UpdateWeaponStats();
        infoPanel.Require<HeroFigures>("Figures").Show(hero, withBonuses: true);
        infoPanel.SetText("Power", hero.GetUnitPower().ToText());
    }

    /// <summary>Fills in what a slot and the info panel share, and answers whether the hero is owned.</summary>
    static bool FillCard(SceneObject card, UnitTower hero)
    {
        var owned = HeroRoster.Owns(hero);
        card.Require<HeroCard>().Show(hero, owned);
        card.SetShown("Lock", !owned);
        card.SetShown("star", owned);
        card.SetText("star", Save.GetTowerLv(hero.key).ToText());
        return owned;
    }

    static void FillCarried(SceneObject button, UserSaveWeaponHeroData? weapon)
    {
        button.SetTerm("Hint", weapon is null ? "HeroWeaponGive" : "HeroWeaponChange");
        if (weapon is not null)
        {
            button.ShowWeapon(weapon.weaponIdx);
            return;
        }

        // The button is reused for each selected hero, so the empty look must overwrite the icon,
        // picture and name that ShowWeapon left for an armed one.
        button.SetSprite("Icon", Sprite.Load("ui/grade_none"));
        button.SetSprite("Icon/Image", Sprite.Load("ui/plus"));
        button.SetText("Name", Localization.Get("HeroWeaponNone")).Color = Palette.Text;
    }
}
