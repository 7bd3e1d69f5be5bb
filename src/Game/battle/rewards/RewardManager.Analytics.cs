namespace Vantor;

public sealed partial class RewardManager
{
    const int ReportedStages = 15;
    const int RecordStep = 5, HighestReportedRecord = 50;

    /// <summary>The flag before the first of those that the infinite records take in the save.</summary>
    const int RecordFlagBase = 24;

    /// <summary>Reports the first end of each early stage.</summary>
    public static void SendEventStage(int stage)
    {
        if (stage is < 0 or >= ReportedStages) return;
        if (!SendOnce(stage, $"stage_clear{Stages.Chapter(stage)}_{Stages.Position(stage)}")) return;

        switch (stage)
        {
            case 4: GameManager.LogCompleteTutorialEvent(); break;
            case 9: GameManager.LogAchieveLevelEvent(); break;
            case 14: GameManager.LogUnlockAchievementEvent(); break;
        }
    }

    /// <summary>Reports each mark that the infinite record has passed for the first time.</summary>
    public static void SendEventInfiStage(int lastInfiStage)
    {
        for (var mark = RecordStep; mark <= Math.Min(lastInfiStage, HighestReportedRecord); mark += RecordStep)
            SendOnce(RecordFlagBase + mark / RecordStep, $"Infinity_{mark}");
    }

    static bool SendOnce(int flag, string name)
    {
        if (Save.logEvent[flag]) return false;
        Analytics.LogBoth(name);
        return Save.logEvent[flag] = true;
    }
}
