using static Vantor.SkillTypeTableData;

namespace Vantor;

/// <summary>Puts a weapon's bonuses into words, one to a line, with its skill last.</summary>
public static class WeaponText
{
    public static string Describe(Weapon weapon) =>
        FactorLine("StatsDamage", weapon.damageFactor)
        + FactorLine("StatsSpeed", weapon.speedFactor)
        + FactorLine("StatsRange", weapon.rangeFactor)
        + SkillLine(weapon.skillType);

    public static string SkillLine(WeaponSkillType skill)
    {
        var value = GoogleDataManager.instance.GetSkillType(skill)!.value1;
        return skill switch
        {
            WeaponSkillType.CriticalPer => Percent("StatsCriticalDmg", value),
            WeaponSkillType.Stun => Percent("StatsStunTime", value),
            WeaponSkillType.AreaStun => $"Area Stun {value.ToText("f2")}Sec",
            WeaponSkillType.Slow => Percent("StatsSlowTime", value * 100),
            WeaponSkillType.Area => Plus("StatsAreaDamage", value.ToText("f2")),
            WeaponSkillType.Chain => Percent("StatsChainDamage", value),
            WeaponSkillType.GoldCritical => $"Gold gain per critical {value.ToText("f2")}%",
            WeaponSkillType.GoldAttack => Percent("StatsGoldGainPer", value),
            WeaponSkillType.GoldRound => Plus("StatsGoldRound", ((int)value).ToText()),
            _ => "",
        };
    }

    /// <summary>A stat and its gain. Some stats' terms end in a space, for the sake of the set bonuses.</summary>
    public static string Plus(string term, string number) => $"{Localization.Get(term).TrimEnd()} +{number}";

    static string FactorLine(string term, float factor) => factor > 0 ? Percent(term, factor) + "\n" : "";

    static string Percent(string term, float value) => Plus(term, value.ToText("f2")) + "%";
}
