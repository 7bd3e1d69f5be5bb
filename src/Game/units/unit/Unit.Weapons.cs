/*
 * Adds up what the carried hero weapons give, in totals that stat getters such as GetStunPercent
 * and GetChain read. AddWeapon stores a record and runs UpdateWeaponStats, which clears the totals
 * and sums the whole list anew, so repeated calls count no weapon twice. Code that changes
 * weponHeroList directly must call UpdateWeaponStats itself.
 */
using static Vantor.SkillTypeTableData;

namespace Vantor;

public abstract partial class Unit
{
    const float Percent = 0.01f;

    /// <summary>The hero weapons that the unit carries. The fields below are their totals.</summary>
    public List<UserSaveWeaponHeroData> weponHeroList = [];

    /// <summary>
    /// These three are factors that rest at 1; the totals after them are amounts that rest at 0.
    /// </summary>
    public float weaponDamage = 1;
    public float weaponAttackSpeed = 1;
    public float weaponAttackRange = 1;
    public float weaponCriticalChange;
    public float weaponStunPercent;
    public float weaponAreaStunPercent;
    public float weaponSlowPercent;
    public float weaponAOERange;
    public float weaponChainPercent;
    public float weaponGoldCritical;
    public float weaponGoldAttack;
    public float weaponGoldRound;

    // No weapon skill raises these; the critical multiplier reads the first all the same.
    public float weaponCriticalDmg, weaponAOEDmg, weaponAreaSlowPercent, weaponStackPercent, weaponComboPercent;

    public void AddWeapon(UserSaveWeaponHeroData record)
    {
        weponHeroList.Add(record);
        UpdateWeaponStats();
    }

    public void UpdateWeaponStats()
    {
        weaponDamage = weaponAttackSpeed = weaponAttackRange = 1;
        weaponCriticalChange = weaponStunPercent = weaponAreaStunPercent = weaponSlowPercent = weaponAOERange = 0;
        weaponChainPercent = weaponGoldCritical = weaponGoldAttack = weaponGoldRound = 0;
        weaponCriticalDmg = weaponAOEDmg = weaponAreaSlowPercent = weaponStackPercent = weaponComboPercent = 0;

        foreach (var record in weponHeroList)
        {
            var weapon = Weapon_DB.GetItem(record.weaponIdx)!;
            // Bonuses add up and do not compound: two weapons with a damageFactor of 20 give 1 +
            // 0.2 + 0.2 = 1.4.
            weaponDamage += weapon.damageFactor * Percent;
            weaponAttackSpeed += weapon.speedFactor * Percent;
            weaponAttackRange += weapon.rangeFactor * Percent;
            AddWeaponSkill(weapon.skillType, GoogleDataManager.instance.GetSkillType(weapon.skillType)!.value1);
        }

        // Half the cooldown as it stands at this call: 2 seconds give a delay of 1, which
        // AnimPlayAttack hands out.
        animationAttackDelay = GetCooldown() * 0.5f;
    }

    /// <summary>
    /// Most values are whole percents, so a Stun of 15 adds 0.15. Slow, in seconds, Area and
    /// GoldRound are added unscaled, and a skill without a case adds nothing.
    /// </summary>
    void AddWeaponSkill(WeaponSkillType skill, float value)
    {
        switch (skill)
        {
            case WeaponSkillType.CriticalPer: weaponCriticalChange += value * Percent; break;
            case WeaponSkillType.Stun: weaponStunPercent += value * Percent; break;
            case WeaponSkillType.AreaStun: weaponAreaStunPercent += value * Percent; break;
            case WeaponSkillType.Slow: weaponSlowPercent += value; break;
            case WeaponSkillType.Area: weaponAOERange += value; break;
            case WeaponSkillType.Chain: weaponChainPercent += value * Percent; break;
            case WeaponSkillType.GoldCritical: weaponGoldCritical += value * Percent; break;
            case WeaponSkillType.GoldAttack: weaponGoldAttack += value * Percent; break;
            case WeaponSkillType.GoldRound: weaponGoldRound += value; break;
        }
    }
}
