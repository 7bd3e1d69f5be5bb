namespace Vantor;

/// <summary>The rules of arming heroes: one weapon each, for as many heroes as there are equip slots.</summary>
public static class HeroEquipment
{
    const int FirstSlots = 3;
    const int PriceStep = 2;

    public static int SlotsUsed => Tower_DB.GetList().Count(hero => Save.GetHeroWeapon(hero.key) >= 0);

    public static int Slots => Save.weaponEquipCount + PerkManager.weaponEquipCount;

    public static bool HasAllSlots => Save.weaponEquipCount >= CollectionPrices.Current.maxWeaponCount;

    /// <summary>In diamonds.</summary>
    public static int SlotPrice =>
        CollectionPrices.Current.weaponCountCount + PriceStep * (Save.weaponEquipCount - FirstSlots);

    static SaveDataManager Save => SaveDataManager.instance;

    /// <summary>Whether the hero has a slot, or a free one is left.</summary>
    public static bool HasSlotFor(UnitTower hero) =>
        SlotsUsed < Slots || (SlotsUsed == Slots && Save.GetHeroWeapon(hero.key) >= 0);

    /// <summary>Whether no other hero carries the weapon.</summary>
    public static bool IsFreeFor(UserSaveWeaponHeroData weapon, UnitTower hero) =>
        weapon.heroIdx == "" || weapon.heroIdx == hero.key;

    /// <summary>Gives a hero a weapon in place of the one it carries.</summary>
    public static bool TryEquip(UserSaveWeaponHeroData weapon, UnitTower hero)
    {
        if (!HeroRoster.Owns(hero) || !IsFreeFor(weapon, hero) || !HasSlotFor(hero)) return false;
        Unequip(hero);
        weapon.heroIdx = hero.key;
        return true;
    }

    public static void Unequip(UnitTower hero)
    {
        foreach (var weapon in Save.heroWeaponList.Where(weapon => weapon.heroIdx == hero.key)) weapon.heroIdx = "";
    }

    /// <summary>Buys an equip slot, and saves at once.</summary>
    public static bool TryBuySlot()
    {
        if (HasAllSlots || !Wallet.TrySpendDiamonds(SlotPrice)) return false;
        Save.weaponEquipCount++;
        Save.SaveDataFile();
        Save.OnUpdateDB();
        return true;
    }
}
