/*
 * Ends a creep's life, through Destroyed when it is killed or through ReachDestination when
 * StepForward runs out of route. Both go through LeaveRoute, which sets path to null; Destroyed
 * and OnFixedStep return early on that, so one life cannot end twice. A looping path is the
 * exception: the creep costs life, and BeginLap sends it round again.
 */
namespace Vantor;

// The two ways in which a creep's life ends: it is killed, or it reaches the keep.
public sealed partial class UnitCreep
{
    const int KillQuest = 0;

    /// <summary>What a kill pays, for each kind of resource.</summary>
    public List<int> rscGainOnDestroyed = [];
    public float lifeGainedOnDestroyedChance;
    public int lifeGainedOnDestroyed;
    public int lifeLostOnDestination = 1;

    public override void Destroyed(bool spawnEffDestroyed = true)
    {
        if (path is null || !IsAlive) return;
        if (spawnEffDestroyed)
        {
            effectDestroyed.Spawn(GetPos(), Quaternion.Identity);
            PlaySound(soundDestroyed);
        }

        if (spawnOnDestroyed is not null) Release(spawnOnDestroyed, sodCount, sodOverride);
        LeaveRoute(path);
        // Overkill stays, so -3 remains -3, while a creep destroyed with 12 points left drops to
        // 0.
        hp = MathF.Min(hp, 0);
        ClearAllEffect();

        if (Rng.Rules.Chance(lifeGainedOnDestroyedChance)) GameControl.GainLife(lifeGainedOnDestroyed);
        RscManager.GainRsc(rscGainOnDestroyed, RscManager._GainType.CreepKilled);
        SaveDataManager.instance.questList[KillQuest]++;
        Vantor.EnemyDieOverlay($"+{rscGainOnDestroyed[0].ToText()}", GetTargetPoint());

        var animationLength = AnimPlayDestroyed();
        SpawnManager.CreepDestroyed(this, false);
        ObjectPoolManager.Unspawn(Owner, animationLength);
    }

    /// <summary>Costs the player life. Answers true on a looping path, where the creep walks on.</summary>
    bool ReachDestination(Path last)
    {
        effectDestination.Spawn(GetPos(), Quaternion.Identity);
        PlaySound(soundDestination);
        GameControl.LostLife(lifeLostOnDestination);
        // Returns before LeaveRoute, so path and the support links stay, and the end of each lap
        // costs life again.
        if (last.loop) return BeginLap(last);

        LeaveRoute(last);
        AnimPlayMove(0);
        var animationLength = AnimPlayDestination();
        CameraShake.instance?.SetShake(0.15f, 0.1f, true);
        SpawnManager.CreepDestroyed(this, true);
        ObjectPoolManager.Unspawn(Owner, animationLength);
        return false;
    }

    /// <summary>
    /// Aims at the first point of section 0; without warpToStart the creep walks there from where
    /// it stands. The answer true makes Move refresh the offset.
    /// </summary>
    bool BeginLap(Path loop)
    {
        (wpIdx, subPath, subWpIdx) = (0, PointsOf(loop, 0), 0);
        SpawnManager.ClearCleanWaveFlag(waveIdx);
        ResetPathOffset();
        if (loop.warpToStart) PlaceAtStart(loop);
        return true;
    }

    void LeaveRoute(Path current)
    {
        current.OnCreepExit(this);
        path = null;
        attackTarget = null;
        DropSupportLinks();
    }
}
