namespace Vantor;

/// <summary>Shows the weapon that a hero carries in the battle, which stands still meanwhile.</summary>
public sealed class UIPlaypopupScreen : WeaponPopup<UIPlaypopupScreen>, IHasLayout
{
    public SceneObject Layout() =>
        CardPopup("CarriedWeapon", withLevel: true).With(new TimeStopper(), new ClosesWithBattle());

    /// <param name="dbIdx">The unique id of a hero's weapon; an unknown one opens nothing.</param>
    public void PopUpWeapon(int dbIdx)
    {
        // A weapon from an offer is on loan: only its hero has the record.
        var loans = TowerManager.GetActiveTowerList().SelectMany(hero => hero.weponHeroList);
        var known = SaveDataManager.instance.heroWeaponList.Concat(loans);
        if (known.FirstOrDefault(record => record.keyIdx == dbIdx) is { } carried)
            ShowCard(carried.weaponIdx, carried.level);
    }
}
