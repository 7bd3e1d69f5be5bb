namespace Vantor;

/// <summary>One level's numbers of a unit, or the numbers of an effect or an ability.</summary>
/// <remarks>The resource lists hold one entry per battle resource; entry 0 is gold.</remarks>
[Copied]
public sealed class Stats
{
    public float buildDuration = 1;
    public float sellDuration;
    public List<float> cost = [];
    public List<float> sellValue = [];
    public List<float> rscGain = [];

    public float hp = 5;
    public float sh;
    public float shRegen = 0.5f;

    /// <summary>Seconds after a hit before the shield regenerates.</summary>
    public float shStagger = 3;

    public float hpRate;
    public float shRate;
    public int armorType;
    public float speed = 3;
    public float dodge;
    public float dmgReduc;

    /// <summary>Resistance to critical hits; positive infinity is immunity.</summary>
    public float critReduc;

    public int damageType;
    public float hit = 1;
    public float damageMin = 2;
    public float damageMax = 2;
    public float attackRange = 2;
    public float aoeRange;
    public float cooldown = 1;
    public float critChance;
    public float critMultiplier;

    /// <summary>The share of extra damage against bosses.</summary>
    public float chain;

    public float stunChance;
    public float slowTime;

    /// <summary>The chance to steal gold with a hit.</summary>
    public float goldAttack;

    public float goldCritical;
    public float goldRound;

    /// <summary>The hero's power score.</summary>
    public float unitValue;

    public float effectOnHitChance = 1;

    /// <summary>On a perk's effect: its on-hit list replaces the unit's instead of being appended.</summary>
    public bool overrideExistingEffect;

    /// <summary>The template ids, in the effect database, of the effects that an attack carries.</summary>
    public List<int> effectOnHitIDList = [];

    /// <summary>Repairs the base numbers that must be above 0.</summary>
    public void VerifyBaseStats(bool checkHP, bool checkCD, bool checkHit)
    {
        if (checkHP && hp <= 0) hp = 1;
        if (checkCD && cooldown <= 0) cooldown = 1;
        if (checkHit && hit <= 0) hit = 1;
        VerifyRscList(0);
    }

    public void VerifyRscList(float fill)
    {
        cost = RscManager.MatchRscList(cost, fill);
        rscGain = RscManager.MatchRscList(rscGain, fill);
    }

    /// <summary>Makes the stats neutral: all 1 for a multiplier, all 0 for a modifier.</summary>
    public void Reset(bool isMultiplier)
    {
        cost = [];
        rscGain = [];
        Neutralize(isMultiplier);
        VerifyRscList(isMultiplier ? 1 : 0);
    }

    public void ResetAsBaseStat()
    {
        Reset(isMultiplier: false);
        hit = damageMin = damageMax = attackRange = speed = hp = cooldown = 1;
    }

    public Stats Clone()
    {
        // Every attack that carries an effect clones one, which is too often for a copy by reflection.
        var copy = (Stats)MemberwiseClone();
        copy.cost = [.. cost];
        copy.sellValue = [.. sellValue];
        copy.rscGain = [.. rscGain];
        copy.effectOnHitIDList = [.. effectOnHitIDList];
        return copy;
    }

    /// <summary>The part of <see cref="Reset"/> that needs no knowledge of the battle's resources.</summary>
    internal void Neutralize(bool isMultiplier)
    {
        buildDuration = isMultiplier ? 1 : 0;
        sellDuration = 0;
        Combine(this, isMultiplier ? static (_, _) => 1 : static (_, _) => 0);
    }

    /// <summary>Folds another's values into each of the stats that an effect can change.</summary>
    internal void Combine(Stats other, Func<float, float, float> fold)
    {
        hp = fold(hp, other.hp);
        sh = fold(sh, other.sh);
        shRegen = fold(shRegen, other.shRegen);
        shStagger = fold(shStagger, other.shStagger);
        hpRate = fold(hpRate, other.hpRate);
        shRate = fold(shRate, other.shRate);
        speed = fold(speed, other.speed);
        damageMin = fold(damageMin, other.damageMin);
        damageMax = fold(damageMax, other.damageMax);
        attackRange = fold(attackRange, other.attackRange);
        aoeRange = fold(aoeRange, other.aoeRange);
        cooldown = fold(cooldown, other.cooldown);
        hit = fold(hit, other.hit);
        dodge = fold(dodge, other.dodge);
        critChance = fold(critChance, other.critChance);
        critMultiplier = fold(critMultiplier, other.critMultiplier);
        dmgReduc = fold(dmgReduc, other.dmgReduc);
        critReduc = fold(critReduc, other.critReduc);
        effectOnHitChance = fold(effectOnHitChance, other.effectOnHitChance);
    }
}
