namespace Vantor;

/// <summary>A hero: the player's unit on a tile of the board.</summary>
public sealed partial class UnitTower : Unit
{
    public enum _TowerType { Turret, AOE, Support, Resource, Mine, Block, Block2 }

    public enum _TowerLevel { Lv1, Lv2, Lv3, Lv4, Lv5, Lv6 }

    public enum _TargetGroup { All, Ground, Air }

    /// <summary>The part of a tile's width within which a creep sets off a mine.</summary>
    const float MineReach = 0.25f;

    public _TowerType towerType;

    /// <summary>The hero's class, which merging raises.</summary>
    public _TowerLevel towerLevel;
    public _TargetGroup targetGroup;

    /// <summary>A copy that is only shown, such as the one under the pointer during a drag.</summary>
    public bool isPreview;
    public bool disableSelling;

    /// <summary>Keeps the template off the list of what can be built.</summary>
    public bool hideInInspector;

    /// <summary>How many of this kind may stand on the board; 0 for any number.</summary>
    public int limitInScene;

    /// <summary>A mine is used up when it goes off.</summary>
    public bool destroyOnTrigger = true;

    /// <summary>The room that the hero needs where it is dropped.</summary>
    public float radius = 0.5f;

    public BuildPlatform? buildPlatform;
    public int nodeID;

    public VisualObject effectBuilding = new();
    public VisualObject effectBuilt = new();
    public VisualObject effectSold = new();
    public VisualObject effectDestroyed = new();

    public AudioClip? soundBuilding;
    public AudioClip? soundBuilt;
    public AudioClip? soundUpgrading;
    public AudioClip? soundUpgraded;
    public AudioClip? soundSold;
    public AudioClip? soundDestroyed;

    [NotCopied] bool isReady;
    bool hasLeftBoard;

    public override bool IsTower() => true;
    public override UnitTower GetTower() => this;
    public override bool IsPreview() => isPreview;
    public override _TargetGroup GetTargetGroup() => targetGroup;

    public override bool IsTurret() => towerType == _TowerType.Turret;
    public override bool IsAOE() => towerType == _TowerType.AOE;
    public override bool IsSupport() => towerType == _TowerType.Support;
    public override bool IsResource() => towerType == _TowerType.Resource;
    public override bool IsMine() => towerType == _TowerType.Mine;
    public bool IsBlock() => towerType == _TowerType.Block;

    public void SetBuildPoint(BuildPlatform platform, int ID) => (buildPlatform, nodeID) = (platform, ID);

    /// <summary>Readies the hero for battle and announces it, one frame after it entered the scene.</summary>
    public void Init()
    {
        if (!isPreview && instanceID < 0) TowerManager.PreBuildTower(this);
        else if (!isPreview && !IsBeingSold) Build();

        if (IsResource()) cooldown = GetCooldown();
        hp = GetFullHP();
        sh = GetFullSH();
        UpdateWeaponStats();
        ClearSynergyValues();
        Vantor.OnNewUnit(this);
    }

    /// <summary>Frees the hero's tile and takes it off the board's lists. A preview was never on them.</summary>
    public void LeaveBoard()
    {
        if (hasLeftBoard || isPreview) return;
        hasLeftBoard = true;
        buildPlatform?.RemoveTower(nodeID);
        TowerManager.RemoveTower(this);
    }

    public override void Destroyed(bool spawnEffDestroyed = true)
    {
        if (hasLeftBoard) return;
        if (spawnEffDestroyed)
        {
            effectDestroyed.Spawn(GetPos(), Quaternion.Identity);
            PlaySound(soundDestroyed);
        }

        // The body stays for its last animation, but must neither fight on nor be sold again.
        hp = 0;
        StopRoutines();
        lvRing?.SetActive(false);
        Owner.Get<Collider>()?.Enabled = false;

        var animationLength = AnimPlayDestroyed();
        ClearAllEffect();
        LeaveBoard();
        Owner.Destroy(animationLength);

        // Sold, killed or spent as a mine, the hero takes its share of its race's synergy along.
        TowerManager.CheckSynergy();
        UISynergy.instance.UpdateSynergy();
        UIMeterPanel.instance.UpdatePowerText();
    }

    /// <summary>One number for comparing heroes: damage a second times range, with a premium for each skill.</summary>
    public int GetUnitPower()
    {
        var damage = GetDamageMax();
        var perAttack = damage + damage * (GetCritChance() / 0.2f) * 0.3f + damage * GetChain();
        var power = GetAttackRange() * (1 / GetCooldown()) * perAttack;
        return (int)(power
            + 2 * GetSlowPercent() * 0.3f * power
            + GetStunPercent() / 0.15f * 0.3f * power
            + GetAOERange() / 0.7f * power * 0.5f
            + GetGoldRound() * 50);
    }

    // Not OnStart: a hero that is picked up before its first frame is over must still be readied when put down.
    protected override void OnEnable()
    {
        if (!isReady) StartRoutine(InitNextFrame());
    }

    protected override void OnFixedStep()
    {
        if (isPreview || hasLeftBoard) return;
        base.OnFixedStep();
        Construction();
        TowerFunction();
    }

    IEnumerator<Wait> InitNextFrame()
    {
        yield return Wait.NextFrame;
        isReady = true;
        Init();
    }

    void TowerFunction()
    {
        if (cooldown > 0 || !GameControl.HasGameStarted() || InConstruction() || IsStunned() || IsDestroyed()) return;
        switch (towerType)
        {
            case _TowerType.Resource:
                RscManager.GainRsc(GetRscGain(), RscManager._GainType.RscTower);
                cooldown = GetCooldown();
                break;
            case _TowerType.AOE:
                AttackAllInRange();
                break;
            case _TowerType.Mine:
                TriggerMine();
                break;
        }
    }

    void TriggerMine()
    {
        using var creeps = FoesWithin(MineReach * TowerManager.GetGridSize());
        if (creeps.Items is not [var victim, ..])
        {
            cooldown = RescanDelay;
            return;
        }

        victim.ApplyAttack(new AttackInfo(this, victim, useAOE: true));
        cooldown = GetCooldown();
        if (destroyOnTrigger) Destroyed();
    }
}
