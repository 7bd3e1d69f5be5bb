/*
 * Starts, ends and disturbs the game from outside, on a machine that outlives each engine, so that
 * storage and clock carry over to the next launch. Restart keeps the progress in quitWith, quits,
 * moves the clock and launches; OnSceneLoaded compares that progress with the loaded save and
 * clears it. CutPower launches anew with neither a quit nor a snapshot.
 */
namespace Vantor.Harness;

// What happens to the game from outside: its start and its end, the window and the clock.
public sealed partial class Monkey
{
    /// <summary>
    /// FakeWeb finds answers by the exact address, so the host here must stay the rewardServer that
    /// ConnectServices writes.
    /// </summary>
    const string RewardService = "https://reward.test/QuorvelGameData/GameReward.aspx";

    static readonly (int Width, int Height)[] windowSizes =
        [(1366, 768), (640, 360), (1024, 768), (1920, 1080), (2560, 1080), (720, 1280), (3840, 2160)];

    static readonly double[] absenceHours = [0.001, 0.1, 1, 7, 25, 24 * 40];

    /// <summary>The progress at the last quit, until the game has loaded it again.</summary>
    SavedState? quitWith;

    void ConnectServices()
    {
        var (country, language) = dice.Pick([("US", "en"), ("KR", "ko"), ("DE", "de")]);
        machine.Storage.WriteText(Settings.FileName, $$"""
            {
              "country": "{{country}}", "language": "{{language}}",
              "rewardServer": "https://reward.test", "helpHost": "https://help.test",
              "socialPage": "https://social.test", "storePage": "https://store.test"
            }
            """);
    }

    void PrepareSave(bool wellPlayed)
    {
        var game = new HeadlessGame(seed, machine);
        if (wellPlayed) Veteran.Progress(game.Save);
        GameLoop.Quit();
    }

    void Launch()
    {
        // The count of actions shifts the seed, so a later launch does not repeat the first one's
        // chances.
        _ = new HeadlessEngine(seed + (ulong)actionsDone, machine);
        Boot.Launch();
        Step(2);
        view.Look();
    }

    void OnSceneLoaded()
    {
        log.ScreensKnown.UnionWith(View.AllScreens());
        if (!InGame) return;

        Invariant.Holds(SaveDataManager.instance.UntoldTrouble is null, "the save loads");

        // Tickets come back while the game is closed.
        var change = quitWith?.FirstDifferenceTo(new(SaveDataManager.instance), nameof(SaveDataManager.infiTicket));
        Invariant.Holds(change is null, $"a restart keeps the progress, but {change}");
        quitWith = null;
    }

    void Restart()
    {
        Note("restart");
        // A quit while InGame is false keeps an older quitWith, which the next loaded save must
        // still match.
        if (InGame) quitWith = new(SaveDataManager.instance);
        GameLoop.Quit();
        machine.Clock.Advance(Absence());
        Launch();
    }

    void CutPower()
    {
        Note("cut the power");
        Launch();
    }

    void Resize()
    {
        var (width, height) = dice.Pick(windowSizes);
        Note($"resize to {width}x{height}");
        machine.Display.Resize(width, height);
        Step();
    }

    void VisitBackground()
    {
        var absence = Absence();
        Note($"go to the background for {absence}");
        // Input still queued is drained in steps of no time while in the background, so none is
        // left for the return.
        GameLoop.SetBackground(true);
        while (Input.HasQueuedEvents) GameLoop.Step(0);
        GameLoop.SetBackground(false);
        // The whole absence is passed as the length of a single frame.
        Step(1, (float)absence.TotalSeconds);
        Step();
    }

    void JumpClock()
    {
        var jump = Absence() * (dice.Chance(0.3f) ? -1 : 1);
        Note($"set the clock by {jump}");
        machine.Clock.Now += jump;
        Step();
    }

    void ChangeNetwork()
    {
        Note("change the network");
        machine.Web.IsReachable = dice.Chance(0.8f);
        machine.Web.Serve(RewardService, dice.Pick(["0", "250", "-5", "<html>"]));
    }

    /// <summary>
    /// Takes between half and all of the picked length: 24 * 40 hours gives 20 to 40 days, and
    /// 0.001 gives 1.8 to 3.6 seconds.
    /// </summary>
    TimeSpan Absence() => TimeSpan.FromHours(dice.Pick(absenceHours) * dice.Range(0.5f, 1));
}
