/*
 * Builds a complete wave for a zero-based index, ready for SpawnManager to start. Generate rolls
 * the creep total and the number of sub-waves, collects the eligible creeps, rolls the clearing
 * rewards, fills the sub-waves and finally gives each one a route. The creep and boss lists are
 * static, so all generators share them, and they have to be filled for the stage before waves are
 * generated. Settings held in a GenAttribute are rolled anew at each reading, so a figure needed
 * twice must be kept.
 */
namespace Vantor;

/// <summary>Makes the waves of a battle from the stage's creeps, the design tables and its own settings.</summary>
[Copied]
public sealed partial class SpawnGenerator
{
    const int WavesPerBoss = 5;
    const int BossLifeCost = 10;
    const float LongestSubWaveDelay = 5;

    public GenAttribute attSubWaveCount = new();
    public GenAttribute attTotalUnitCount = new();
    public GenAttribute attLifeGainOnCleared = new();
    public List<GenAttribute> attRscGainOnCleared = [];
    public GenAttribute attPerkRscGainOnCleared = new();
    public GenAttribute attAbilityRscGainOnCleared = new();

    /// <summary>Spreads the sub-waves over all starting routes, when there are enough of them.</summary>
    public bool useAllPath;

    /// <summary>
    /// Caps the sub-waves at the number of starting routes: 5 rolled for 3 routes become 3.
    /// </summary>
    public bool limitSubWaveCountToPath = true;

    /// <summary>The later sub-waves of a wave repeat its first one.</summary>
    public bool similarSubWave;

    /// <summary>How many creeps' hit points a boss has.</summary>
    public float bossFactor = 15;

    bool init;

    /// <summary>Matches the lists that hold one entry per resource to the number of resources.</summary>
    public void Init()
    {
        // Runs once per generator. Items listed later need no second run, because the GenItem
        // constructor sizes its own resource list.
        if (init) return;
        init = true;
        var count = RscManager.GetResourceCount();
        GenAttribute.MatchCount(attRscGainOnCleared, count);
        foreach (var item in genItemList) item.VerifyRsc(count);
    }

    /// <summary>A new wave for an index. When no creep is eligible, it has none to send.</summary>
    public Wave Generate(int waveIdx)
    {
        Init();
        var wave = new Wave(waveIdx);
        if (genItemList.Count == 0) return wave;

        // At least one creep is sent, and there are never more sub-waves than creeps, so the later
        // division of total by count gives each sub-wave at least one.
        var total = Math.Max(1, attTotalUnitCount.GetValueInt(waveIdx));
        var count = Math.Min(total, attSubWaveCount.GetValueInt(waveIdx));
        List<Candidate> eligible =
        [
            .. genItemList.Where(item => item.IsAvailable(waveIdx))
                .Select(item => new Candidate(item, item.GetOdds(waveIdx))),
        ];
        // The wave keeps its default sub-wave, which has no template and is therefore dropped by
        // SpawnWave. Boss waves pass this test too, although their boss comes from another list.
        if (eligible.Count == 0) return wave;

        RollClearRewards(wave);

        var routes = Path.GetAllStartingPath();
        var route = Rng.Rules.Range(0, routes.Count);
        if (limitSubWaveCountToPath) count = Math.Min(count, routes.Count);

        wave.subWaveList = RollSubWaves(waveIdx, count, total, eligible);
        // Spreading needs at least one sub-wave per route; otherwise all of them take the first
        // route. The index moves on before use and wraps: with 3 routes and a draw of 2, the
        // sub-waves take routes 0, 1 and 2.
        var spread = useAllPath && count >= routes.Count;
        foreach (var subWave in wave.subWaveList) subWave.path = routes[spread ? ++route % routes.Count : 0];
        return wave;
    }

    /// <summary>
    /// Fixes the rewards when the wave is made; Wave.Cleared pays these stored amounts later
    /// without rolling again.
    /// </summary>
    void RollClearRewards(Wave wave)
    {
        wave.lifeGainOnCleared = attLifeGainOnCleared.GetValueInt(wave.waveIdx);
        wave.rscGainOnCleared = attRscGainOnCleared.ConvertAll(rsc => (float)rsc.GetValueInt(wave.waveIdx));
        wave.perkRscGainOnCleared = attPerkRscGainOnCleared.GetValueInt(wave.waveIdx);
        wave.abilityRscGainOnCleared = attAbilityRscGainOnCleared.GetValueInt(wave.waveIdx);
    }

