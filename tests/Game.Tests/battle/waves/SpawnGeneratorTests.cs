namespace Vantor.Tests;

public sealed class SpawnGeneratorTests
{
    readonly HeadlessGame game = new();

    [Theory]
    [InlineData(1, 1, -1, -1, 10)]
    [InlineData(1, 1, -1, 5, 5)]
    [InlineData(1, 1, 12, -1, 12)]
    [InlineData(1, 1, 12, 5, 12)]
    [InlineData(2.5f, 0, -1, -1, 2)]
    [InlineData(3.5f, 0, -1, -1, 4)]
    public void An_attribute_grows_within_its_limits(float start, float rate, float min, float max, int atWaveNine)
    {
        var attribute = new GenAttribute { startValue = start, incrementRate = rate, limitMin = min, limitMax = max };
        Assert.Equal(atWaveNine, attribute.GetValueInt(9));
    }

    [Fact]
    public void Every_fifth_wave_is_one_boss_and_the_last_boss_serves_the_rest()
    {
        GoogleDataManager.instance.roundInfoList[1].healthScaleFactor = 120;
        GoogleDataManager.instance.waveInfoList[4].health = 1000;
        SpawnManager.instance.generator.bossFactor = 15;
        game.StartStage(1);

        var waves = SpawnManager.instance.waveList;
        var bossWaves = waves.Where(wave => wave.subWaveList[0].isBoss);
        Assert.Equal([4, 9, 14, 19, 24, 29], bossWaves.Select(wave => wave.waveIdx));
        var boss = Assert.Single(waves[4].subWaveList);
        Assert.Equal(18000, boss.HP, 0.01);
        Assert.Equal((1, 20, 10), (boss.spawnCount, boss.rscGain[0], boss.creepTemplate!.lifeLostOnDestination));
        Assert.Same(Creep_DB.GetBossList()[0], boss.creepTemplate);
        Assert.Same(Creep_DB.GetBossList()[^1], waves[29].subWaveList[0].creepTemplate);
    }

    [Theory]
    [InlineData(12, 1, false, new[] { 12 })]
    [InlineData(10, 3, false, new[] { 3, 3, 3 })]
    [InlineData(5, 2, false, new[] { 2, 2 })]
    [InlineData(7, 2, false, new[] { 4, 4 })]
    [InlineData(7, 2, true, new[] { 3, 3 })]
    [InlineData(2, 5, false, new[] { 1, 1 })]
    public void Creeps_are_shared_among_sub_waves(int total, int subWaves, bool similar, int[] expected)
    {
        game.StartStage();
        var generator = new SpawnGenerator
        {
            attTotalUnitCount = new() { startValue = total, incrementRate = 0 },
            attSubWaveCount = new() { startValue = subWaves, incrementRate = 0 },
            limitSubWaveCountToPath = false,
            similarSubWave = similar,
        };

        Assert.Equal(expected, generator.Generate(3).subWaveList.Select(subWave => subWave.spawnCount));
    }

    [Fact]
    public void Only_eligible_creeps_are_drawn()
    {
        game.StartStage();
        var items = SpawnGenerator.genItemList;
        items.ForEach(item => item.enabled = false);
        (items[0].enabled, items[0].minWave, items[0].maxWave) = (true, 2, 3);
        (items[1].enabled, items[1].minWave, items[1].maxWave) = (true, 5, 0);

        UnitCreep? CreepOf(int wave) => SpawnManager.instance.generator.Generate(wave).subWaveList[0].creepTemplate;
        Assert.Null(CreepOf(1));
        Assert.Same(items[0].creepTemplate, CreepOf(3));
        Assert.Same(items[1].creepTemplate, CreepOf(20));
    }
}
