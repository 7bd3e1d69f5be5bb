namespace Vantor.Harness;

/// <summary>Works out from the tables alone what a battle must pay, and holds the save to it.</summary>
public sealed class PayoutAudit
{
    readonly SaveDataManager save = SaveDataManager.instance;
    readonly Purse before;
    readonly int stage, frontier, bestWave, record;
    int wavesCleared;

    /// <summary>Begins watching the battle that has just been started.</summary>
    public PayoutAudit()
    {
        before = Purse.Of(save);
        (stage, frontier, bestWave, record) = (save.curStage, save.lastStage, save.lastWave, Record);
        Vantor.onGameOverE += CountClearedWaves;
    }

    int Record =>
        new[] { save.lastInfiStage, save.lastInfiStage5, save.lastInfiStage10, save.lastInfiStage20 }[save.curDiff];

    /// <summary>Checks the battle that is now over, and answers what it paid.</summary>
    public Purse Check()
    {
        var paid = Purse.Of(save) - before;
        Invariant.Equal(SpawnManager.IsEndlessMode() ? CheckInfiniteRun() : CheckStage(), paid, "the payout");
        return paid;
    }

    // Counted at this very moment: the creep that takes the last life may go on to clear its wave, which pays nothing.
    void CountClearedWaves(bool won)
    {
        Vantor.onGameOverE -= CountClearedWaves;
        wavesCleared = SpawnManager.instance.waveList.Count(wave => wave.cleared);
    }

    Purse CheckStage()
    {
        var tables = GoogleDataManager.instance;
        var (won, isNew) = (GameControl.HasPlayerWon(), stage >= frontier);
        Invariant.Equal(won && isNew ? frontier + 1 : frontier, save.lastStage, "the highest open stage");
        var bestOnFrontier = won ? 0 : Math.Max(bestWave, wavesCleared - 1);
        Invariant.Equal(isNew ? bestOnFrontier : bestWave, save.lastWave, "the best wave");

        var points = tables.waveInfoList.Take(wavesCleared).Aggregate(0f, (sum, wave) => sum + wave.clearPoint);
        var gold = tables.roundInfoList[stage].perRoundGold / 30 * (points * (PerkManager.RoundGoldReward + 1));
        var milestones = Enumerable.Range(0, wavesCleared)
            .Count(wave => isNew && wave > bestWave && (wave + 1) % RewardManager.instance.chestFactor == 0);
        var firstClear = won && isNew ? (stage + 1) / 5 * 10 + 25 : 0;
        return new((int)gold, 2 * milestones + firstClear + (won ? 2 : 0), won ? 3 : 0);
    }

    Purse CheckInfiniteRun()
    {
        Invariant.Equal(Math.Max(record, wavesCleared), Record, "the record");
        var factor = save.curDiff + 1;
        var recordWaves = Math.Max(0, wavesCleared - Math.Max(record, 4));
        return new(0, wavesCleared * factor * RewardManager.instance.infiGemPointPerWave, recordWaves * factor);
    }
}

/// <summary>An amount of each lobby currency.</summary>
public readonly record struct Purse(int Gold, int Rubies, int Diamonds)
{
    public static Purse Of(SaveDataManager save) => new(save.goldCount, save.chestCount, save.diamondCount);

    public static Purse operator -(Purse a, Purse b) =>
        new(a.Gold - b.Gold, a.Rubies - b.Rubies, a.Diamonds - b.Diamonds);

    public override string ToString() => $"{Gold} gold, {Rubies} rubies, {Diamonds} diamonds";
}
