namespace Vantor.Harness;

/// <summary>Fights with the pointer alone: summons, drags twins together, takes offers and calls each wave.</summary>
public sealed class PointerPlayer(Driver game)
{
    const int FramesPerTurn = 15;
    const float LongestBattleSeconds = 3600;

    bool isInBreak;

    /// <summary>When false, the player only calls the waves, and so loses.</summary>
    public bool Defends { get; init; } = true;

    /// <summary>Two heroes on the board that can be merged, if there are any.</summary>
    public static (UnitTower From, UnitTower To)? Twins() => TowerManager.GetActiveTowerList()
        .Where(UnitManager.instance.CanMerge)
        .GroupBy(hero => hero.key)
        .Where(kind => kind.Count() > 1)
        .Select(kind => ((UnitTower, UnitTower)?)(kind.First(), kind.Last()))
        .FirstOrDefault();

    /// <summary>Starts the selected stage from the lobby, and plays until the reward screen shows.</summary>
    public void PlayStage()
    {
        StartStage();
        PlayUntil(() => UIRewardScreen.IsShown);
    }

    public void StartStage()
    {
        game.Tap("Play");
        game.Tap("Stages/Start");
        game.DismissMissions();
        game.WaitForCamera();
    }

    /// <exception cref="TimeoutException">It never comes to that.</exception>
    public void PlayUntil(Func<bool> isDone)
    {
        var began = Time.RealNow;
        while (!isDone())
        {
            TakeTurn();
            game.Step(FramesPerTurn);
            BattleInvariants.Check();
            if (Time.RealNow - began > LongestBattleSeconds) throw new TimeoutException("The battle does not end.");
        }
    }

    // Heroes are bought and moved between waves, when no popup can open under the pointer.
    void TakeTurn()
    {
        // A weapon offer follows its wave by a moment, so the first turn of a break is let pass.
        var wasInBreak = isInBreak;
        isInBreak = UIHUDButton.instance.buttonSpawn.rootObj.IsActive;

        if (UIRandomUnitScreen.IsShown || WeaponGenManager.InTargetSelectionMode()) game.AnswerPopups();
        else if (!isInBreak || !wasInBreak) return;
        else if (UITowerSelect.IsShown) game.PressKey(Key.Secondary);
        else if (Defends && Twins() is var (from, to)) game.DragHero(from.nodeID, to.nodeID);
        else if (Defends && RscManager.Gold >= UnitTower.DrawCost && !TowerManager.IsFull) game.Tap("Summon");
        else game.Tap("NextWave");
    }
}
