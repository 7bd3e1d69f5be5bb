/*
 * Keeps the timed effects on a unit and the totals that its stats read. GetEffectOnHit makes the
 * copies that an attack or a support hero hands over, and ApplyEffect puts them on the receiver.
 * IterateEffect counts them down by one fixed step per call and removes those that have run out.
 * Whenever the list gains or loses an effect, UpdateActiveEffect has to run, or the totals go
 * stale.
 */
namespace Vantor;

public abstract partial class Unit
{
    /// <summary>The sum of the active modifier effects.</summary>
    [NotCopied] public readonly Effect activeEffectMod = Neutral(Effect._EffType.Modifier);

    /// <summary>The product of the active multiplier effects.</summary>
    [NotCopied] public readonly Effect activeEffectMul = Neutral(Effect._EffType.Multiplier);

    [NotCopied] public readonly List<Effect> allEffectList = [];

    /// <summary>The template ids of the effects that cannot touch this unit.</summary>
    public List<int> effectImmunityList = [];

    /// <summary>Fresh copies of the effects that this unit's attacks, or its support, pass on.</summary>
    public IReadOnlyList<Effect> GetEffectOnHit()
    {
        // An override from a perk replaces the whole list: neither the unit's own effects nor the
        // appended ones are added to it.
        if (IsTower() && PerkManager.GetUnitOverrideOnHitEff(prefabID) is { } replacement)
            return replacement.ConvertAll(CopyOfEffect);

        var appended = IsTower() ? PerkManager.GetUnitAppendOnHitEff(prefabID) : null;
        if (BaseStats.effectOnHitIDList.Count == 0 && appended is null) return [];

        List<Effect> effects = [];
        foreach (var id in BaseStats.effectOnHitIDList) effects.Add(CopyOfEffect(id));
        if (appended is not null) effects.AddRange(appended.ConvertAll(CopyOfEffect));
        foreach (var effect in effects) effect.SetType(level, this);
        return effects;
    }

    /// <summary>
    /// The effect itself goes on the list and is counted down there, so the caller must pass a copy
    /// that no other unit holds.
    /// </summary>
    public void ApplyEffect(Effect effect)
    {
        if (effectImmunityList.Contains(effect.prefabID)) return;
        if (!effect.stackable && FindSimilar(effect) is { } running)
        {
            // The running effect starts its time again and the new one is dropped. The list stays
            // the same, so the totals need no update.
            running.durationRemain = effect.duration;
            return;
        }

        effect.durationRemain = effect.duration;
        allEffectList.Add(effect);
        UpdateActiveEffect();
    }

    public void IterateEffect()
    {
        if (allEffectList.Count == 0) return;
        // An infinite duration stays infinite however much is subtracted, so a support hero's
        // effect ends only once SupportUnbuffTower sets its remaining time to 0; the next call
        // then removes it.
        foreach (var effect in allEffectList) effect.durationRemain -= Time.FixedDelta;
        if (allEffectList.RemoveAll(static effect => effect.durationRemain <= 0) > 0) UpdateActiveEffect();
    }

    /// <summary>Totals what effects can change: speed, the two rates, the on-hit chance and the yield.</summary>
    public void UpdateActiveEffect()
    {
        // The totals are built anew instead of taking an expired effect back out, which could not
        // be done by division for a factor of 0.
        activeEffectMod.Reset();
        activeEffectMul.Reset();
        foreach (var effect in allEffectList)
        {
            // A stun counts whatever the effect's type, and is kept in the modifier total alone;
            // one stunning effect is enough.
            activeEffectMod.stun |= effect.stun;
            if (effect.IsMultiplier()) Multiply(activeEffectMul.stats, effect.stats);
            else Add(activeEffectMod.stats, effect.stats);
        }
    }

    public void ClearAllEffect()
    {
        if (allEffectList.Count == 0) return;
        allEffectList.Clear();
        UpdateActiveEffect();
    }

    /// <summary>The work of a support unit: gives an ally its on-hit effects until it takes them back.</summary>
    protected void GrantLastingEffects(Unit ally)
    {
        foreach (var effect in GetEffectOnHit())
        {
            // This must come before ApplyEffect, which copies duration into the remaining time.
            // The effects are fresh copies, so the change does not reach the templates.
            effect.duration = float.PositiveInfinity;
            ally.ApplyEffect(effect);
        }
    }

    static Effect Neutral(Effect._EffType type)
    {
        var effect = new Effect { effType = type };
        effect.Reset();
        return effect;
    }

    Effect CopyOfEffect(int id)
    {
        // Each id must exist in Effect_DB; a missing one would throw on the next line.
        var template = Effect_DB.GetPrefab(id)!;
        return IsTower() ? template.ModifyWithPerk() : template.Clone();
    }

    Effect? FindSimilar(Effect effect)
    {
        foreach (var active in allEffectList)
        {
            if (Effect.FromSimilarSource(active, effect)) return active;
        }

        return null;
    }

    void Add(Stats total, Stats part)
    {
        total.speed += part.speed;
        // The health rate is weighted by how this unit's armour takes the effect's damage type: a
        // rate of -10 with a modifier of 1.5 counts as -15. This is why Add needs the unit while
        // Multiply is static.
        total.hpRate += part.hpRate * DamageTable.GetModifier(GetArmorType(), part.damageType);
        total.shRate += part.shRate;
        total.effectOnHitChance += part.effectOnHitChance;
        // Only the entries that both lists have are added: with three in the total and two in the
        // part, the third stays as it was.
        for (var i = 0; i < Math.Min(total.rscGain.Count, part.rscGain.Count); i++) total.rscGain[i] += part.rscGain[i];
    }

    /// <summary>
    /// Factors compound instead of adding up: two effects with speed 0.5 and 0.8 leave 0.4 of the
    /// speed.
    /// </summary>
    static void Multiply(Stats total, Stats part)
    {
        total.speed *= part.speed;
        total.hpRate *= part.hpRate;
        total.shRate *= part.shRate;
        total.effectOnHitChance *= part.effectOnHitChance;
        for (var i = 0; i < Math.Min(total.rscGain.Count, part.rscGain.Count); i++) total.rscGain[i] *= part.rscGain[i];
    }
}
