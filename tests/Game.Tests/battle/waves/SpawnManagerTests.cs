/*
 * Follows waves from the request to the last kill: spawn times, bounty, clearing, the next
 * request, range queries and copying. StartWith puts hand-made groups into the first wave of a
 * fresh stage and requests it, so the clock of a test starts when it returns. Tests then run the
 * game for a while, kill the creeps and look at the wave or the manager.
 */
namespace Vantor.Tests;

public sealed class SpawnManagerTests
{
    readonly HeadlessGame game = new();

    static List<Unit> Creeps => SpawnManager.GetActiveUnitList();

    [Fact]
    public void A_sub_wave_keeps_its_times_and_its_bounty()
    {
        var subWave = Group(count: 5, delay: 2);
        (subWave.overrideRscGain, subWave.rscGain, subWave.HP) = (true, [20], 250);
        // The empty group in front puts out no creeps and must not shift the times of the real
        // one.
        StartWith(new SubWave(), subWave);
        // Set after the stage has started but before the first creep appears at 2 s; the bounty
        // becomes 20 x 1.5 = 30.
        PerkManager.BossReward = 0.5f;

        var began = Time.Now;
        for (var count = 1; count <= 5; count++)
        {
            game.RunUntil(() => Creeps.Count == count);
            // Creep 1 is due at 2.0 s and creep 5 at 3.2 s. Each may come up to a frame late and
            // the delays add up, so the tolerance grows with count.
            Assert.Equal(1.7 + 0.3 * count, Time.Now - began, tolerance: count * Driver.FrameSeconds + 0.001);
        }

        Assert.All(Creeps, creep => Assert.Equal((250, 30), (creep.hp, ((UnitCreep)creep).rscGainOnDestroyed[0])));
    }

    [Fact]
    public void A_wave_does_not_clear_while_a_sub_wave_is_still_to_come()
    {
        var wave = StartWith(Group(count: 1, delay: 0), Group(count: 1, delay: 3));
        game.RunFor(1);
        BattleShortcuts.KillCreeps();
        Assert.False(wave.cleared);

        // This brings the clock to 3.5 s, past the second group's delay of 3 s, so its creep is
        // out and can be killed.
        game.RunFor(2.5f);
        BattleShortcuts.KillCreeps();
        Assert.True(wave is { cleared: true, clean: true });
    }

    /// <summary>
    /// An index of 0 during the fight means the second request was refused. Under Spawned the next
    /// wave may start while creeps live; under Cleared it may not, even with skippable on.
    /// </summary>
    [Theory]
    [InlineData(SpawnManager._SpawnCDType.Cleared, true, 0, 1)]
    [InlineData(SpawnManager._SpawnCDType.None, false, 0, 1)]
    [InlineData(SpawnManager._SpawnCDType.Spawned, true, 1, 2)]
    public void The_count_down_type_decides_when_a_wave_may_be_requested(
        SpawnManager._SpawnCDType type, bool skippable, int waveDuringFight, int waveAfterClear)
    {
        (SpawnManager.instance.spawnCDType, SpawnManager.instance.skippable) = (type, skippable);
        StartWith(Group(count: 1, delay: 0));
        game.RunFor(1);
        SpawnManager.Spawn();
        Assert.Equal(waveDuringFight, SpawnManager.GetCurrentWaveIndex());

        BattleShortcuts.KillCreeps();
        SpawnManager.Spawn();
        Assert.Equal(waveAfterClear, SpawnManager.GetCurrentWaveIndex());
    }

    [Fact]
    public void An_infinite_run_goes_on_by_itself_two_waves_ahead()
    {
        game.StartInfinite(2);
        game.ClearWave();

        Assert.Equal(1, SpawnManager.GetCurrentWaveIndex());
        var waves = SpawnManager.instance.waveList;
        // The current wave is 1, so a list that ends at 3 is two waves ahead.
        Assert.Equal([0, 1, 2, 3], waves.Select(wave => wave.waveIdx));
        Assert.Equal(GoogleDataManager.instance.GetInfiWaveHealth(3, 2), waves[3].subWaveList[0].HP);
    }

    /// <summary>
    /// The range is 1, yet a creep 1.3 away is found and one 1.41 away is not: the extent of its
    /// body counts as well as its centre.
    /// </summary>
    [Theory]
    [InlineData(1.3f, UnitTower._TargetGroup.All, 1)]
    [InlineData(1.41f, UnitTower._TargetGroup.All, 0)]
    [InlineData(1, UnitTower._TargetGroup.Ground, 1)]
    [InlineData(1, UnitTower._TargetGroup.Air, 0)]
    public void A_range_reaches_the_bodies_of_its_group(float distance, UnitTower._TargetGroup group, int found)
    {
        StartWith(Group(count: 1, delay: 0));
        game.RunFor(1);
        ((UnitCreep)Creeps[0]).flying = false;

        var centre = Creeps[0].Owner.Position + new Vector3(distance, 0, 0);
        Assert.Equal(found, SpawnManager.GetUnitsWithinRange(centre, 1, group).Count);
    }

    [Fact]
    public void A_wave_lasts_as_long_as_its_groups_together_and_its_copy_shares_no_group()
    {
        var wave = new Wave(4) { subWaveList = [Group(count: 5, delay: 2), Group(count: 10, delay: 0.5f)] };
        wave.rscGainOnCleared = [3];

        var copy = wave.Clone();

        // A group lasts delay + count x spacing, and the groups are added up, not overlapped: 3.5
        // + 3.5 = 7.
        Assert.Equal(2 + 1.5f + 0.5f + 3, wave.GetSpawnDuration(), tolerance: 1e-5);
        Assert.Equal((4, 2, wave.GetSpawnDuration()), (copy.waveIdx, copy.subWaveList.Count, copy.GetSpawnDuration()));
        Assert.NotSame(wave.subWaveList[0], copy.subWaveList[0]);
        Assert.NotSame(wave.rscGainOnCleared, copy.rscGainOnCleared);
        Assert.Same(wave.subWaveList[0].creepTemplate, copy.subWaveList[0].creepTemplate);
    }

    static SubWave Group(int count, float delay)
    {
        // Group runs as an argument, before StartWith starts the stage, so the creep list is
        // readied here before its first entry is read.
        SpawnGenerator.UpdateStageUnitList(0);
        return new() { creepTemplate = Creep_DB.GetList()[0], spawnCount = count, delay = delay, spacing = 0.3f };
    }

    Wave StartWith(params List<SubWave> subWaves)
    {
        game.StartStage();
        var wave = SpawnManager.instance.waveList[0];
        // The groups must be swapped in between StartStage, which supplies the wave, and Spawn,
        // which sets it going.
        wave.subWaveList = subWaves;
        SpawnManager.Spawn();
        return wave;
    }
}
