namespace Vantor;

/// <summary>A pooled shot that flies or plays for a while, and then delivers an attack to its target.</summary>
public sealed partial class ShootObject : Component
{
    public enum _Type { Projectile, Beam, Effect, Lightning }

    const float LostTargetRadius = 0.1f;

    public _Type type;

    /// <summary>Seconds for which a shot of the effect kind plays before it hits.</summary>
    public float effectDuration = 0.5f;

    /// <summary>The shot moves along with its muzzle, as beams and lightning always do.</summary>
    public bool attachToShootPoint;

    /// <summary>Seconds for which the shooter stops aiming.</summary>
    public float aimCooldown;

    public List<TrailView> trailList = [];
    public VisualObject effectShoot = new();
    public VisualObject effectHit = new();
    public Vector3 effectRot;

    public AudioClip? shootSound;
    public AudioClip? hitSound;

    /// <summary>Which of the sound pools plays the two clips: 0 quiet, 1 middle, 2 loud.</summary>
    public int soundVolume;

    LifeRef<Unit> tgtUnit;
    float tgtRadius;
    Vector3 targetPos;
    AttackInfo? attackInfo;
    SceneObject? shootPoint;
    Vector3 lastMuzzlePos;
    float shootTime;
    bool inFlight;

    /// <summary>Launches the shot that carries an attack.</summary>
    public void InitShoot(AttackInfo aInfo, SceneObject? shootP) => Launch(aInfo.tgtUnit, aInfo, shootP);

    /// <summary>Launches a shot that is only for show.</summary>
    public void InitShoot(Unit? tUnit, SceneObject? shootP) => Launch(tUnit, null, shootP);

    public void Hit(Vector3 hitPos)
    {
        if (!inFlight) return;
        inFlight = false;
        effectHit.Spawn(hitPos, Rotations.Euler(effectRot));
        AudioManager.PlaySound(hitSound, Vector3.Zero, soundVolume);
        if (attackInfo is not null) tgtUnit.Current?.ApplyAttack(attackInfo);
        ObjectPoolManager.Unspawn(Owner);
    }

    protected override void OnEnable()
    {
        foreach (var trail in trailList) trail.Clear();
    }

    protected override void OnFrame()
    {
        if (!inFlight) return;
        if (tgtUnit.Current is { } target) targetPos = target.GetTargetPoint();
        else tgtRadius = LostTargetRadius;
        if (attachToShootPoint || type is _Type.Beam or _Type.Lightning) FollowMuzzle();

        switch (type)
        {
            case _Type.Projectile: Fly(); break;
            case _Type.Beam: Shine(); break;
            case _Type.Lightning: Zap(); break;
            case _Type.Effect when Age > effectDuration: Hit(ImpactPoint); break;
        }
    }

    float Age => Time.Now - shootTime;

    /// <summary>Where the line from the shot to its target meets the target's body.</summary>
    Vector3 ImpactPoint => targetPos + (Owner.Position - targetPos).Normalized() * tgtRadius;

    void Launch(Unit? target, AttackInfo? attack, SceneObject? muzzle)
    {
        if (target is null)
        {
            ObjectPoolManager.Unspawn(Owner);
            return;
        }

        attackInfo = attack;
        shootPoint = muzzle;
        lastMuzzlePos = muzzle?.Position ?? Owner.Position;
        tgtUnit = target;
        tgtRadius = target.unitRadius;
        targetPos = target.GetTargetPoint();
        shootTime = Time.Now;
        inFlight = true;

        // A reused shot is drawn once before its first step, and must not look as it did when it last hit.
        if (type == _Type.Beam) DrawBeam(1);
        else if (type == _Type.Lightning) ChargeLightning();
        else Owner.LookAt(targetPos);

        effectShoot.Spawn(Owner.Position, Owner.Rotation);
        AudioManager.PlaySound(shootSound, Vector3.Zero, soundVolume);
    }

    // A child of the muzzle would be lost to the pool, and its attack with it, when its hero is merged or moved.
    void FollowMuzzle()
    {
        if (shootPoint is not { IsActive: true })
        {
            shootPoint = null;
            return;
        }

        Owner.Position += shootPoint.Position - lastMuzzlePos;
        lastMuzzlePos = shootPoint.Position;
    }
}
