namespace Vantor.Harness;

// What must hold after every action.
public sealed partial class Monkey
{
    /// <summary>So many actions without a screen opening or closing mean that none can.</summary>
    const int LongestStay = 1500;

    const float LongestWaveSeconds = 900;

    SavedState? lastReloaded;
    (int Signature, int Action) arrival;
    (int Wave, float Time) waveBegan;
    bool wasOver;

    /// <summary>Checks the game as it stands, without an action.</summary>
    /// <exception cref="MonkeyException">The game is at fault.</exception>
    public void CheckNow() => Watched(Check);

    void Check()
    {
        // A screen follows a frame after its cause.
        Step();
        for (var frames = 0; frames < 6 && InGame && BoardInvariants.AwaitsRecount(); frames++) Step();
        view.Look();
        if (Time.IsStopped && !view.StopsTime) Settle();

        Invariant.Holds(!Time.IsStopped || view.StopsTime, "time runs unless something open stops it");
        if (InGame)
        {
            CheckSave();
            BoardInvariants.Check();
            CheckBattleGoesOn();
        }

        CheckWayOn();
    }

    void Settle()
    {
        Step(2);
        view.Look();
    }

    void CheckSave()
    {
        var state = new SavedState(SaveDataManager.instance);
        if (lastReloaded is not null && state.FirstDifferenceTo(lastReloaded) is null) return;

        var negative = state.FirstNegative();
        Invariant.Holds(negative is null, $"no balance is negative, but {negative}");
        lastReloaded = SavedState.AfterReloading(SaveDataManager.instance);
        var change = state.FirstDifferenceTo(lastReloaded);
        Invariant.Holds(change is null, $"a save reloads to the same state, but {change}");
    }

    void CheckBattleGoesOn()
    {
        var isOver = InBattle && GameControl.IsGameOver();
        if (isOver && !wasOver && GameControl.HasPlayerWon()) log.Wins++;
        else if (isOver && !wasOver) log.Losses++;
        wasOver = isOver;

        var wave = InBattle ? SpawnManager.GetCurrentWaveIndex() : int.MinValue;
        if (wave != waveBegan.Wave || !InBattle) waveBegan = (wave, Time.Now);
        Invariant.Holds(Time.Now - waveBegan.Time < LongestWaveSeconds, "a wave leads to the next");
    }

    void CheckWayOn()
    {
        if (view.Signature != arrival.Signature)
        {
            arrival = (view.Signature, actionsDone);
            log.ScreensReached.UnionWith(view.Screens.Select(View.NameOf));
        }

        Invariant.Holds(actionsDone - arrival.Action < LongestStay, "some control leads to another screen");
        if (!InGame || HasControlInReach()) return;

        // A window may still be sliding in; failing that, the back key is the only way left.
        Step(4, Time.LongestFrame);
        view.Look();
        if (HasControlInReach()) return;
        Press(Key.Back);
        Settle();
        Invariant.Holds(HasControlInReach(), "some control or the back key leads on");
    }

    bool HasControlInReach() => Enumerable.Reverse(view.Controls)
        .Any(control => View.IsUsable(control) && View.PointOn(control) is not null);
}
