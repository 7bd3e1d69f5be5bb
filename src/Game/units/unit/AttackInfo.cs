namespace Vantor;

/// <summary>One attack, rolled when it starts and resolved by <see cref="Unit.ApplyAttack"/> when it lands.</summary>
public sealed class AttackInfo
{
    const float SplashShare = 0.5f;

    public readonly float damageMin;
    public readonly float damageMax;
    public readonly float aoeRange;
    public readonly float critChance;
    public readonly float critMultiplier;
    public readonly IReadOnlyList<Effect> effectList = [];
    public readonly bool hit;

    /// <summary>The attack is aimed at its target, and is no splash of another.</summary>
    public readonly bool origin;

    public float damage;
    public bool critical;

    readonly LifeRef<Unit> source;
    readonly LifeRef<Unit> target;

    /// <summary>Plain damage that always hits; a negative amount heals.</summary>
    public AttackInfo(float damage)
    {
        this.damage = damage;
        hit = true;
    }

    public AttackInfo(Unit srcUnit, Unit tgtUnit, bool useAOE = true)
    {
        var sets = GameManager.instance;
        source = srcUnit;
        target = tgtUnit;
        origin = useAOE;
        damageMin = srcUnit.GetDamageMin();
        damageMax = srcUnit.GetDamageMax();
        aoeRange = useAOE ? srcUnit.GetAOERange() : 0;
        critChance = srcUnit.GetCritChance();
        critMultiplier = tgtUnit.GetImmunedToCrit() ? 0 : srcUnit.GetCritMultiplier() + PerkManager.CriticalDmg;

        if (Rng.Rules.Chance(srcUnit.GetEffectOnHitChance())) effectList = srcUnit.GetEffectOnHit();
        RollDamage(tgtUnit, critMultiplier + sets.setCriDmg);
        if (tgtUnit.isboss && srcUnit.GetChain() > 0)
            damage *= srcUnit.GetChain() + PerkManager.BossDmg + 1 + sets.setChainDmg;
        ApplyArmour(tgtUnit, srcUnit.GetDamageType());
        if (!useAOE) damage *= sets.setAreaDmg + SplashShare;
        hit = Rng.Rules.Chance(srcUnit.GetHit() - tgtUnit.GetDodge());
    }

    public AttackInfo(Ability ability, Unit tgtUnit, bool useAOE = true)
    {
        target = tgtUnit;
        damageMin = ability.GetDamageMin();
        damageMax = ability.GetDamageMax();
        aoeRange = useAOE ? ability.GetAOERange() : 0;
        critChance = ability.GetCrit();
        critMultiplier = tgtUnit.GetImmunedToCrit() ? 0 : ability.GetCritMultiplier();

        if (Rng.Rules.Chance(ability.GetEffectOnHitChance())) effectList = ability.GetEffectOnHit();
        RollDamage(tgtUnit, critMultiplier);
        if (damage > 0) ApplyArmour(tgtUnit, ability.GetDamageType());
        hit = Rng.Rules.Chance(ability.GetHit() - tgtUnit.GetDodge());
    }

    /// <summary>The attacker; null for an ability, and once the attacker is gone.</summary>
    public Unit? srcUnit => source.Current;

    /// <summary>The target; null once it has been destroyed or has gone back to the pool.</summary>
    public Unit? tgtUnit => target.Current;

    public bool UseEffect() => effectList.Count > 0;

    void RollDamage(Unit victim, float criticalFactor)
    {
        critical = Rng.Rules.Chance(critChance) && !victim.GetImmunedToCrit();
        var rolled = MathF.Round(Rng.Rules.Range(damageMin, damageMax), MidpointRounding.ToEven);
        damage = critical ? rolled * criticalFactor : rolled;
    }

    void ApplyArmour(Unit victim, int damageType)
    {
        damage *= DamageTable.GetModifier(victim.GetArmorType(), damageType);
        damage *= 1 - victim.GetDmgReduction();
    }
}
