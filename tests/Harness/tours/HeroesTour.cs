/*
 * Walks the roster with a save adjusted first: a well-played one gets a stocked inventory, any
 * other loses its weapons. The last part, on full slots, runs only for the well-played save.
 */
namespace Vantor.Harness;

/// <summary>The hero roster and its popups.</summary>
public sealed class HeroesTour : Tour
{
    protected override void Walk()
    {
        if (Setting.WellPlayed) FillInventory(Game.Save);
        else Game.Save.heroWeaponList.Clear();
        Game.Tap("Menu/Heroes");
        Look("roster");
        Game.Tap("Roster/dragon6");
        Look("last-hero");
        Game.Tap("Roster/orc1");

        Visit("HeroScreen/Odds", "odds");
        Visit("DrawHero", "draw");
        Visit("Info/Weapon", "equip");

        Game.Tap("HeroScreen/Sets");
        Look("sets");
        Visit("Set1/Weapon7", "set-piece");
        Game.Back();

        Game.Tap("Roster/orc1");
        // Goes through the third hero of up to eight unit types, making each active where that is
        // offered, until KeepActive shows.
        for (var i = 0; i < 8 && !Widgets.IsShown("KeepActive"); i++)
        {
            Game.Tap($"Roster/{(UnitType)i}3");
            if (Widgets.IsShown("Care")) Game.Tap("Care/Active");
        }

        Look("keep-active");
        Game.Back();
        Look("resting");
        if (!Setting.WellPlayed) return;

        Game.Save.weaponEquipCount = 3;
        Game.Tap("Roster/human4");
        Game.Tap("Info/Weapon");
        Visit("EquipButton", "slots-full");
    }

    /// <summary>A hundred weapons, of which the heroes carry three sets.</summary>
    static void FillInventory(SaveDataManager save)
    {
        // Frees all weapons first, so that only those handed out below are carried.
        foreach (var weapon in save.heroWeaponList) weapon.heroIdx = "";
        save.weaponEquipCount = CollectionPrices.Current.maxWeaponCount;
        // Zip pairs each id with the next hero in the list and ends with the shorter of the two.
        foreach (var (id, hero) in ((int[])[0, 1, 2, 5, 7, 9, 70, 71, 72, 73, 74]).Zip(Tower_DB.GetList()))
        {
            HeroDraw.Grant(hero);
            save.heroWeaponList[save.AddHeroWeapon(id) - 1].heroIdx = hero.key;
        }

        // Tops the list up to 100 with ids 0 to 39, so place 45 gets id 5; a longer list is left
        // alone.
        for (var i = save.heroWeaponList.Count; i < 100; i++) save.AddHeroWeapon(i % 40);
    }
}
