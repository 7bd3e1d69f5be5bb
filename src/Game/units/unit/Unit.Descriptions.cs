/*
 * Writes a unit's stats and skills as text from the same getters that attacks use, so the figures
 * include current bonuses.
 */
namespace Vantor;

public abstract partial class Unit
{
    /// <summary>
    /// The text ends in a line break, as each skill line does, so that pieces can be joined without
    /// a separator.
    /// </summary>
    public string GetStatsDescription() =>
        $"Damage: {GetDamageMin().ToText()}-{GetDamageMax().ToText()}\nCooldown: {GetCooldown().ToText()}s\n";

    /// <summary>One line for each skill that the unit has, whether its own or a weapon's.</summary>
    public string GetWeaponDesc() => string.Concat(
        SkillLine("StatsCriticalDmg", GetCritChance(), AsPercent),
        SkillLine("StatsAreaDamage", GetAOERange(), radius => radius.ToText("f1")),
        SkillLine("StatsStunTime", GetStunPercent(), AsPercent),
        SkillLine("StatsSlowTime", GetSlowPercent(), AsPercent),
        SkillLine("StatsChainDamage", GetChain(), AsPercent),
        SkillLine("StatsGoldGainPer", GetGoldAttack(), AsPercent),
        GetGoldCritical() > 0 ? $"Gold Gain per critical +{GetGoldCritical().ToText("f2")}%\n" : "",
        SkillLine("StatsGoldRound", GetGoldRound(), gold => ((int)gold).ToText()));

    /// <summary>
    /// A value of 0 or less yields an empty string, which drops the whole line from the
    /// description.
    /// </summary>
    static string SkillLine(string term, float value, Func<float, string> write) =>
        value > 0 ? WeaponText.Plus(term, write(value)) + "\n" : "";

    /// <summary>
    /// Expects a share, not a percentage: 0.25 is written as 25.00%.
    /// </summary>
    static string AsPercent(float share) => $"{(share * 100).ToText("f2")}%";
}
