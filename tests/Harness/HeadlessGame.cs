namespace Vantor.Harness;

/// <summary>The real game scene without a window, past the start-up scene and standing in the lobby.</summary>
public class HeadlessGame : HeadlessEngine
{
    readonly ulong seed;
    readonly bool tutorials;

    /// <param name="tutorials">Leaves the tutorials to show; otherwise they count as seen.</param>
    /// <param name="keepsCalendar">Leaves the daily calendar open if it greets the player.</param>
    public HeadlessGame(ulong seed = 1, FakeMachine? machine = null, bool keepsCalendar = false, bool tutorials = false)
        : base(seed, machine)
    {
        (this.seed, this.tutorials) = (seed, tutorials);
        if (!tutorials) TutorialShortcuts.MarkAllSeen();
        Boot.Launch(GameScene.Name);
        Step();
        if (!keepsCalendar) GameManager.instance.rewardPanel.ClosePanel();
    }

    public SaveDataManager Save => SaveDataManager.instance;

    /// <summary>Quits as the player would, and starts the game again on the same machine.</summary>
    public HeadlessGame Restart()
    {
        GameLoop.Quit();
        return new(seed, Machine, tutorials: tutorials);
    }

    /// <summary>Selects a stage by its index, opening it if need be, and starts it.</summary>
    public void StartStage(int stage = 0)
    {
        Save.curStage = stage;
        Save.lastStage = Math.Max(Save.lastStage, stage);
        GameManager.instance.StartStage(stage);
        SkipMissionList();
    }

    public void StartInfinite(int difficulty = 0)
    {
        Save.curDiff = difficulty;
        GameManager.instance.StartInfiStage(0);
        SkipMissionList();
    }

    public void LeaveBattle() => GameManager.instance.EndStage();

    public void SetAuto(params AutoOpt[] options)
    {
        foreach (var option in options) Save.listAutoOpt[(int)option] = true;
    }

    static void SkipMissionList() => MissionManager.instance.StopRoutines();
}
