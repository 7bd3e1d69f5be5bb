namespace Vantor;

public sealed partial class SaveDataManager
{
    /// <summary>The best infinite-mode wave at a difficulty. An unknown difficulty counts as the first.</summary>
    public ref int InfiniteRecord(int difficulty)
    {
        switch (difficulty)
        {
            case 1: return ref lastInfiStage5;
            case 2: return ref lastInfiStage10;
            case 3: return ref lastInfiStage20;
            default: return ref lastInfiStage;
        }
    }

    /// <summary>The place of a hero's record in <see cref="towerList"/>, or -1.</summary>
    public int GetTowerIndex(string key)
    {
        for (var i = 0; i < towerList.Count; i++)
        {
            if (towerList[i].key == key) return i;
        }

        return -1;
    }

    public int GetTowerLv(string key) => GetTowerIndex(key) is >= 0 and var i ? towerList[i].level : -1;

    public int GetUpgradeTowerLv(string key) => GetTowerIndex(key) is >= 0 and var i ? towerList[i].upgradeLevel : -1;

    public bool GetTowerActive(string key) => towerActiveList.ElementAtOrDefault(GetTowerIndex(key));

    /// <summary>The place in the inventory of the weapon that a hero carries, or -1.</summary>
    public int GetHeroWeapon(string towerKey) => heroWeaponList.FindIndex(weapon => weapon.heroIdx == towerKey);

    public UserSaveWeaponHeroData? GetHeroWeaponData(string towerKey) =>
        heroWeaponList.ElementAtOrDefault(GetHeroWeapon(towerKey));

    /// <summary>Puts a new weapon into the inventory, and answers how many it then holds.</summary>
    public int AddHeroWeapon(int weaponID)
    {
        heroWeaponList.Add(new() { weaponIdx = weaponID, level = 1, isNew = true, keyIdx = totalWeaponCount++ });
        OnUpdateDB();
        return heroWeaponList.Count;
    }

    /// <summary>Takes a weapon out of the inventory, and answers how many it then holds.</summary>
    public int DeleteHeroWeapon(UserSaveWeaponHeroData record)
    {
        heroWeaponList.Remove(record);
        OnUpdateDB();
        return heroWeaponList.Count;
    }

    /// <summary>Unlocks a catalogue weapon, or adds a spare copy of one that is owned.</summary>
    public void AddWeapon(int weaponID)
    {
        var record = weaponList[weaponID];
        if (record.level == 0) record.level = 1;
        else record.count++;
    }

    public UserSaveWeaponData? FindWeaponWithIdx(int weaponIdx) =>
        weaponList.Find(weapon => weapon.weaponIdx == weaponIdx);

    public int FindWeaponDbIdxWithIdx(int weaponIdx) => weaponList.FindIndex(weapon => weapon.weaponIdx == weaponIdx);

    public UserSaveWeaponData? FindWeaponWithSlot(int slotIdx) => weaponList.Find(weapon => weapon.slotIdx == slotIdx);

    public UserSavePerkData? GetPerkWithPrefabID(int idx) => perkList.Find(perk => perk.prefabID == idx);

    public int GetPerkLevel(int perkID) => GetPerkWithPrefabID(perkID)?.level ?? -1;

    public void AddPerkItem(int perkID)
    {
        if (GetPerkWithPrefabID(perkID) is { } owned) owned.level++;
        else perkList.Add(new() { prefabID = perkID, level = 1, count = 1 });
        PerkManager.instance.UpdatePerkValue();
    }

    public string GetWeaponDesc(int dbidx) => WeaponText.Describe(Weapon_DB.GetItem(weaponList[dbidx].weaponIdx)!);

    public string GetWeaponDescHero(int dbidx) =>
        WeaponText.Describe(Weapon_DB.GetItem(heroWeaponList[dbidx].weaponIdx)!);
}
