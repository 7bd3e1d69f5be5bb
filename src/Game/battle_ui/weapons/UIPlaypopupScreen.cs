namespace Vantor;

/// <summary>Shows the weapon that a hero brought into the battle, which stands still meanwhile.</summary>
public sealed class UIPlaypopupScreen : WeaponPopup<UIPlaypopupScreen>, IHasLayout
{
    public SceneObject Layout() =>
        CardPopup("CarriedWeapon", withLevel: true).With(new TimeStopper(), new ClosesWithBattle());

    /// <param name="dbIdx">The unique id of a weapon of the inventory; an unknown one opens nothing.</param>
    public void PopUpWeapon(int dbIdx)
    {
        if (SaveDataManager.instance.heroWeaponList.Find(record => record.keyIdx == dbIdx) is { } carried)
            ShowCard(carried.weaponIdx, carried.level);
    }
}
