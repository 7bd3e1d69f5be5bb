namespace Vantor.Harness;

/// <summary>Gets a battle to the point that a test is about, without fighting it.</summary>
public static class BattleShortcuts
{
    /// <summary>Requests the next wave and strikes down each of its creeps as it appears.</summary>
    public static void ClearWave(this Driver game)
    {
        SpawnManager.Spawn();
        var wave = SpawnManager.instance.waveList[SpawnManager.GetCurrentWaveIndex()];
        game.RunUntil(() =>
        {
            if (UIRandomBuffScreen.IsShown) UIRandomBuffScreen.instance.OnResumeButton();
            KillCreeps();
            return wave.cleared;
        });
    }

    public static void ClearWaves(this Driver game, int count)
    {
        for (var i = 0; i < count; i++) game.ClearWave();
    }

    /// <summary>Kills the living creeps, and whatever they release.</summary>
    public static void KillCreeps()
    {
        while (SpawnManager.GetActiveUnitList() is [var creep, ..]) creep.Destroyed(true);
    }

    public static void Lose() => GameControl.LostLife(GameControl.GetLife());

    public static void SetGold(int gold) => RscManager.instance.rscList[0] = gold;

    /// <summary>Places a hero from the battle's roster of a level, free of charge.</summary>
    public static UnitTower PlaceHero(int level = 0, int rosterIndex = 0)
    {
        TowerManager.CreateTowerRandomPosition(UnitManager.instance.GetUnitTower(level, rosterIndex), -1);
        return TowerManager.GetActiveTowerList()[^1];
    }
}
