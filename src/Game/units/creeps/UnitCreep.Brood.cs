namespace Vantor;

// Creeps that release others: a spawner on every cooldown, a splitter when it dies.
public sealed partial class UnitCreep
{
    const float BroodScatter = 0.5f;

    public UnitCreep? spawnerPrefab;
    public int spawnerCount = 1;
    public SubUnitOverride spawnerOverride = new();

    public UnitCreep? spawnOnDestroyed;
    public int sodCount = 1;
    public SubUnitOverride sodOverride = new();

    /// <summary>Puts a new creep on the route beside this one, as a member of the same wave.</summary>
    public void SpawnSubCreep(UnitCreep template, float fullHP, float fullSH, float speed, List<int>? reward)
    {
        if (path is null) return;
        var heading = subWpIdx < subPath.Count ? (subPath[subWpIdx] - GetPos()).Normalized() : Vector3.Zero;
        var position = GetPos() + heading * Rng.Rules.Range(-BroodScatter, BroodScatter);
        var child = ObjectPoolManager.Spawn(template, position, Owner.Rotation);

        // In its last life the copy may have been a wave's boss.
        (child.isboss, child.unitRadius, child.pathOffsetMode) =
            (template.isboss, template.unitRadius, template.pathOffsetMode);
        child.SetHP(fullHP);
        child.SetSH(fullSH);
        child.SetSpeed(speed);
        child.SetRscGainOnDestroy(reward);
        child.Init(waveIdx, path, wpIdx, subWpIdx, resetPos: false, reverse, [.. prevPathList], subPath);
        SpawnManager.SubUnitSpawned(child);
    }

    void SpawnBrood()
    {
        if (spawnerPrefab is null || spawnerCount <= 0) return;
        Release(spawnerPrefab, spawnerCount, spawnerOverride);
        cooldown = GetCooldown();
    }

    void Release(UnitCreep template, int count, SubUnitOverride shares)
    {
        var reward = shares.GetRsc(this, rscGainOnDestroyed);
        for (var i = 0; i < count; i++)
            SpawnSubCreep(template, shares.GetHP(this), shares.GetSH(this), shares.GetSpd(this), reward);
    }
}
