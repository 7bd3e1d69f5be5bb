namespace Vantor;

/// <summary>What heroes and creeps have in common: levels of stats, hit points, a target and an attack cycle.</summary>
public abstract partial class Unit : Component
{
    public enum _UnitType { Tower, Creep }

    /// <summary>Joins the unit to its table row, its saved hero record and the term of its name.</summary>
    public string key = "";
    public int prefabID = -1;
    public int instanceID = -1;

    /// <summary>The unit's place in the saved hero list; -1 for creeps.</summary>
    public int dbidx = -1;

    /// <summary>The designers' name for the unit. Players see the term <see cref="key"/>.</summary>
    public string unitName = "";

    public string desp = "unit description";
    public Sprite? icon;
    public UnitGrade unitGrade;
    public UnitType unitType;
    public bool isboss;

    public float unitRadius = 0.25f;
    public SceneObject? targetPoint;

    /// <summary>The index of the entry of <see cref="statsList"/> that is in force.</summary>
    public int level;
    public List<Stats> statsList = [new()];

    public float hp = 10;
    public float sh;

    /// <summary>Seconds until the shield may regenerate.</summary>
    public float shStagger;

    /// <summary>Seconds until the next attack.</summary>
    public float cooldown;

    public virtual _UnitType GetUnitType() => _UnitType.Tower;
    public virtual bool IsTower() => false;
    public virtual bool IsCreep() => false;
    public virtual UnitTower? GetTower() => null;
    public virtual UnitCreep? GetCreep() => null;

    public virtual void CreepAttackCount() { }
    public virtual bool CreepIsOnAttackCD() => false;
    public virtual float GetCreepSpeedMul() => 1;

    public virtual bool IsPreview() => false;
    public virtual bool InConstruction() => false;
    public abstract void Destroyed(bool spawnEffDestroyed = true);

    public virtual bool IsTurret() => false;
    public virtual bool IsAOE() => false;
    public virtual bool IsSupport() => false;
    public virtual bool IsResource() => false;
    public virtual bool IsMine() => false;
    public virtual bool IsSpawner() => false;

    public virtual UnitTower._TargetGroup GetTargetGroup() => UnitTower._TargetGroup.All;
    public virtual bool IsFlying() => false;

    public virtual float GetPathDist() => 0;
    public virtual int GetWPIdx() => 0;
    public virtual int GetSubWPIdx() => 0;
    public virtual float GetDistToNextWP() => 0;
    public virtual float GetDistToTargetPos() => 0;

    public bool IsDestroyed() => hp <= 0 || !Owner.IsActive;
    public Vector3 GetPos() => Owner.Position;
    public Vector3 GetTargetPoint() => (targetPoint ?? Owner).Position;
    public float GetRadius() => unitRadius;

    /// <summary>The unit's object, which here also holds its place in the world.</summary>
    public SceneObject GetObj() => Owner;
    public SceneObject GetT() => Owner;
    public Unit GetUnit() => this;

    protected float DistanceTo(Unit other) => Vector3.Distance(GetPos(), other.GetPos());

    protected override void OnCreate()
    {
        if (statsList.Count == 0) statsList.Add(new());
        var needsCooldown = IsTurret() || IsAOE() || IsResource() || IsSpawner();
        var needsHitChance = IsTurret() || IsAOE() || IsMine();
        foreach (var stats in statsList) stats.VerifyBaseStats(true, needsCooldown, needsHitChance);

        if (shootPoint.Count == 0) shootPoint.Add(Owner);
        PrepareAim();
        PrepareLooks();
    }

    protected override void OnFrame()
    {
        aimCD -= Time.Delta;
        if (aimCD < 0 && IsTurret() && !IsStunned() && !IsPreview() && !InConstruction()) Aim();
    }

    protected override void OnFixedStep()
    {
        if (IsPreview() || !GameControl.HasGameStarted() || GameControl.IsGamePaused()) return;

        if (cooldown > 0) cooldown -= Time.FixedDelta;
        IterateEffect();
        ExpireSlowEffect();
        if (InConstruction() || IsDestroyed()) return;

        Regenerate();
        if (!IsTurret() || IsStunned() || IsDestroyed()) return;

        ScanForTarget();
        Attack();
    }
}
