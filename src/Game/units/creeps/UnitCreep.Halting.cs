namespace Vantor;

// A shooting creep may stand still for a few attacks, and must then walk on for a while.
public sealed partial class UnitCreep
{
    const float PauseAfterAttack = 0.5f;

    public bool stopToAttack;
    public int attackLimitPerStop = 3;
    public float stopToAttackCooldown = 3;

    public int attackLimitPerStopCounter;
    public float stopToAttackCD;
    public float lastAttackTime;

    /// <summary>The creep's own pace, on top of the speed that its wave sets.</summary>
    public float speedMultiplier = 1;

    bool halts;

    public override float GetCreepSpeedMul() => halts ? 0 : speedMultiplier;

    public override bool CreepIsOnAttackCD() => stopToAttack && stopToAttackCD > 0;

    public override void CreepAttackCount()
    {
        lastAttackTime = Time.Now;
        if (++attackLimitPerStopCounter < attackLimitPerStop || attackLimitPerStop < 1) return;
        attackLimitPerStopCounter = 0;
        attackTarget = null;
        stopToAttackCD = stopToAttackCooldown;
    }

    void UpdateHalt()
    {
        lastAttackTime -= Time.FixedDelta;
        stopToAttackCD -= Time.FixedDelta;
        if (!IsTurret()) return;

        var hasTarget = attackTarget is not null;
        halts = stopToAttack && ((hasTarget && !CreepIsOnAttackCD()) || Time.Now - lastAttackTime < PauseAfterAttack);
        if (!halts && !hasTarget && turretShifted && !resetingAim) StartRoutine(ResetAim());
    }

    void ClearHalt()
    {
        attackLimitPerStopCounter = 0;
        stopToAttackCD = lastAttackTime = 0;
        halts = false;
    }
}
