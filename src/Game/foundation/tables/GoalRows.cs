namespace Vantor;

/// <summary>A goal within one battle.</summary>
public sealed class MissionData
{
    public enum MissionType { SaveEnergy, MergeUnit, HasUnit, HasDifferent, HasSame, WeaponEquip, HasUnitCount }

    public MissionType missiontype;

    /// <summary>A term.</summary>
    public string desc = "";

    /// <summary>The index of the mission's icon.</summary>
    public int missiongrade;

    /// <summary>The targets, whose meaning depends on the type.</summary>
    public int count, count2;

    /// <summary>Battle gold.</summary>
    public int reward;
}

/// <summary>A goal of the lobby that can be claimed again and again.</summary>
public sealed class QuestData
{
    /// <summary>A term whose one placeholder takes <see cref="value1"/>.</summary>
    public string name = "";

    /// <summary>Rubies when positive, diamonds when negative.</summary>
    public int reward;

    /// <summary>What one claim takes from the quest's counter.</summary>
    public int value1;
}

/// <summary>A farm building.</summary>
public sealed class TownData
{
    /// <summary>Minutes from one harvest to the next.</summary>
    public int time;

    /// <summary>At level n the building gives factor1 + n × factor2.</summary>
    public int rewardfactor1, rewardfactor2;

    /// <summary>The highest level; 0 or less is no limit.</summary>
    public int max;
}
