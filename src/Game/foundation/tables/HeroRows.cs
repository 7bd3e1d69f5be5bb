namespace Vantor;

/// <summary>A hero's numbers. The skills are in points, which the skill table turns into stats.</summary>
public sealed class TowerData
{
    public string unitname = "";

    /// <summary>Joins the row to the hero's template and saved record, and is the term of its name.</summary>
    public string key = "";

    public UnitType unittype;
    public float damage;

    /// <summary>Seconds between attacks.</summary>
    public float attackspeed;

    public float range;

    /// <summary>The power score.</summary>
    public float total;

    public float stun;
    public float slow;
    public float critical;
    public float chain;
    public float aoe;

    /// <summary>Gold from critical hits, from attacks and from rounds.</summary>
    public float gold1, gold2, gold3;

    /// <summary>The level in a new save; 0 is not owned.</summary>
    public int startlevel;

    /// <summary>The hero's weight in the lobby's draw.</summary>
    public int randomfactor;

    public UnitGrade unitgrade;

    /// <summary>Multiplies the damage and divides the time between attacks.</summary>
    public float gradefactor;
}

/// <summary>What a hero's level costs and gives.</summary>
public sealed class UnitLevelUpData
{
    public int cost;
    public float factor;
}

/// <summary>The three tiers of a race's synergy.</summary>
public sealed class SynergyData
{
    /// <summary>Terms.</summary>
    public string name = "", desc = "";

    public UnitType unittype;
    public SynergyType synergytype;

    /// <summary>The different heroes that a tier needs; -1 where there is no such tier.</summary>
    public int count1, count2, count3;

    public float value1, value2, value3;
}
