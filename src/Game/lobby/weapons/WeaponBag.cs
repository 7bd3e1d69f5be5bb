namespace Vantor;

/// <summary>The rules of the inventory of hero weapons: its room, and selling from it.</summary>
public static class WeaponBag
{
    public static bool IsFull => Save.heroWeaponList.Count >= Save.inventoryCount;

    static SaveDataManager Save => SaveDataManager.instance;

    public static WeaponGrade Grade(this UserSaveWeaponHeroData record) => Weapon_DB.GetItem(record.weaponIdx)!.grade;

    public static int SellPrice(UserSaveWeaponHeroData record) => 2 * (int)record.Grade() + 2;

    /// <summary>Whether the player would miss the weapon if it were sold by a slip of the hand.</summary>
    public static bool IsPrecious(UserSaveWeaponHeroData record) =>
        record.Grade() >= WeaponGrade.A || record.heroIdx != "";

    public static bool TrySell(UserSaveWeaponHeroData record)
    {
        if (!Save.heroWeaponList.Contains(record)) return false;
        Wallet.Add(ref Save.chestCount, SellPrice(record));
        Save.DeleteHeroWeapon(record);
        WeaponSets.Apply();
        return true;
    }

    public static bool TryBuySlot()
    {
        if (!Wallet.TrySpendDiamonds(CollectionPrices.Current.inventorySlot)) return false;
        Save.inventoryCount++;
        return true;
    }

    /// <summary>Puts a new weapon in, full or not, and answers its record.</summary>
    public static UserSaveWeaponHeroData Add(int weaponIdx) => Save.heroWeaponList[Save.AddHeroWeapon(weaponIdx) - 1];
}
