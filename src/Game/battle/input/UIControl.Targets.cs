namespace Vantor;

// While an ability or an offered weapon waits for its target, a release on the battlefield delivers it.
public sealed partial class UIControl
{
    /// <summary>In select-and-deploy mode, the ability that waits for its target; or -1.</summary>
    public static int pendingAbilityIdx = -1;

    /// <summary>Loaned weapons count down from here, so that none shares its id with a saved one.</summary>
    int lastLoanID = -1;

    public static int GetPendingAbilityIdx() => pendingAbilityIdx;

    public static bool InTargetSelectionMode() =>
        AbilityManager.InTargetSelectionMode() || WeaponGenManager.InTargetSelectionMode() || pendingAbilityIdx >= 0;

    public static void SelectAbility(int idx)
    {
        // A weapon offer leaves the heroes' colliders off, and a friendly ability aims at them.
        foreach (var hero in TowerManager.GetActiveTowerList()) hero.Owner.Get<SphereCollider>()?.Enabled = true;

        if (UseDragNDropTgtMode()) AbilityManager.SelectAbility(idx);
        else instance.StartRoutine(ArmAfterRelease(idx));
    }

    public static void ClearSelectedAbility()
    {
        instance.StopRoutines();
        pendingAbilityIdx = -1;
        if (AbilityManager.InTargetSelectionMode()) AbilityManager.ClearSelect();
    }

    /// <summary>Lets go of the weapon that waits for a hero, and brings the battle buttons back.</summary>
    public static void EndWeaponTargetMode()
    {
        WeaponGenManager.selectedWeaponIdx = -1;
        GameManager.instance.OnOffGamePlayUI(true);
        UnitManager.instance.DisableSelectWeapon();
        UIMessage.instance.OffMainText();
    }

    /// <summary>Forgets whatever waits for a target, when a battle ends.</summary>
    public static void EndTargetModes()
    {
        ClearSelectedAbility();
        if (WeaponGenManager.InTargetSelectionMode()) EndWeaponTargetMode();
    }

    /// <summary>Gives a hero a weapon for this battle. The saved inventory does not change.</summary>
    public static void HandOverWeapon(Unit hero, int weaponIdx)
    {
        var weapon = Weapon_DB.GetItem(weaponIdx)!;
        hero.AddWeapon(new() { weaponIdx = weaponIdx, level = 1, keyIdx = --instance.lastLoanID });
        Vantor.PopupMessage(Localization.Get("ObtainWeapon"), weapon.icon, true);
        AudioManager.OnGetItem();
        EndWeaponTargetMode();
        UIMeterPanel.instance.UpdatePowerText();
        MissionManager.instance.CheckMission();
    }

    // The release that ends the press on the ability's button must not count as its target.
    static IEnumerator<Wait> ArmAfterRelease(int idx)
    {
        while (!Input.WentUp(Key.Primary)) yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        pendingAbilityIdx = idx;
    }

    static void DeliverTargets()
    {
        if (AbilityManager.InTargetSelectionMode())
        {
            OnCursorDownAbilityTargetMode(-1);
        }
        else if (pendingAbilityIdx >= 0)
        {
            OnCursorDownAbilityTargetMode(pendingAbilityIdx);
            pendingAbilityIdx = -1;
        }

        if (WeaponGenManager.InTargetSelectionMode()) OnCursorDownWeaponEquipMode();
    }

    static void OnCursorDownAbilityTargetMode(int idx)
    {
        var target = AbilityManager.OnCursorDown(Input.Pointer, idx);
        if (target.valid) AbilityManager.ActivateAbility(idx, target.pos);
    }

    static void OnCursorDownWeaponEquipMode()
    {
        var hero = WeaponGenManager.OnCursorDown(Input.Pointer, -1).tgtUnit as UnitTower;
        if (hero?.Owner.Get<EmissionChanger>() is not { setEmission: true }) return;
        HandOverWeapon(hero, WeaponGenManager.selectedWeaponIdx);
        Inspect(hero);
    }

    // Auto play goes on while a weapon waits, and can merge away every hero who was lit.
    static void OnBoardChanged(UnitTower? tower)
    {
        if (WeaponGenManager.InTargetSelectionMode()) UnitManager.instance.EnableSelectWeapon();
    }
}
