namespace Vantor;

/// <summary>Changes to a unit's stats that last for a while.</summary>
public sealed class Effect : TDItem
{
    public enum _SrcType { Tower, Ability, Creep, Perk, None }

    public enum _EffType { Modifier, Multiplier }

    /// <summary>With the source's type and template, tells the same effect when it comes again.</summary>
    public int ID;

    public _SrcType srcType = _SrcType.None;
    public int srcPrefabID;

    /// <summary>Whether several copies from a similar source may be active together.</summary>
    public bool stackable;

    public float duration = 1;
    public float durationRemain = 1;
    public _EffType effType = _EffType.Multiplier;
    public bool stun;
    public Stats stats;

    public Effect() : this(new Stats()) { }

    Effect(Stats stats) => this.stats = stats;

    public static bool FromSimilarSource(Effect a, Effect b) =>
        a.ID == b.ID && a.srcType == b.srcType && a.srcPrefabID == b.srcPrefabID;

    public bool IsMultiplier() => effType == _EffType.Multiplier;

    public bool FromTower() => srcType == _SrcType.Tower;

    public bool FromCreep() => srcType == _SrcType.Creep;

    public void SetAsModifier(bool reset = true) => SetAs(_EffType.Modifier, reset);

    public void SetAsMultiplier(bool reset = true) => SetAs(_EffType.Multiplier, reset);

    /// <summary>Makes the effect change nothing.</summary>
    public void Reset()
    {
        stun = false;
        stats.Reset(IsMultiplier());
        duration = IsMultiplier() ? 1 : 0;
    }

    public void SetType(int id, Unit unit)
    {
        ID = id;
        srcPrefabID = unit.prefabID;
        if (unit.IsTower()) srcType = _SrcType.Tower;
        else if (unit.IsCreep()) srcType = _SrcType.Creep;
    }

    public void SetType(int id, Ability ability)
    {
        ID = id;
        srcType = _SrcType.Ability;
        srcPrefabID = ability.prefabID;
    }

    /// <summary>A copy that has not begun to run: <see cref="durationRemain"/> stays behind.</summary>
    public Effect Clone()
    {
        var copy = new Effect(stats.Clone())
        {
            ID = ID,
            srcType = srcType,
            srcPrefabID = srcPrefabID,
            stackable = stackable,
            duration = duration,
            effType = effType,
            stun = stun,
        };
        Clone(this, copy);
        return copy;
    }

    /// <summary>A copy with the perks' bonuses folded in.</summary>
    public Effect ModifyWithPerk() => PerkManager.ModifyEffect(Clone());

    public void ApplyModifier(Effect other)
    {
        stun |= other.stun;
        duration += other.duration;
        stats.Combine(other.stats, static (own, change) => own + change);
    }

    public void ApplyMultiplier(Effect other)
    {
        duration *= other.duration;
        stats.Combine(other.stats, static (own, change) => own * change);
    }

    void SetAs(_EffType type, bool reset)
    {
        effType = type;
        if (reset) Reset();
    }
}
