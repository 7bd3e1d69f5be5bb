namespace Vantor;

public sealed partial class SpawnManager
{
    /// <summary>The creeps that are alive on the battlefield.</summary>
    public List<Unit> activeUnitList = [];

    public int totalCreepCount;

    public static List<Unit> GetActiveUnitList() => instance.activeUnitList;

    public static void AddActiveUnit(Unit unit) => instance.activeUnitList.Add(unit);

    public static void RemoveActiveUnit(Unit unit) => instance.activeUnitList.Remove(unit);

    public static void ClearActiveUnitList()
    {
        foreach (var unit in instance.activeUnitList.ToArray()) unit.Owner.Destroy();
        instance.activeUnitList.Clear();
    }

    /// <summary>Counts a creep that another creep has released as part of that one's wave.</summary>
    public static void SubUnitSpawned(UnitCreep creep)
    {
        var wave = instance.WaveOf(creep.waveIdx);
        instance.Enlist(creep, wave);
        if (wave.IsCleared()) Log.Warning("Spawning subwave for cleared wave?");
    }

    /// <summary>A creep has died, or has reached the end of its route.</summary>
    public static void CreepDestroyed(UnitCreep creep, bool reachDest)
    {
        RemoveActiveUnit(creep);
        var wave = instance.WaveOf(creep.waveIdx);
        if (reachDest) wave.clean = false;
        wave.activeUnitCount--;
        if (!wave.CheckClear()) return;

        if (wave.IsCleared()) Log.Warning("Error? Wave already cleared?");
        else instance.WaveCleared(wave);
    }

    public static void ClearCleanWaveFlag(int waveIdx) => instance.WaveOf(waveIdx).clean = false;

    public static List<Unit> GetUnitsWithinRange(
        Unit src, float range, UnitTower._TargetGroup group, List<Unit>? into = null) =>
        GetUnitsWithinRange(src.Owner.Position, range, group, into);

    /// <summary>The creeps of a group whose bodies reach into a range, appended to a list or in a new one.</summary>
    public static List<Unit> GetUnitsWithinRange(
        Vector3 pos, float range, UnitTower._TargetGroup group, List<Unit>? into = null)
    {
        into ??= [];
        foreach (var unit in instance.activeUnitList)
        {
            if (group == (unit.IsFlying() ? UnitTower._TargetGroup.Ground : UnitTower._TargetGroup.Air)) continue;
            if (Vector3.Distance(pos, unit.Owner.Position) < unit.unitRadius + range) into.Add(unit);
        }

        return into;
    }

    void Enlist(UnitCreep creep, Wave wave)
    {
        creep.instanceID = ++totalCreepCount;
        activeUnitList.Add(creep);
        wave.activeUnitCount++;
    }
}
