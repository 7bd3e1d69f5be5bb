/*
 * Pins down how waves are made up: how attributes grow, when bosses come, how creeps are split
 * into sub waves and which creeps may be drawn. Most tests start a stage first and then read waves
 * from the manager's waveList or straight from Generate. The item list is static, so tests change
 * it after StartStage and before they generate.
 */
namespace Vantor.Tests;

public sealed class SpawnGeneratorTests
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// The value is start + rate x wave, so 1 + 1 x 9 = 10. A limit of -1 means none, and the lower
    /// limit beats a smaller upper one: 12 and 5 give 12. Halves round to the even number, so 2.5
    /// gives 2 and 3.5 gives 4.
    /// </summary>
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
        // These numbers go in before StartStage so that the stage's waves are built from them. The
        // 120 acts as a percentage: 1000 x 1.2 x 15 = 18000 for the boss.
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

    /// <summary>
    /// Each sub wave gets total / subWaves with halves rounded to even, so the sum may miss the
    /// total: 10 in 3 gives 9, 7 in 2 gives 8. With similarSubWave on, 3.5 becomes 3. Sub waves do
    /// not outnumber creeps, so 2 in 5 gives two of 1.
    /// </summary>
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
        // An item is eligible from minWave through maxWave, both included. A maxWave of 0 sets no
        // upper end, so wave 20 still draws items[1]; when nothing is eligible the template is
        // null.
        var items = SpawnGenerator.genItemList;
        items.ForEach(item => item.enabled = false);
        (items[0].enabled, items[0].minWave, items[0].maxWave) = (true, 2, 3);
        (items[1].enabled, items[1].minWave, items[1].maxWave) = (true, 5, 0);

        UnitCreep? CreepOf(int wave) => SpawnManager.instance.generator.Generate(wave).subWaveList[0].creepTemplate;
        Assert.Null(CreepOf(1));
        Assert.Same(items[0].creepTemplate, CreepOf(3));
        Assert.Same(items[1].creepTemplate, CreepOf(20));
    }

    [Fact]
    public void An_item_reads_its_own_attributes_only_where_it_overrides_them_and_pays_nothing_below_zero()
    {
        game.StartStage();
        var item = SpawnGenerator.genItemList[0];
        (item.attHP, item.attSH) = (new() { startValue = 50, incrementRate = 10 }, new() { startValue = 8, incrementRate = 0 });
        item.attRscGain = [new() { startValue = 3, incrementRate = 1 }, new() { startValue = -4, incrementRate = 0 }];

        // Without the override the getters answer -1. With it HP is 50 + 10 x 2 = 70, and the
        // gains are 3 + 2 = 5 and -4 raised to 0.
        item.SetAllOverride(false);
        Assert.Equal((-1f, -1f), (item.GetHP(2), item.GetSH(2)));
        item.SetAllOverride(true);
        Assert.Equal((70f, 8f), (item.GetHP(2), item.GetSH(2)));
        Assert.Equal([5, 0], item.GetRscGain(2));
        Assert.Equal((item.interval, item.speed, item.gain, item.bossGain),
            (item.GetInterval(), item.GetSpeed(), item.GetGain(), item.GetBossGain()));
    }

    [Fact]
    public void An_option_is_drawn_in_range_and_only_where_its_odds_are_above_zero()
    {
        // Two hundred draws make it practically certain that both indices with odds turn up.
        var draws = Enumerable.Range(0, 200).Select(_ => SpawnGenerator.ChooseOption([0, 1, 0, 3])).ToHashSet();
        Assert.Equal([1, 3], draws.Order());
        Assert.Equal(-1, SpawnGenerator.ChooseOption([0, 0]));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(SpawnGenerator.ChooseOption(3), 0, 2));
    }
}
