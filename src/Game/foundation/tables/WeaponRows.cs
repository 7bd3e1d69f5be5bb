namespace Vantor;

/// <summary>A weapon's numbers.</summary>
public sealed class GoogleWeaponData
{
    /// <summary>Joins the row to the catalogue's weapon, and is the term of its name.</summary>
    public string key = "";

    /// <summary>The weapon's set.</summary>
    public int group;

    /// <summary>The term of the set's name.</summary>
    public string groupname = "";

    /// <summary>A <see cref="WeaponGrade"/>.</summary>
    public int grade;

    public float damage;
    public float attackspeed;
    public float range;
    public float criticalper;
    public float criticaldmg;
    public SkillTypeTableData.WeaponSkillType weaponskilltype;
}

/// <summary>The strength of a skill, and the bonus of a complete set of weapons that have it.</summary>
public sealed class SkillTypeTableData
{
    public enum WeaponSkillType { CriticalPer, Stun, AreaStun, Slow, Area, Chain, GoldCritical, GoldAttack, GoldRound }

    public enum SetType
    {
        CriticalDmg, StunTime, SlowTime, AreaDamage, ChainDamage, GoldGain,
        AllDamage, AllSpeed, AllRange, AllGoldGain, AllChainDmg,
    }

    public WeaponSkillType weaponskilltype;
    public float value1;
    public SetType settype;
    public float setvalue1, setvalue2;
}

/// <summary>The odds of a weapon grade.</summary>
public sealed class WeaponLevelTableData
{
    /// <summary>The grade's share of all draws, from 0 to 1.</summary>
    public float percent;
}
