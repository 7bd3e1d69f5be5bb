namespace Vantor;

/// <summary>The rules of the armoury, whose five slots hold the weapons that a battle offers.</summary>
public static class Armoury
{
    public const int SlotCount = 5;

    /// <summary>The weapons that are owned and in no slot.</summary>
    public static IEnumerable<UserSaveWeaponData> Reserve => Save.weaponList.Where(IsInReserve);

    static SaveDataManager Save => SaveDataManager.instance;

    public static bool IsInReserve(UserSaveWeaponData record) => record is { level: > 0, slotIdx: < 0 };

    /// <summary>The spare copies that the next level takes.</summary>
    public static int CopiesNeeded(UserSaveWeaponData record) =>
        GoogleDataManager.instance.GetWeaponLevelUpCount(record.level);

    public static bool CanLevelUp(UserSaveWeaponData record) =>
        record.level > 0 && record.count >= CopiesNeeded(record);

    public static bool TryLevelUp(UserSaveWeaponData record)
    {
        if (!CanLevelUp(record)) return false;
        record.count -= CopiesNeeded(record);
        record.level++;
        return true;
    }

    /// <summary>Puts a weapon of the reserve into a slot, whose weapon goes to the reserve.</summary>
    public static bool TryEquip(UserSaveWeaponData record, int slot)
    {
        if (!IsInReserve(record) || slot is < 0 or >= SlotCount) return false;
        Save.FindWeaponWithSlot(slot)?.slotIdx = -1;
        record.slotIdx = slot;
        return true;
    }

    /// <summary>The record of the drawn weapon; null, with nothing changed, when rubies are short.</summary>
    public static UserSaveWeaponData? TryDraw()
    {
        if (!Wallet.TrySpendRubies(CollectionPrices.Current.armouryDraw)) return null;
        var weaponIdx = GoogleDataManager.instance.GetRandomWeapon(isA: false);
        Save.AddWeapon(weaponIdx);
        return Save.weaponList[weaponIdx];
    }

    /// <summary>How many weapons of a set are in the slots.</summary>
    public static int SlottedPieces(int group) =>
        Save.weaponList.Count(record => record.slotIdx >= 0 && Weapon_DB.GetItem(record.weaponIdx)!.group == group);
}
