/*
 * Sends the creeps of a started wave. SpawnWave starts one routine per usable sub-wave, and each
 * routine waits, takes creeps from the pool, sets them up and enlists them in the wave. The
 * routines share the wave's subSpawning counter, and the last to finish marks the wave as spawned,
 * without which it cannot count as cleared.
 */
namespace Vantor;

public sealed partial class SpawnManager
{
    const float BossRadius = 1;
    const float CreepRadius = 0.4f;

    void SpawnWave(Wave wave)
    {
        spawning = true;
        UIMessage.instance.Announce(Localization.Format("TextWaveStart", wave.waveIdx + 1));
        var subWaves = wave.subWaveList.FindAll(subWave => subWave is { creepTemplate: not null, spawnCount: > 0 });
        // Set before any routine starts, because each one counts it down when it ends.
        wave.subSpawning = subWaves.Count;
        foreach (var subWave in subWaves) StartRoutine(SpawnSubWave(wave, subWave));

        if (spawnCDType == _SpawnCDType.Spawned && !OnFinalWave())
        {
            StartSpawnCountDown(wave.timeToNextWave);
            if (skippable) ReadyToSpawn();
        }

        spawning = false;
    }

    IEnumerator<Wait> SpawnSubWave(Wave wave, SubWave subWave)
    {
        yield return Wait.Seconds(subWave.delay);
        subWave.path ??= Rng.Rules.Pick(pathList);

        for (var i = 0; i < subWave.spawnCount; i++)
        {
            if (i > 0) yield return Wait.Seconds(subWave.spacing);
            Enlist(SpawnUnit(subWave.creepTemplate!, wave.waveIdx, subWave.path, subWave), wave);
        }

        // With three sub-waves the counter goes 3, 2, 1, 0, and only the last step sets the flag.
        // Until then, killing all creeps present does not clear the wave.
        wave.spawned = --wave.subSpawning == 0;
    }

    static UnitCreep SpawnUnit(UnitCreep template, int waveIdx, Path route, SubWave subWave)
    {
        var creep = ObjectPoolManager.Spawn(template, route.GetSpawnPoint(), Quaternion.Identity, -1);
        // The resets come first, so that a pooled creep drops earlier overrides before this
        // sub-wave's are applied.
        creep.ResetHP();
        creep.ResetSH();
        creep.ResetSpeed();
        creep.ResetRscGainOnDestroy();

        creep.SetHP(subWave.HP);
        creep.SetSH(subWave.SH);
        creep.SetSpeed(subWave.speed);
        creep.SetRscGainOnDestroy(subWave.overrideRscGain ? Bounty(subWave) : null);
        creep.isboss = subWave.isBoss;
        creep.pathOffsetMode = subWave.isBoss ? UnitCreep._PathOffsetMode.None : UnitCreep._PathOffsetMode.AlignToPath;
        creep.unitRadius = subWave.isBoss ? BossRadius : CreepRadius;

        creep.Init(waveIdx, route, -1, -1, true, false, null, null);
        return creep;
    }

    static List<int> Bounty(SubWave subWave)
    {
        // Works on a copy, so the bonus below is not added again for the next creep. The cast
        // drops fractions: 22.4 pays 22.
        var bounty = RscManager.MatchRscList([.. subWave.rscGain], 0);
        bounty[0] = (int)(bounty[0] * (1 + PerkManager.BossReward));
        return bounty;
    }
}
