namespace Vantor;

/// <summary>Has the board recount its synergies whenever a hero announces itself.</summary>
public sealed class SynergyRecount : Component
{
    protected override void OnEnable() => Vantor.onNewUnitE += Recount;

    protected override void OnDisable() => Vantor.onNewUnitE -= Recount;

    static void Recount(Unit unit)
    {
        if (unit.IsTower()) TowerManager.CheckSynergy();
    }
}
