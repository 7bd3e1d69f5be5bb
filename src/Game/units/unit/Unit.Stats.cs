namespace Vantor;

// Every stat is (the level's base value + its modifiers) × its multipliers.
public abstract partial class Unit
{
    const int SynergyKinds = 8;
    const float BaseCritMultiplier = 2;
    const float DamagePerCopy = 0.05f;
    const int UpgradesPerCopy = 5;

    /// <summary>The bonus of each <see cref="SynergyType"/>, written by the board.</summary>
    public List<float> synergyValue = [.. new float[SynergyKinds]];

    /// <summary>The base numbers of the current level.</summary>
    public Stats BaseStats => statsList[level];

    /// <summary>The director, for the bonuses of the weapon sets that it holds.</summary>
    static GameManager Sets => GameManager.instance;

    public float GetHP() => hp;
    public float GetSH() => sh;
    public float GetHPRatio() => Ratio(hp, GetFullHP());
    public float GetSHRatio() => Ratio(sh, GetFullSH());

    public float GetFullHP() => (BaseStats.hp + GetModHP()) * GetMulHP();
    public float GetFullSH() => (BaseStats.sh + GetModSH()) * GetMulSH();
    public float GetSHRegen() => (BaseStats.shRegen + GetModSHRegen()) * GetMulSHRegen();
    public float GetSHStagger() => (BaseStats.shStagger + GetModSHStagger()) * GetMulSHStagger();
    public float GetSpeed() => (BaseStats.speed + GetModSpeed()) * GetMulSpeed() * GetCreepSpeedMul();

    public float GetDamageMin() => (BaseStats.damageMin + GetModDmgMin()) * GetMulDmgMin();
    public float GetAttackRange() => (BaseStats.attackRange + GetModAttackRange()) * GetMulAttackRange();
    public float GetAOERange() => (BaseStats.aoeRange + GetModAOE()) * GetMulAOE();
    public float GetCooldown() => (BaseStats.cooldown + GetModCD()) * GetMulCD();
    public float GetHit() => (BaseStats.hit + GetModHit()) * GetMulHit();
    public float GetCritChance() => (BaseStats.critChance + GetModCritChance()) * GetMulCritChance();
    public float GetCritMultiplier() => (BaseCritMultiplier + GetModCritMul()) * GetMulCritMul();
    public float GetEffectOnHitChance() => (BaseStats.effectOnHitChance + GetModEffectOnHitC()) * GetMulEffectOnHitC();

    public float GetDodge() => MathF.Max(0, (BaseStats.dodge + GetModDodge()) * GetMulDodge());
    public float GetDmgReduction() => Maths.Clamp01((BaseStats.dmgReduc + GetModDmgReduc()) * GetMulDmgReduc());
    public float GetCritReduction() => MathF.Max(0, (BaseStats.critReduc + GetModCritReduc()) * GetMulCritReduc());
    public bool GetImmunedToCrit() => float.IsPositiveInfinity(BaseStats.critReduc);
    public int GetArmorType() => BaseStats.armorType;
    public int GetDamageType() => BaseStats.damageType;

    public float GetStunPercent() => BaseStats.stunChance + weaponStunPercent;

    /// <summary>The seconds for which a hit slows.</summary>
    public float GetSlowPercent() => BaseStats.slowTime + weaponSlowPercent + Synergy(SynergyType.FairySlow);

    /// <summary>The extra share of damage against bosses.</summary>
    public float GetChain() => BaseStats.chain + weaponChainPercent + Synergy(SynergyType.ElfBoss);

    public float GetGoldAttack() => BaseStats.goldAttack + weaponGoldAttack;
    public float GetGoldCritical() => BaseStats.goldCritical + weaponGoldCritical;
    public float GetGoldRound() => BaseStats.goldRound + weaponGoldRound + Synergy(SynergyType.GoldGain);

    public float GetEffHPRate() => activeEffectMod.stats.hpRate * activeEffectMul.stats.hpRate;
    public float GetEffSHRate() => activeEffectMod.stats.shRate * activeEffectMul.stats.shRate;
    public bool GetEffStun() => activeEffectMod.stun;

    /// <summary>Stunned by an effect. The stun skill, <see cref="stunFactorCur"/>, only stops walking.</summary>
    public bool IsStunned() => GetEffStun();

    /// <summary>
    /// The top of the damage roll, the only stat that grows with the saved hero's copies and upgrades.
    /// <paramref name="bOrigin"/> leaves out weapons, sets and synergies.
    /// </summary>
    public float GetDamageMax(bool bOrigin = false)
    {
        if (dbidx < 0) return 0;

        var perUpgrade = GoogleDataManager.instance.unitLevelUpFactor;
        var upgrades = SavedHero.upgradeLevel - 1;
        var levelFactor = 1 + perUpgrade * upgrades + UpgradesPerCopy * perUpgrade * SpareCopies;
        var factor = bOrigin ? 1 + DamagePerCopy * SpareCopies : GetMulDmgMax();
        return (BaseStats.damageMax + GetModDmgMax()) * levelFactor * factor;
    }

    /// <summary>What a resource tower yields in one cycle, for each kind of resource.</summary>
    public List<float> GetRscGain()
    {
        List<float> gain = [.. BaseStats.rscGain];
        RscManager.ApplyModifier(gain, activeEffectMod.stats.rscGain);
        RscManager.ApplyModifier(gain, PerkManager.GetModUnitRscGain(prefabID));
        RscManager.ApplyMultiplier(gain, activeEffectMul.stats.rscGain);
        return RscManager.ApplyMultiplier(gain, PerkManager.GetMulUnitRscGain(prefabID));
    }

    protected void ClearSynergyValues()
    {
        for (var i = 0; i < synergyValue.Count; i++) synergyValue[i] = 0;
    }

    UserSaveTowerData SavedHero => SaveDataManager.instance.towerList[dbidx];

    /// <summary>The copies of this hero that the player has drawn beyond the first.</summary>
    int SpareCopies => dbidx < 0 ? 0 : Math.Max(SavedHero.level - 1, 0);

    float Synergy(SynergyType type) => synergyValue[(int)type];

    static float Ratio(float value, float full) => full > 0 ? value / full : 0;
}
