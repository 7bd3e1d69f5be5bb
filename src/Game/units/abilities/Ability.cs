namespace Vantor;

/// <summary>A power that the player aims at a point, a unit or everyone, limited by cost, cooldown and uses.</summary>
public sealed partial class Ability : TDItem
{
    public enum _TargetType { Hostile, Friendly, All }

    public enum _EffectType { Default, Custom }

    public enum _Status { Ready, OnCooldown, InsufficientRsc, UseLimitReached }

    public bool requireTargetSelection = true;
    public bool requireUnitAsTarget;
    public _TargetType targetType;

    /// <summary>Below 1 there is no limit.</summary>
    public int useLimit = -1;
    public int useCount;
    [NotCopied] public float currentCD;

    /// <summary>The price in ability resource; the price in battle resources is in <see cref="stats"/>.</summary>
    public float cost = 10;
    public _EffectType effectType;
    public float effectDelay;
    public Stats stats = new();

    /// <summary>The ability's own target marker, in place of the manager's.</summary>
    public SceneObject? tgtSelectIndicator;
    public VisualObject effectOnActivate = new();
    public VisualObject effectOnTarget = new();
    public AudioClip? soundOnActivate;

    /// <summary>Keeps the ability out of the battle until something adds it.</summary>
    public bool hideInInspector;

    public bool CanTargetAll() => targetType == _TargetType.All;

    public bool MustTargetHostile() => targetType == _TargetType.Hostile;

    public bool MustTargetFriendly() => targetType == _TargetType.Friendly;

    public bool OnCooldown() => currentCD > 0;

    public float GetCDRatio() => GetCooldown() > 0 ? 1 - currentCD / GetCooldown() : 1;

    public bool UseLimitReached() => useLimit > 0 && useCount >= GetUseLimit();

    public string GetUseLimitText() => useLimit < 1 ? "" : $"{GetUseLimit() - useCount}/{GetUseLimit()}";

    public _Status IsReady()
    {
        if (OnCooldown()) return _Status.OnCooldown;
        if (UseLimitReached()) return _Status.UseLimitReached;
        var affordable = AbilityManager.UseRscManagerForCost()
            ? RscManager.HasSufficientRsc(GetCostRsc())
            : AbilityManager.HasSufficientRsc(GetCost());
        return affordable ? _Status.Ready : _Status.InsufficientRsc;
    }

    public Ability Clone() => Template.CopyRecord(this);

    public void Init(int ID, SceneObject abManagerT)
    {
        instanceID = ID;
        useCount = 0;
        currentCD = 0;
        stats.VerifyBaseStats(false, false, true);
        if (requireTargetSelection) tgtSelectIndicator = AbilityManager.HiddenCopy(tgtSelectIndicator, abManagerT);
    }

    public void Activate(Vector3 pos)
    {
        useCount++;
        currentCD = GetCooldown();
        if (AbilityManager.UseRscManagerForCost()) RscManager.SpendRsc(GetCostRsc());
        else AbilityManager.SpendRsc(GetCost());

        effectOnActivate.Spawn(pos, Quaternion.Identity);
        AudioManager.PlaySound(soundOnActivate, pos, 1);
        if (effectType == _EffectType.Default) AbilityManager.instance.StartRoutine(AbilityEffect(pos));
    }

    IEnumerator<Wait> AbilityEffect(Vector3 pos)
    {
        if (effectDelay > 0) yield return Wait.Seconds(effectDelay);

        foreach (var target in Targets(pos))
        {
            if (target.Current is not { } unit) continue;
            effectOnTarget.Spawn(unit.GetTargetPoint(), Quaternion.Identity);
            unit.ApplyAttack(new AttackInfo(this, unit, false));
        }
    }

    // Gathered up front and by life, since one death may take others off the field or bring new creeps onto it.
    List<LifeRef<Unit>> Targets(Vector3 pos)
    {
        List<Unit> units = [];
        if (!MustTargetFriendly())
        {
            units.AddRange(requireTargetSelection
                ? SpawnManager.GetUnitsWithinRange(pos, stats.aoeRange, UnitTower._TargetGroup.All)
                : SpawnManager.GetActiveUnitList());
        }

        if (!MustTargetHostile())
        {
            units.AddRange(requireTargetSelection
                ? TowerManager.GetUnitsWithinRange(pos, stats.aoeRange)
                : TowerManager.GetActiveUnitList());
        }

        return units.ConvertAll(unit => new LifeRef<Unit>(unit));
    }
}
