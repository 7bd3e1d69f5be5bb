/*
 * Tests the rows of the game's data tables against the enums and counts that index them.
 * CheckTables runs one method per group of tables; these walk the rows through Rows, which reports
 * a table that is too short, and hand each row to the Need methods, which trace it back to its
 * place in the file. Term checks look in the default language's terms, so CheckLanguages has to
 * run before CheckTables.
 */
using static Vantor.MissionData;
using static Vantor.SkillTypeTableData;

namespace Vantor;

public sealed partial class ContentCheck
{
    /// <summary>
    /// A count, not the highest class: valid class numbers run from 0 to Classes - 1.
    /// </summary>
    const int Classes = (int)UnitTower._TowerLevel.Lv6 + 1;
    const int WaveRows = 50;
    const int Difficulties = 4;
    const int FarmBuildings = 3;
    /// <summary>
    /// Float odds seldom add up to exactly 1. A sum of 0.9995 passes, one of 0.998 does not.
    /// </summary>
    const float OddsTolerance = 0.001f;

    void CheckTables()
    {
        CheckHeroRows();
        CheckWeaponRows();
        CheckSynergies();
        CheckWaves();
        CheckGoals();
    }

    /// <summary>A table's rows with their indices, of which there must be at least so many.</summary>
    IEnumerable<(int Index, TRow Row)> Rows<TRow>(Table<TRow> table, int least) where TRow : class, new()
    {
        // This is no iterator, so the count is tested at the call, before the caller takes a row.
        // A short table still yields the rows it has, and those are tested too.
        var count = table.dataArray.Length;
        if (count < least && IsReadable(table.File))
            loader.Fault(new(table.File), $"has {count} rows and needs {least}");
        return table.dataArray.Index();
    }

    /// <summary>
    /// Wants the exact count, unlike Rows, which takes more. The database must be a record whose
    /// origin the loader knows, as its file decides whether a wrong count is worth reporting.
    /// </summary>
    void NeedCount<T>(List<T> list, int count, object database, string field) => Need(
        list.Count == count || !IsReadable(loader.OriginOf(database).File), database, field,
        $"has {list.Count} entries and needs {count}");

    void CheckHeroRows()
    {
        NeedUnique(data.towerData.dataArray, "key", row => row.key);
        foreach (var (_, row) in Rows(data.towerData, 1))
        {
            NeedTerm(row.key, row, "key");
            NeedPositive(row, "damage", "attackspeed", "range", "gradefactor");
            NeedNotNegative(row, "stun", "slow", "critical", "chain", "aoe", "gold1", "gold2", "gold3");
            NeedNotNegative(row, "startlevel", "randomfactor");
        }

        // An empty table has no row to pin the fault on, and Rows has reported it already. No
        // single row is to blame here, so the first one stands for the table.
        if (data.towerData.dataArray is [var first, ..] rows)
        {
            Need(rows.Any(row => row is { unitgrade: not UnitGrade.Normal, randomfactor: > 0 }), first, "randomfactor",
                "no hero above the Normal grade can be drawn");
        }

        foreach (var (_, row) in Rows(data.unitLevelUpData, 1)) NeedPositive(row, "cost", "factor");
        NeedCount(data.colorUnitGrade, Enum.GetValues<UnitGrade>().Length, data, "colorUnitGrade");
        NeedCount(data.colorUnitGradeUnselect, Enum.GetValues<UnitGrade>().Length, data, "colorUnitGradeUnselect");
    }

