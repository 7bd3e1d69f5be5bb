namespace Vantor;

/// <summary>Shows a weapon of the stage's reward, with the battle standing still.</summary>
public sealed class UIPopupRewardWeapon : WeaponPopup<UIPopupRewardWeapon>, IHasLayout
{
    public SceneObject Layout() =>
        CardPopup("RewardWeapon", withLevel: true).With(new TimeStopper(), new ClosesWithBattle());

    /// <param name="dbIdx">The weapon's place in the catalogue; an unknown one opens nothing.</param>
    public void PopUpWeapon(int dbIdx)
    {
        if (SaveDataManager.instance.weaponList.ElementAtOrDefault(dbIdx) is { } record)
            ShowCard(record.weaponIdx, record.level);
    }
}
