namespace Vantor.Harness;

/// <summary>Fights the plain way: draws while the gold lasts, merges pairs, takes offers, calls waves.</summary>
public sealed class ScriptedPlayer(HeadlessGame game)
{
    const int FramesPerTurn = 15;
    const float LongestWaveSeconds = 300;

    /// <summary>Plays the battle that has been started to its end, checking its invariants after every turn.</summary>
    /// <exception cref="TimeoutException">A wave never ends.</exception>
    public void Fight()
    {
        game.SetAuto(AutoOpt.AutoMergeWeapon, AutoOpt.AutoMergeSynergy);
        if (Widgets.IsShown("ReviewPopup")) game.Back();
        var (wave, waveBegan) = (-1, Time.RealNow);
        while (!GameControl.IsGameOver())
        {
            game.AnswerPopups();
            TakeTurn();
            game.Step(FramesPerTurn);
            BattleInvariants.Check();

            if (wave != SpawnManager.GetCurrentWaveIndex())
                (wave, waveBegan) = (SpawnManager.GetCurrentWaveIndex(), Time.RealNow);
            else if (Time.RealNow - waveBegan > LongestWaveSeconds)
                throw new TimeoutException($"Wave {wave + 1} does not end.");
        }
    }

    static void TakeTurn()
    {
        if (GameControl.IsGameOver() || WeaponGenManager.InTargetSelectionMode()) return;
        var heroes = TowerManager.GetActiveTowerList();
        var heroesBefore = heroes.Count;
        UnitManager.instance.OnGenerateRandomBtn();
        if (heroes.Count != heroesBefore) return;

        UnitManager.instance.MergeAllUnit();
        if (heroes.Count == heroesBefore) SpawnManager.Spawn();
    }
}
