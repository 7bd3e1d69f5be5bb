namespace Vantor.Harness;

/// <summary>Fights the plain way: draws while the gold lasts, merges pairs, takes offers, calls waves.</summary>
public sealed class ScriptedPlayer(HeadlessGame game) : BattlePlayer(game)
{
    protected override void Begin() => game.SetAuto(AutoOpt.AutoMergeWeapon, AutoOpt.AutoMergeSynergy);

    protected override void TakeTurn()
    {
        game.AnswerPopups();
        if (GameControl.IsGameOver() || WeaponGenManager.InTargetSelectionMode()) return;
        var heroes = TowerManager.GetActiveTowerList();
        var heroesBefore = heroes.Count;
        UnitManager.instance.OnGenerateRandomBtn();
        if (heroes.Count != heroesBefore) return;

        UnitManager.instance.MergeAllUnit();
        if (heroes.Count == heroesBefore) SpawnManager.Spawn();
    }
}
