namespace Vantor;

/// <summary>A weapon of the catalogue. Its numbers and names come from the weapon table.</summary>
public sealed class Weapon : TDItem
{
    public float damageFactor;
    public float speedFactor;
    public float rangeFactor;
    public float criticalPer = 1;
    public float criticalDmg;
    public SkillTypeTableData.WeaponSkillType skillType;
    public WeaponGrade grade;

    /// <summary>The weapon's set.</summary>
    public int group = -1;

    /// <summary>The set's name in the current language.</summary>
    public string groupName = "";

    /// <summary>The kind of the set's bonus.</summary>
    public SkillTypeTableData.SetType setTypes;
}
