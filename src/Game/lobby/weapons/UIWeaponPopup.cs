namespace Vantor;

/// <summary>Shows a weapon of the catalogue in the lobby, whether the player owns it or not.</summary>
public sealed class UIWeaponPopup : WeaponPopup<UIWeaponPopup>, IHasLayout
{
    public SceneObject Layout() => CardPopup("WeaponInfo", withLevel: false);

    public void PopUpWeapon(int weaponidx)
    {
        if (Weapon_DB.GetItem(weaponidx) is not null) ShowCard(weaponidx);
    }
}
