namespace Vantor;

// Lighting the heroes who may take an offered weapon.
public sealed partial class UnitManager
{
    /// <summary>Whether every hero carries a weapon; true of an empty board.</summary>
    public bool CheckAllUnitEquiped() => Board.TrueForAll(IsArmed);

    /// <summary>Lights the unarmed heroes and lets the pointer hit them; all heroes, when none is unarmed.</summary>
    public void EnableSelectWeapon()
    {
        var everyone = CheckAllUnitEquiped();
        foreach (var hero in Board) SetTargetable(hero, everyone || !IsArmed(hero));
    }

    public void DisableSelectWeapon()
    {
        foreach (var hero in Board) SetTargetable(hero, false);
    }

    static bool IsArmed(UnitTower hero) => hero.weponHeroList.Count > 0;

    static void SetTargetable(UnitTower hero, bool targetable)
    {
        if (hero.Owner.Get<EmissionChanger>() is not { } glow) return;
        glow.SetEmission(targetable);
        hero.Owner.Get<SphereCollider>()?.Enabled = targetable;
    }
}
