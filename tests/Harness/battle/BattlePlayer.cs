namespace Vantor.Harness;

/// <summary>A player that fights a started battle to its end by pointer, as a person at the screen would.</summary>
public abstract class BattlePlayer(Driver game)
{
    const int FramesPerTurn = 15;
    const float LongestWaveSeconds = 300;

    protected Driver Game => game;

    public static BattlePlayer Of(PlayerKind kind, Driver game) => kind switch
    {
        PlayerKind.Idle => new IdlePlayer(game),
        PlayerKind.Auto => new AutoPlayer(game),
        _ => new CarefulPlayer(game),
    };

    /// <summary>Plays the battle that has been started until it is over, checking its invariants after every turn.</summary>
    /// <exception cref="TimeoutException">A wave never ends.</exception>
    public void Fight()
    {
        if (Widgets.IsShown("ReviewPopup")) game.Back();
        Begin();
        var (wave, waveBegan) = (-1, Time.RealNow);
        while (!GameControl.IsGameOver())
        {
            TakeTurn();
            game.Step(FramesPerTurn);
            BattleInvariants.Check();

            if (wave != SpawnManager.GetCurrentWaveIndex())
                (wave, waveBegan) = (SpawnManager.GetCurrentWaveIndex(), Time.RealNow);
            else if (Time.RealNow - waveBegan > LongestWaveSeconds)
                throw new TimeoutException($"Wave {wave + 1} does not end. {Situation()}");
        }
    }

    /// <summary>What a stuck battle looks like, for the report of its failure.</summary>
    static string Situation()
    {
        var creeps = SpawnManager.GetActiveUnitList();
        var screens = Canvas.Shown.SelectMany(canvas => canvas.Owner.Children).Where(screen => screen.IsActive);
        return $"{creeps.Count} creeps alive at {string.Join(", ", creeps.Take(5).Select(creep => creep.Owner.Position))}; "
            + $"time stopped: {Time.IsStopped}; showing {string.Join(", ", screens.Select(screen => screen.Name))}";
    }

    /// <summary>What the player does before the first wave: sets auto play up and summons.</summary>
    protected abstract void Begin();

    protected abstract void TakeTurn();

    /// <summary>Sets the auto-play switches as wanted, by the panel's own switches.</summary>
    protected void SetAutoPlay(params AutoOpt[] wanted)
    {
        var save = SaveDataManager.instance;
        var toTap = Enum.GetValues<AutoOpt>().Where(option => save.IsOn(option) != wanted.Contains(option)).ToList();
        if (toTap.Count == 0) return;

        game.Tap("Actions/Auto");

        // The merge options can be changed only while merging is on.
        if (toTap.Remove(AutoOpt.AutoMerge))
            toTap.Insert(save.IsOn(AutoOpt.AutoMerge) ? toTap.Count : 0, AutoOpt.AutoMerge);
        foreach (var option in toTap) game.Tap($"AutoPlay/{option}");

        // The back key closes the panel without a wave or a draw.
        game.Back();
    }

    protected void SummonWhileAffordable(int most = int.MaxValue)
    {
        for (var i = 0; i < most && RscManager.Gold >= UnitTower.DrawCost && !TowerManager.IsFull; i++)
            game.Tap("Summon");
    }

    /// <summary>Calls the next wave if the button for it is showing.</summary>
    protected bool CallWave()
    {
        if (!UIHUDButton.instance.buttonSpawn.rootObj.IsActive || !game.CanTap("NextWave")) return false;
        game.Tap("NextWave");
        return true;
    }
}
