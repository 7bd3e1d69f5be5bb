/*
 * Tests the heroes and creeps that the loader builds from their files, and returns them even when
 * a check stops early. Both kinds go through CheckUnit for what units share. Heroes are then
 * matched by position with the rows of the hero table, while creeps are tested for endless
 * splitting and for groups without a creep or boss.
 */
namespace Vantor;

public sealed partial class ContentCheck
{
    List<UnitTower> CheckHeroes()
    {
        var database = loader.Read<Tower_DB>(Tower_DB.File);
        var (heroes, rows) = (database.towerList, data.towerData.dataArray);
        // The result is dropped. The call makes sure that the shots file is read and its entries
        // are tested, even if no hero names a shot.
        loader.Library<ShootObject>(ContentLoader.ShotsFile);
        foreach (var hero in heroes)
        {
            CheckUnit(hero);
            NeedTerm(hero.desp, hero, "desp");
        }

        if (!IsReadable(Tower_DB.File) || !IsReadable(data.towerData.File)) return heroes;
        NeedCount(heroes, rows.Length, database, "towerList");
        // Zip stops at the shorter list; a difference in length has been reported by the count
        // above.
        foreach (var (hero, row) in heroes.Zip(rows))
        {
            // One hero out of place puts all later ones out of place too.
            Need(hero.key == row.key, row, "key", $"must be \"{hero.key}\", as in the same place of {Tower_DB.File}");
            if (hero.key != row.key) return heroes;
            Need(hero.unitGrade == row.unitgrade, hero, "unitGrade", $"must be {row.unitgrade}, as in the hero's row");
        }

        // One hero must meet both conditions: first class in the database and a start level above
        // 0 in its row.
        Need(heroes.Zip(rows).Any(pair => pair is ({ towerLevel: UnitTower._TowerLevel.Lv1 }, { startlevel: > 0 })),
            database, "towerList", "a new player owns no hero of the first class");
        return heroes;
    }

    List<UnitCreep> CheckCreeps()
    {
        List<UnitCreep> creeps = [.. loader.Library<UnitCreep>(ContentLoader.CreepsFile).Values.Cast<UnitCreep>()];
        foreach (var creep in creeps)
        {
            CheckUnit(creep);
            NeedTerm(creep.key, creep, "key");
            NeedPositive(creep, "speedMultiplier");
            Need(!creep.IsSpawner() || creep.spawnerPrefab is not null, creep, "spawnerPrefab", "must be given");
            Need(!SplitsForEver(creep, creeps.Count), creep, "spawnOnDestroyed", "the creep splits without end");
        }

        var database = loader.Read<Creep_DB>(Creep_DB.File);
        if (!IsReadable(Creep_DB.File) || !IsReadable(ContentLoader.CreepsFile)) return creeps;
        foreach (var (i, group) in database.Groups.Index())
        {
            // The groups are indexed from 0 but their fields are numbered from 1, so group 0 is
            // reported as creepList1.
            Need(group.Creeps.Count > 0, database, $"creepList{i + 1}", "every group needs a creep");
            Need(group.Bosses.Count > 0, database, $"bossList{i + 1}", "every group needs a boss");
        }

        return creeps;
    }

    /// <summary>
    /// A chain with more links than there are creeps must repeat one. With 3 creeps, A to B to C
    /// ends at null and gives false; a creep that spawns itself is still there when kinds reaches 0
    /// and gives true.
    /// </summary>
    static bool SplitsForEver(UnitCreep? creep, int kinds) =>
        creep is not null && (kinds == 0 || SplitsForEver(creep.spawnOnDestroyed, kinds - 1));

    void CheckUnit(Unit unit)
    {
        NeedIcon(unit.icon, unit);
        Need(unit.statsList.Count > 0, unit, "statsList", "needs an entry");
        // If the shots file is unreadable, no turret can find its shot, so the missing shots are
        // not reported.
        if (unit.IsTurret() && IsReadable(ContentLoader.ShotsFile))
            Need(unit.shootObject is not null, unit, "shootObject", "must be given");
        foreach (var stats in unit.statsList) CheckStats(stats, unit, "statsList");
    }
}
