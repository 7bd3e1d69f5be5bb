namespace Vantor;

public sealed partial class TowerManager
{
    /// <summary>Lights the heroes that <paramref name="unit"/> can merge with, and no others.</summary>
    public static void MergeSameUnitEmission(UnitTower unit) =>
        Light(hero => hero.prefabID == unit.prefabID && UnitManager.instance.CanMerge(hero));

    /// <summary>Lights every hero that has a twin to merge with.</summary>
    public static void MergeUnitEmission() =>
        Light(static hero => CountTowers(hero.prefabID) > 1 && UnitManager.instance.CanMerge(hero));

    public static void DisableEmission() => Light(static _ => false);

    static void Light(Predicate<UnitTower> isLit)
    {
        foreach (var hero in instance.activeTowerList) hero.Owner.Get<EmissionChanger>()?.SetEmission(isLit(hero));
    }
}
