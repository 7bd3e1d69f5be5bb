namespace Vantor;

public sealed partial class UnitTower
{
    public const float WeaponCarryChance = 0.3f;

    /// <summary>
    /// Turns this hero and another into a random one of the next class, on this hero's tile. Answers false, and
    /// changes nothing, when the player has no such hero.
    /// </summary>
    public bool Merge(UnitTower removeTower)
    {
        if (UnitManager.instance.GetMergeRandomUnit((int)towerLevel + 1, true) is not { } heir) return false;

        heir.CarryOnlySavedWeapon();
        removeTower.weponHeroList.AddRange(weponHeroList);
        foreach (var weapon in removeTower.weponHeroList) heir.TryInherit(weapon);

        removeTower.LeaveBoard();
        removeTower.Owner.Destroy();
        ReplaceWith(heir, pay: false);

        MissionManager.instance.mergeCount++;
        MissionManager.instance.CheckMission();
        return true;
    }

    /// <summary>Swaps the hero for a random one of its class or, by the given chance, of the next.</summary>
    public bool ChangeOther(float levelUpFactor)
    {
        var heirLevel = (int)towerLevel + (Rng.Rules.Chance(levelUpFactor) ? 1 : 0);
        if (UnitManager.instance.GetMergeRandomUnit(heirLevel, false) is not { } heir) return false;

        heir.CarryOnlySavedWeapon();
        foreach (var weapon in weponHeroList)
        {
            if (!heir.Carries(weapon)) heir.weponHeroList.Add(weapon);
        }

        ReplaceWith(heir, pay: false);
        return true;
    }

    /// <summary>Leaves a template with just the weapon that its hero was given in the lobby, if any.</summary>
    public void CarryOnlySavedWeapon()
    {
        weponHeroList.Clear();
        if (SaveDataManager.instance.GetHeroWeaponData(key) is { } saved) weponHeroList.Add(saved);
    }

    bool Carries(UserSaveWeaponHeroData weapon) => weponHeroList.Exists(held => held.keyIdx == weapon.keyIdx);

    void TryInherit(UserSaveWeaponHeroData weapon)
    {
        if (Carries(weapon) || !Rng.Rules.Chance(PerkManager.countRandomWeapon + WeaponCarryChance)) return;
        Vantor.PopupMessage(Localization.Get("PopupMsg25"), Weapon_DB.GetItem(weapon.weaponIdx)!.icon, true);
        weponHeroList.Add(weapon);
    }

    void ReplaceWith(UnitTower template, bool pay)
    {
        LeaveBoard();
        Owner.Destroy();
        TowerManager.BuildTower(template, buildPlatform!, nodeID, pay);
    }
}
