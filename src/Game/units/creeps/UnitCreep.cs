/*
 * Starts a creep's life in Init and drives it from then on. Each fixed step lets Move walk the
 * route, then updates halts, slows and stuns, and lastly lets CreepFunction act by creepType; each
 * frame turns the creep towards its target point. The path field is the switch: Init sets it
 * through Enter, LeaveRoute clears it at death or arrival, and without it the fixed step does
 * nothing.
 */
namespace Vantor;

/// <summary>An enemy that walks the route. It comes from the pool, so one object lives many lives.</summary>
public sealed partial class UnitCreep : Unit
{
    public enum _CreepType { Default, Turret, AOE, Support, Spawner }

    public _CreepType creepType;
    public bool flying;
    public int waveIdx;

    public VisualObject effectSpawn = new();
    public VisualObject effectDestroyed = new();
    public VisualObject effectDestination = new();

    public AudioClip? soundSpawn;
    public AudioClip? soundDestroyed;
    public AudioClip? soundDestination;

    public override _UnitType GetUnitType() => _UnitType.Creep;
    public override bool IsCreep() => true;
    public override UnitCreep GetCreep() => this;
    public override bool IsFlying() => flying;

    public override bool IsTurret() => creepType == _CreepType.Turret;
    public override bool IsAOE() => creepType == _CreepType.AOE;
    public override bool IsSupport() => creepType == _CreepType.Support;
    public override bool IsSpawner() => creepType == _CreepType.Spawner;

    /// <summary>Begins a life: by default at the start of a path, else where another creep walks.</summary>
    public void Init(int waveIndex, Path p, int wpIndex = -1, int subWpIndex = -1, bool resetPos = true,
        bool rr = false, List<Path>? prevP = null, List<Vector3>? sPath = null)
    {
        ForgetLastLife();
        waveIdx = waveIndex;
        // The default of -1 becomes 0, so a plain call starts at the first point of section 0.
        wpIdx = Math.Max(wpIndex, 0);
        subWpIdx = Math.Max(subWpIndex, 0);
        reverse = rr;
        // The caller's list is kept, not copied, and changes as the creep walks, so two creeps
        // must not share one.
        prevPathList = prevP ?? [];
        Enter(p);
        subPath = sPath ?? PointsOf(p, wpIdx);

        // Needs path and subPath, and must precede PlaceAtStart, which adds the rolled offset to
        // the spawn point.
        RollPathOffset(p);
        if (resetPos) PlaceAtStart(p);
        // Target and position are equal until the first Move, so FaceTravelingDir finds no way to
        // go and leaves the rotation alone.
        lastTargetPos = targetPos = GetPos();

        hp = GetFullHP();
        sh = GetFullSH();
        cooldown = GetCooldown();

        effectSpawn.Spawn(GetPos(), Quaternion.Identity);
        PlaySound(soundSpawn);
        AnimReset();
        AnimPlaySpawn();
        Vantor.OnNewUnit(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RscManager.MatchRscList(rscGainOnDestroyed, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        FaceTravelingDir();
    }

    protected override void OnFixedStep()
    {
        if (path is null) return;
        base.OnFixedStep();
        // A stunned creep skips Move, but the steps below still run, ExpireSlowAndStun among them.
        if (IsStunned()) AnimPlayMove(0);
        else if (!IsDestroyed()) Move();
        UpdateHalt();
        ExpireSlowAndStun();
        CreepFunction();
    }

    void ForgetLastLife()
    {
        ClearSlowAndStun();
        ClearAllEffect();
        ClearHalt();
        StopPop();
        // A walk left over here would be taken by the next life's first ForceAltPath in a maze.
        altPath.Clear();
        attackTarget = null;
        resetingAim = false;
        shStagger = currentSpeed = 0;
    }

    void CreepFunction()
    {
        // Tests path again because Move may have ended the life within this same step.
        if (creepType == _CreepType.Default || cooldown > 0 || path is null) return;
        if (!GameControl.HasGameStarted() || IsStunned()) return;

        // A Turret passes the tests above but matches no branch here.
        if (IsAOE()) AttackAllInRange();
        else if (IsSupport()) RefreshSupport();
        else if (IsSpawner()) SpawnBrood();
    }
}
