namespace Vantor;

public abstract partial class Unit
{
    /// <summary>How soon a unit whose work found nobody in range looks again.</summary>
    protected const float RescanDelay = 0.1f;

    /// <summary>Picks a target afresh before every attack.</summary>
    public bool resetTargetOnAttack;
    public bool targetReset = true;

    public ShootObject? shootObject;

    /// <summary>The muzzles, fired in order. Only the last one's shot carries the attack.</summary>
    public List<SceneObject> shootPoint = [];
    public float shootPointSpacing = 0.2f;

    public void Attack()
    {
        if (cooldown > 0) return;
        if (resetTargetOnAttack && !targetReset)
        {
            attackTarget = null;
            targetReset = true;
            ScanForTarget();
        }

        if (!aimed || attackTarget is not { } foe) return;
        targetReset = false;
        cooldown = GetCooldown();
        StartRoutine(Shoot(new AttackInfo(this, foe, useAOE: true)));
        CreepAttackCount();
    }

    public IEnumerator<Wait> Shoot(AttackInfo aInfo)
    {
        var windUp = AnimPlayAttack();
        if (windUp > 0) yield return Wait.Seconds(windUp);

        for (var i = 0; i < shootPoint.Count && shootObject is not null; i++)
        {
            var muzzle = shootPoint[i];
            var shot = ObjectPoolManager.Spawn(shootObject, muzzle.Position, Quaternion.Identity);
            aimCD = shot.aimCooldown;
            if (i == shootPoint.Count - 1) shot.InitShoot(aInfo, muzzle);
            else shot.InitShoot(aInfo.tgtUnit, muzzle);
            yield return Wait.Seconds(shootPointSpacing);
        }
    }

    /// <summary>The work of an area unit: strikes every foe in range at once, without a shot.</summary>
    protected void AttackAllInRange()
    {
        using var foes = FoesWithin(GetAttackRange());
        cooldown = foes.Items.Count == 0 ? RescanDelay : GetCooldown();
        foreach (var foe in foes.Items) foe.ApplyAttack(new AttackInfo(this, foe, useAOE: true));
    }
}