    List<SubWave> RollSubWaves(int waveIdx, int count, int total, List<Candidate> eligible)
    {
        // Indexes count from 0, so 4, 9 and 14 are boss waves.
        var isBossWave = (waveIdx + 1) % WavesPerBoss == 0;
        List<SubWave> subWaves = [];
        List<float> odds = [];
        for (var i = 0; i < count; i++)
        {
            if (similarSubWave && i > 0)
            {
                // A clone, so that the delay set below changes this sub-wave and not the first.
                subWaves.Add(subWaves[0].Clone());
            }
            else if (isBossWave)
            {
                subWaves.Add(BossSubWave(waveIdx));
            }
            else
            {
                var drawn = Rng.Rules.Pick(eligible);
                odds.Add(drawn.Odds);
                subWaves.Add(NewSubWave(drawn.Item, total / count, Health(waveIdx, 1), drawn.Item.gain));
            }

            if (i > 0) subWaves[i].delay = Rng.Rules.Range(0, LongestSubWaveDelay);
        }

        // Only drawn creeps add odds. A boss wave adds none and a repeated sub-wave adds one at
        // most, so with two or more entries both lists have the same length and order, which
        // ShareByOdds relies on.
        if (odds.Count > 1) ShareByOdds(subWaves, odds, total);
        return subWaves;
    }

    /// <summary>
    /// Replaces the even split by shares of the total: odds 1 and 3 with 20 creeps give 5 and 15.
    /// Rounding and the minimum of one can shift the sum, as three equal odds with 10 creeps give 3
    /// each.
    /// </summary>
    static void ShareByOdds(List<SubWave> subWaves, List<float> odds, int total)
    {
        var sum = odds.Sum();
        for (var i = 0; i < subWaves.Count; i++)
            subWaves[i].spawnCount = Math.Max(1, Maths.RoundToInt(odds[i] / sum * total));
    }

    SubWave BossSubWave(int waveIdx)
    {
        // An endless run draws any boss. Otherwise bosses come in list order, index 4 taking the
        // first and 9 the second, and the last one repeats once the list runs out.
        var boss = SpawnManager.IsEndlessMode()
            ? Rng.Rules.Pick(genBossItemList)
            : genBossItemList[Math.Min(waveIdx / WavesPerBoss, genBossItemList.Count - 1)];
        // Written to the template itself, because a sub-wave has no field to carry it.
        boss.creepTemplate?.lifeLostOnDestination = BossLifeCost;

        var subWave = NewSubWave(boss, 1, Health(waveIdx, bossFactor), boss.bossGain);
        subWave.isBoss = true;
        return subWave;
    }

    static SubWave NewSubWave(GenItem item, int creeps, float health, int gold) => new()
    {
        creepTemplate = item.creepTemplate,
        spawnCount = creeps,
        spacing = item.interval,
        HP = health,
        SH = 0,
        speed = item.speed,
        overrideRscGain = item.enableRscOverride,
        rscGain = [gold],
    };

    /// <summary>
    /// Outside endless mode the stage scale is a percentage: table health 200, scale 150 and factor
    /// 15 give 4500. In endless mode the table lookup already takes the difficulty into account.
    /// </summary>
    static float Health(int waveIdx, float factor)
    {
        var (tables, save) = (GoogleDataManager.instance, SaveDataManager.instance);
        if (SpawnManager.IsEndlessMode()) return tables.GetInfiWaveHealth(waveIdx, save.curDiff) * factor;
        var scale = tables.roundInfoList[save.curStage].healthScaleFactor;
        return scale / 100 * (tables.waveInfoList[waveIdx].health * factor);
    }

    /// <summary>
    /// Keeps the odds from a single roll, so that the shares are worked out from one fixed number
    /// per creep.
    /// </summary>
    readonly record struct Candidate(GenItem Item, float Odds);
}
