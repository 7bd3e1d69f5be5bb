namespace Vantor.Harness;

/// <summary>The battle's display, the panels of its tool bar, and both of its endings.</summary>
public sealed class BattleTour : Tour
{
    const float ToughCreep = 60_000;

    /// <summary>A weapon of the lowest grade and one of the highest.</summary>
    static readonly int[] WonWeapons = [3, 70];

    protected override void Walk()
    {
        Game.StartStage();
        Look("start", 1);

        foreach (var (tile, kind) in Tower_DB.GetList().Where(kind => (int)kind.towerLevel < 5).Index())
            BoardGestures.Build(kind, tile);
        SpawnManager.instance.waveList[0].subWaveList[0].HP = ToughCreep;
        Game.Tap("Tools/Speed");
        Game.Tap("NextWave");
        Look("fight", 4);

        Game.Hover("Badges/SynergyElf");
        Look("synergy-tooltip");
        Game.Tap("Synergies");
        Look("synergies");
        Game.Back();

        Game.Tap("Tools/Info");
        Look("rules");
        Game.Back();

        Game.Tap("Pause");
        Look("pause");
        Game.Tap("PauseScreen/Resume");

        BattleShortcuts.Lose();
        Look("lost");
        Game.Tap("RewardScreen/Resume");

        Game.StartStage();
        Game.ClearWave();
        GameControl.EndGame();
        Look("won");
        Game.Tap("RewardScreen/Resume");

        // No battle of this game pays weapons, but the screen can show them.
        Game.StartStage();
        RewardManager.instance.rewardWeapon.AddRange(WonWeapons);
        GameControl.EndGame();
        Look("won-weapons");
        Game.Tap("RewardScreen/Weapon");
        Look("won-weapon");
        Game.Back();

        Game.StartStage();
        UIGameOverScreen.Show(true);
        Look("verdict");
    }
}
