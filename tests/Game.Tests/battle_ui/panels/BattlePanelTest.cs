namespace Vantor.Tests;

/// <summary>A stage that has just begun, with its camera at rest and a record of its messages.</summary>
public abstract class BattlePanelTest
{
    protected readonly HeadlessGame game = new();
    protected readonly List<string> messages = [];

    protected BattlePanelTest()
    {
        game.Save.chestCount = 20;
        game.StartStage();
        game.WaitForCamera();
        Vantor.onPopupMessageE += (text, _, _) => messages.Add(text);
    }

    protected static List<UnitTower> Heroes => TowerManager.GetActiveTowerList();

    protected static void FillBoard()
    {
        while (!TowerManager.IsFull) BattleShortcuts.PlaceHero();
    }

    protected void TapHero(UnitTower hero)
    {
        game.Step(2);
        game.TapAt(BoardGestures.Over(hero.GetPos()));
        game.Step(2);
    }

    /// <summary>Taps, and lets a screen that closes switch itself off.</summary>
    protected void Tap(params string[] paths)
    {
        foreach (var path in paths)
        {
            game.Tap(path);
            game.Step(2);
        }
    }
}