    void CheckWeaponRows()
    {
        // The row's index must equal the number of its skill type, so moving a row is a fault even
        // if its values are right.
        foreach (var (i, row) in Rows(data.skillTypeTableData, Enum.GetValues<WeaponSkillType>().Length))
        {
            Need((int)row.weaponskilltype == i, row, "weaponskilltype", $"must be {(WeaponSkillType)i} in this row");
            NeedNotNegative(row, "value1", "setvalue1", "setvalue2");
        }

        var grades = Enum.GetValues<WeaponGrade>().Length;
        foreach (var (_, row) in Rows(data.weaponLevelupData, grades)) NeedNotNegative(row, "percent");
        // The slice would throw on a table with fewer rows than grades, which Rows has reported
        // above. Only the first rows, one per grade, enter the sum: 0.6, 0.3 and 0.05 would give
        // 0.95 and a fault.
        if (data.weaponLevelupData.dataArray is var odds && odds.Length >= grades)
        {
            var sum = odds[..grades].Sum(row => row.percent);
            Need(MathF.Abs(sum - 1) < OddsTolerance, odds[0], "percent", $"the grades' odds add up to {sum:g4}, not 1");
        }

        NeedCount(data.colorGrade, grades, data, "colorGrade");
        NeedCount(data.imgGrade, grades, data, "imgGrade");

        NeedUnique(data.weaponData.dataArray, "key", row => row.key);
        foreach (var (_, row) in Rows(data.weaponData, WeaponBands.WeaponCount))
        {
            NeedTerm(row.key, row, "key");
            NeedTerm(row.groupname, row, "groupname");
            NeedNotNegative(row, "damage", "attackspeed", "range");

            // The set list shows one name and one bonus for all five.
            var first = Array.Find(data.weaponData.dataArray, other => other.group == row.group)!;
            // Find gets at least the row itself, so first is not null. A set's first weapon is
            // compared with itself and passes; faults fall on the later ones.
            Need(row.groupname == first.groupname, row, "groupname", "differs from that of the set's first weapon");
            Need(row.weaponskilltype == first.weaponskilltype, row, "weaponskilltype",
                "differs from that of the set's first weapon");
        }
    }

    void CheckSynergies()
    {
        NeedUnique(data.synergyData.dataArray, "unittype", row => row.unittype);
        foreach (var (i, row) in Rows(data.synergyData, GoogleDataManager.SynergyKinds))
        {
            NeedTerm(row.name, row, "name");
            NeedTerm(row.desc, row, "desc");
            // As with the weapon skills, a row's index and its enum value must agree.
            Need((int)row.synergytype == i, row, "synergytype", $"must be {(SynergyType)i} in this row");
            NeedPositive(row, "count1", "value1");
            // The counts must rise, and -1 stands for a step that is not there. So 2, 4, 6 and 2,
            // 4, -1 pass, while 2, 4, 4 fails.
            Need(row.count2 == -1 || row.count2 > row.count1, row, "count2", "must be -1 or above count1");
            // A third step needs a second: 2, -1, 6 fails although 6 is above both.
            Need(row.count3 == -1 || (row.count2 != -1 && row.count3 > row.count2), row, "count3",
                "must be -1 or above count2");
        }
    }

    void CheckWaves()
    {
        foreach (var (_, row) in Rows(data.waveTable, WaveRows))
        {
            NeedPositive(row, "health");
            NeedNotNegative(row, "clearpoint");
            Need(row.randomunitlv is >= 0 and < Classes, row, "randomunitlv", $"must be from 0 to {Classes - 1}");
            Need(row.firstrewardweapon is >= -1 and < WeaponBands.WeaponCount, row, "firstrewardweapon",
                "must be -1 or a weapon's id");
        }

        foreach (var (_, row) in Rows(data.roundTable, 1))
        {
            NeedPositive(row, "scalefactor");
            NeedNotNegative(row, "perroundgold");
        }

        foreach (var (_, row) in Rows(data.infiData, Difficulties))
        {
            NeedPositive(row, "healthfactor1");
            NeedNotNegative(row, "healthfactor2", "healthfactor3");
        }
    }

    void CheckGoals()
    {
        var icons = Enum.GetValues<MissionType>().Length;
        // A least count of 0 lets this table be empty.
        foreach (var (_, row) in Rows(data.missionData, 0))
        {
            NeedTerm(row.desc, row, "desc");
            // For HasUnit the count field holds a class, where 0 is valid, so the number that must
            // be above 0 is in count2.
            NeedPositive(row, row.missiontype == MissionType.HasUnit ? "count2" : "count", "reward");
            // The upper limit comes from the number of mission types, so adding a type widens the
            // range.
            Need(row.missiongrade >= 0 && row.missiongrade < icons, row, "missiongrade",
                $"must be from 0 to {icons - 1}");
            Need(row.missiontype != MissionType.HasUnit || row.count is >= 0 and < Classes, row, "count",
                $"must be a class from 0 to {Classes - 1}");
        }

        // The save sizes its list of auto-play options by this table too; there are fewer of those than quests.
        foreach (var (_, row) in Rows(data.questData, Enum.GetValues<QuestDef>().Length))
        {
            NeedTerm(row.name, row, "name", placeholders: 1);
            NeedPositive(row, "value1");
        }

        foreach (var (_, row) in Rows(data.townData, FarmBuildings))
        {
            NeedPositive(row, "time");
            NeedNotNegative(row, "rewardfactor1", "rewardfactor2");
        }
    }
}
