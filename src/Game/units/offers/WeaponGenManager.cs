namespace Vantor;

/// <summary>Offers weapons from the armoury's slots in a battle, and finds the hero who gets the chosen one.</summary>
public sealed class WeaponGenManager : Component
{
    public static WeaponGenManager instance = null!;

    /// <summary>The id of the weapon that waits for a hero, or -1.</summary>
    public static int selectedWeaponIdx = -1;

    /// <summary>How many weapons an offer shows.</summary>
    public int randomWeaponCount = 3;

    public static WeaponGenManager GetInstance() => instance;

    public static bool InTargetSelectionMode() => selectedWeaponIdx >= 0;

    /// <summary>The hero under a screen point, while a weapon waits or <paramref name="idx"/> names one.</summary>
    public static TargetingInfo OnCursorDown(Vector2 pointer, int idx = -1) =>
        (idx >= 0 || InTargetSelectionMode())
        && CameraControl.GetMainCam() is { } camera
        && Physics.Raycast(camera.ScreenRay(pointer), out var hit, Physics.Mask(Vantor.GetLayerTower()))
        && hit.Object.GetInParents<Unit>() is { } unit
            ? new(unit)
            : new();

    /// <summary>Draws the ids for one offer, repeats allowed; none when no weapon is in a slot.</summary>
    public List<int> DrawOffers()
    {
        var slotted = SaveDataManager.instance.weaponList.FindAll(weapon => weapon.slotIdx >= 0);
        if (slotted.Count == 0) return [];
        return [.. Enumerable.Range(0, randomWeaponCount).Select(_ => Rng.Rules.Pick(slotted).weaponIdx)];
    }

    /// <summary>Opens an offer, unless no weapon is in a slot.</summary>
    public void PopupRandomWeaponPanel()
    {
        if (DrawOffers() is not [_, ..] offers) return;

        // A drag that ended under the offer would bring the battle buttons back.
        TowerManager.CancelDrag();
        GameManager.instance.OnOffGamePlayUI(false);
        SelectControl.ClearUnit();
        UITowerSelect.Hide(false);
        UIRandomBuffScreen.instance.GenerateRandomWeapon(offers);
        UIRandomBuffScreen.Show();
    }

    protected override void OnCreate()
    {
        instance = this;
        selectedWeaponIdx = -1;
    }
}
