/*
 * Chooses the foe that the unit attacks and holds on to it while it lives and stays in range. The
 * fixed step calls ScanForTarget just before Attack. A scan borrows a list of foes in range, drops
 * those outside the view cone, lets the target mode pick among the rest and may turn the unit at
 * once. The result is shared through attackTarget, which is null when nothing was chosen.
 */
namespace Vantor;

public abstract partial class Unit
{
    /// <summary>
    /// CycleTargetMode steps by adding one and wraps after Random, so Random must stay last.
    /// </summary>
    public enum _TargetMode { NearestToDestination, NearestToSelf, MostHP, LeastHP, Random }

    public _TargetMode targetMode;

    /// <summary>The width in degrees of the cone in which the unit sees; 0 and 360 mean all round.</summary>
    public float targetingFov = 360;

    /// <summary>The cone's direction in degrees, from the unit's own facing.</summary>
    public float targetingDir;

    LifeRef<Unit> target;

    /// <summary>The present target; never a creep that the pool has handed out again since it was chosen.</summary>
    public Unit? attackTarget
    {
        get => target.Current;
        set => target = value;
    }

    public void CycleTargetMode() =>
        targetMode = targetMode == _TargetMode.Random ? _TargetMode.NearestToDestination : targetMode + 1;

    public bool UseDirectionalTargeting() => targetingFov is > 0 and < 360;

    /// <summary>
    /// The foe's radius counts in its favour: with a range of 3, a held foe of radius 0.25 is kept
    /// up to 3.25.
    /// </summary>
    public float GetDetectionRange(Unit tgtUnit) => GetAttackRange() + tgtUnit.unitRadius;

    public void ScanForTarget()
    {
        // A kept foe is not tested again for cone or mode, so a change of either shows only at the
        // next choice.
        if (attackTarget is { } kept && !kept.IsDestroyed() && DistanceTo(kept) <= GetDetectionRange(kept)) return;
        attackTarget = null;
        if (CreepIsOnAttackCD()) return;

        using var foes = FoesWithin(GetAttackRange());
        if (UseDirectionalTargeting()) KeepThoseInView(foes.Items);
        if (foes.Items.Count == 0) return;

        // Heroes have no destination.
        if (IsCreep() && targetMode == _TargetMode.NearestToDestination) targetMode = _TargetMode.Random;

        attackTarget = foes.Items.Count == 1 ? foes.Items[0] : Choose(foes.Items);
        if (snapAiming) Aim();
    }

    /// <summary>The units of the other side that are in range and that this unit can strike.</summary>
    protected Borrowed<Unit> FoesWithin(float range)
    {
        // Ownership passes to the caller, which must dispose of the list, as ScanForTarget does.
        var foes = Borrowed<Unit>.List();
        if (IsTower()) SpawnManager.GetUnitsWithinRange(this, range, GetTargetGroup(), foes.Items);
        else TowerManager.GetUnitsWithinRange(this, range, foes.Items);
        return foes;
    }

    void KeepThoseInView(List<Unit> foes)
    {
        var facing = Owner.Rotation * Rotations.Yaw(targetingDir);
        // Runs backwards because RemoveAt shifts the later items down.
        for (var i = foes.Count - 1; i >= 0; i--)
        {
            var towardsFoe = Rotations.Look(foes[i].GetPos() - GetPos());
            // The cone lies evenly about its direction: 90 degrees admit 45 to either side.
            if (Rotations.Angle(facing, towardsFoe) > targetingFov / 2) foes.RemoveAt(i);
        }
    }

    Unit? Choose(List<Unit> foes)
    {
        if (targetMode == _TargetMode.Random) return Rng.Rules.Pick(foes);

        var best = foes[0];
        for (var i = 1; i < foes.Count; i++)
        {
            if (Prefers(foes[i], best)) best = foes[i];
        }

        // No foe has more health than the best, so if it has none, nobody is worth choosing. A
        // lone foe never comes here.
        return targetMode == _TargetMode.MostHP && best.Health <= 0 ? null : best;
    }

    bool Prefers(Unit foe, Unit rival) => targetMode switch
    {
        _TargetMode.NearestToSelf => DistanceTo(foe) < DistanceTo(rival),
        _TargetMode.MostHP => foe.Health > rival.Health,
        _TargetMode.LeastHP => foe.Health < rival.Health,
        _ => foe.IsAheadOf(rival),
    };

    float Health => hp + sh;

    /// <summary>
    /// The shorter remaining path wins; ties go to the higher waypoint, then the higher
    /// sub-waypoint, then the smaller distance. On a full tie Choose keeps the earlier foe in the
    /// list.
    /// </summary>
    bool IsAheadOf(Unit other)
    {
        if (GetPathDist() != other.GetPathDist()) return GetPathDist() < other.GetPathDist();
        if (GetWPIdx() != other.GetWPIdx()) return GetWPIdx() > other.GetWPIdx();
        if (GetSubWPIdx() != other.GetSubWPIdx()) return GetSubWPIdx() > other.GetSubWPIdx();
        return GetDistToTargetPos() < other.GetDistToTargetPos();
    }
}
