using static Vantor.SkillTypeTableData;

namespace Vantor;

public sealed partial class GoogleDataManager
{
    /// <summary>The text of one set bonus.</summary>
    public static string GetWeaponSetDesc(SetType setType, float value)
    {
        var percent = (value * 100).ToText("f1");
        return setType switch
        {
            SetType.CriticalDmg => $"{Localization.Get("StatsCriticalDmg")}{percent} %",
            SetType.StunTime => $"{Localization.Get("StatsStunTime")}{value.ToText("g7")} sec",
            SetType.SlowTime => $"{Localization.Get("StatsSlowTime")}{value.ToText("g7")} sec",
            SetType.AreaDamage => $"{Localization.Get("StatsAreaDamage")}{percent} %",
            SetType.ChainDamage => $"{Localization.Get("StatsChainDamage")}{percent} %",
            SetType.GoldGain => $"{Localization.Get("StatsGoldGain")}{percent} %",
            SetType.AllDamage => $"{Localization.Get("StatsAllDamage")}{percent}%",
            SetType.AllSpeed => $"{Localization.Get("StatsAllSpeed")}{percent}%",
            SetType.AllRange => $"{Localization.Get("StatsAllRange")}{percent}%",
            SetType.AllGoldGain => $"{Localization.Get("StatsAllGoldGain")}{(int)value}",
            _ => "",
        };
    }

    public SkillTypeTableData? GetSkillType(WeaponSkillType skillType)
    {
        foreach (var row in skillTypeTableData.dataArray)
        {
            if (row.weaponskilltype == skillType) return row;
        }

        return null;
    }

    public InfiWaveTableData GetInfiData() => infiData.dataArray[0];

    public float GetInfiWaveHealth(int idx, int curDiff)
    {
        var row = infiData.dataArray[curDiff];
        float wave = idx;
        return (1 + row.healthfactor3 * wave) * (row.healthfactor1 + row.healthfactor2 * wave * wave);
    }

    /// <summary>The class, counted from 0, of the heroes offered after a wave of the infinite mode.</summary>
    public int GetInfiRandomLv(int idx)
    {
        var row = GetInfiData();
        return idx < row.randomunitlv1 ? 0 : idx < row.randomunitlv2 ? 1 : idx < row.randomunitlv3 ? 2 : 3;
    }

    /// <summary>The spare copies that raise a weapon from that level.</summary>
    public int GetWeaponLevelUpCount(int level) => 2 * level - 1;

    /// <summary>The lobby gold that raises a hero from that level.</summary>
    public int GetUnitLevelUpCost(int level)
    {
        var cost = unitLevelUpData.dataArray[0].cost;
        return cost + (int)(level * 0.2f * cost);
    }

    public float GetUnitLevelFactor(int level) => unitLevelUpData.dataArray[0].factor * level;

    /// <summary>The id of any weapon of a grade, or -1 when there is no such grade.</summary>
    public int GetRandomWeapon(WeaponGrade randomGrade) => Enum.IsDefined(randomGrade)
        ? Rng.Rules.Range(WeaponBands.First(randomGrade), WeaponBands.End(randomGrade))
        : -1;

    /// <summary>Draws a weapon's id by the grades' odds.</summary>
    /// <param name="isA">Draws among grade A and better only.</param>
    public int GetRandomWeapon(bool isA)
    {
        var odds = weaponLevelupData.dataArray;
        var lowest = isA ? WeaponGrade.A : WeaponGrade.C;
        var whole = isA ? odds[(int)lowest..((int)WeaponGrade.SSR + 1)].Sum(row => row.percent) : 1;
        var roll = Rng.Rules.Value() * whole;

        var reached = 0f;
        for (var grade = WeaponGrade.SSR; grade > lowest; grade--)
        {
            reached += odds[(int)grade].percent;
            if (roll < reached) return GetRandomWeapon(grade);
        }

        return GetRandomWeapon(lowest);
    }
}
