namespace Vantor.Harness;

/// <summary>The battle's display, the panels of its tool bar, and both of its endings.</summary>
public sealed class BattleTour : Tour
{
    protected override void Walk()
    {
        Game.StartStage();
        Look("start", 1);

        foreach (var (tile, kind) in Tower_DB.GetList().Where(kind => (int)kind.towerLevel < 2).Index())
            BoardGestures.Build(kind, tile * 2 + 8);
        Game.Tap("NextWave");
        Look("fight", 3);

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
    }
}
