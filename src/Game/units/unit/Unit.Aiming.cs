/*
 * Turns a unit's turret and barrel towards attackTarget, and eases them back to rest when there is
 * none. PrepareAim records the rest rotations, so it has to run before ResetAim can return to
 * them. Aim keeps the aimed flag that Attack requires before it fires, and marks the turret as
 * shifted so that ResetAim has something to undo. ResetAim is a routine that gives way as soon as
 * a target appears.
 */
namespace Vantor;

public abstract partial class Unit
{
    const float AimedWithinDegrees = 5;
    const float RestingWithinDegrees = 1;

    public SceneObject? turretPivot;
    public SceneObject? barrelPivot;

    /// <summary>The ring under a hero that shows its class.</summary>
    public SceneObject? lvRing;

    /// <summary>The barrel, or a turret without one, also pitches.</summary>
    public bool aimInXAxis = true;
    public bool snapAiming = true;
    public float aimSpeed = 20;

    public bool aimed;

    /// <summary>Seconds until aiming resumes after a shot.</summary>
    public float aimCD;
    public bool turretShifted;
    public bool resetingAim;

    Quaternion turretDefaultRot;
    Quaternion barrelDefaultRot;

    /// <summary>
    /// A unit that snaps, or has no turret, counts as aimed whatever the flag says; only an easing
    /// turret can be off target and so hold back Attack.
    /// </summary>
    public void SetAim(bool flag) => aimed = flag || snapAiming || turretPivot is null;

    public void Aim()
    {
        var foe = attackTarget;
        if (foe is null || turretPivot is null)
        {
            SetAim(foe is not null);
            return;
        }

        turretShifted = true;
        var point = foe.GetTargetPoint();
        // The angle is measured from the first muzzle, so a unit with a shootObject and aimInXAxis
        // set needs at least one shootPoint. Without a shootObject the elevation is 0.
        var elevation = aimInXAxis ? shootObject?.GetElevationAngle(shootPoint[0].Position, point) ?? 0 : 0;
        // Height is dropped here so that the turret only yaws; the pitch goes to the barrel, or to
        // the turret if there is no barrel.
        var level = Rotations.Look((point - turretPivot.Position).Flattened());
        TurnTurret(turretPivot, barrelPivot is null ? Pitched(level, elevation) : level);

        if (!aimInXAxis || barrelPivot is null) return;
        var wanted = Pitched(Rotations.Look(point - barrelPivot.Position), elevation);
        barrelPivot.Rotation = snapAiming ? wanted : Rotations.Lerp(barrelPivot.Rotation, wanted, AimStep * 2);
    }

    /// <summary>Eases the turret and the barrel back to rest, until a new target turns up.</summary>
    public IEnumerator<Wait> ResetAim()
    {
        if (!turretShifted || turretPivot is null) yield break;
        turretShifted = false;
        resetingAim = true;

        while (attackTarget is null)
        {
            var turretRests = turretPivot == Owner || EaseToRest(turretPivot, turretDefaultRot, AimStep * 0.5f);
            // Both results are worked out before they are tested, so the barrel keeps easing even
            // when the turret is already at rest.
            var barrelRests = barrelPivot is null || EaseToRest(barrelPivot, barrelDefaultRot, AimStep * 0.25f);
            if (turretRests && barrelRests) break;
            yield return Wait.NextFrame;
        }

        resetingAim = false;
    }

    float AimStep => aimSpeed * Time.Delta;

    void PrepareAim()
    {
        SetAim(false);
        turretDefaultRot = turretPivot?.LocalRotation ?? Quaternion.Identity;
        barrelDefaultRot = barrelPivot?.LocalRotation ?? Quaternion.Identity;
    }

    void TurnTurret(SceneObject turret, Quaternion wanted)
    {
        if (snapAiming)
        {
            turret.Rotation = wanted;
            if (lvRing is null) return;
            var angles = turret.LocalRotation.ToEuler();
            // The ring takes the turret's local yaw and roll negated: a turret at yaw 30 without
            // roll puts the ring at (90, -30, 0).
            lvRing.LocalRotation = Rotations.Euler(90, -angles.Y, -angles.Z);
        }
        else
        {
            turret.Rotation = Rotations.Lerp(turret.Rotation, wanted, AimStep);
            // Only the turret's angle decides whether the unit is aimed: 4 degrees off lets it
            // fire, 5 does not. The barrel is not consulted.
            SetAim(Rotations.Angle(turret.Rotation, wanted) < AimedWithinDegrees);
            lvRing?.Rotation = Rotations.Lerp(lvRing.Rotation, wanted, AimStep);
        }
    }

    static Quaternion Pitched(Quaternion rotation, float degrees) =>
        degrees == 0 ? rotation : rotation * Rotations.Around(Vector3.UnitX, degrees);

    static bool EaseToRest(SceneObject pivot, Quaternion rest, float step)
    {
        pivot.LocalRotation = Rotations.Lerp(pivot.LocalRotation, rest, step);
        return Rotations.Angle(pivot.LocalRotation, rest) < RestingWithinDegrees;
    }
}
