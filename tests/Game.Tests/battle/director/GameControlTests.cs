/*
 * Checks the rules of a battle's life, ending and reward on a started stage, and that progress
 * outlives a scene change. The tests set the fields of GameControl directly, trigger a change
 * through its static methods and record what the events announce.
 */
namespace Vantor.Tests;

public sealed class GameControlTests
{
    readonly HeadlessGame game = new();

    public GameControlTests() => game.StartStage();

    /// <summary>
    /// The event carries the new life, not the gain: 9 plus 5 is announced as 10 under the cap, and
    /// 10 plus 5 as 15 without it. When nothing changes, nothing is announced.
    /// </summary>
    [Theory]
    [InlineData(true, 9, 5, new[] { 10 })]
    [InlineData(true, 10, 5, new int[0])]
    [InlineData(true, 5, 0, new int[0])]
    [InlineData(false, 10, 5, new[] { 15 })]
    public void Life_is_gained_up_to_its_cap(bool capped, int life, int gain, int[] announced)
    {
        (GameControl.instance.capLife, GameControl.instance.life, GameControl.instance.lifeCap) = (capped, life, 10);
        List<int> changes = [];
        Vantor.onLifeChangedE += changes.Add;
        GameControl.GainLife(gain);
        Assert.Equal(announced, changes);
    }

    [Fact]
    public void The_last_life_ends_the_battle_once_and_the_next_battle_refills_it()
    {
        List<bool> endings = [];
        Vantor.onGameOverE += endings.Add;
        GameControl.LostLife(1000);
        // A loss after the end must neither announce a second defeat nor push life below zero.
        GameControl.LostLife(1);
        Assert.Equal([false], endings);
        Assert.Equal(0, GameControl.GetLife());

        GameControl.RestartLevel();
        game.StartStage();
        Assert.Equal((GameControl.GetLifeCap(), false), (GameControl.GetLife(), GameControl.HasGameStarted()));
    }

    [Fact]
    public void A_win_pays_its_gold_before_it_is_announced()
    {
        // With no missions and no gold, the 7 for winning is the sole income.
        MissionManager.instance.listCurMission.Clear();
        BattleShortcuts.SetGold(0);
        GameControl.instance.rscGainOnWin = [7];
        List<(bool Won, int Gold)> endings = [];
        // Reads the gold inside the handler, which shows whether it was paid before the
        // announcement.
        Vantor.onGameOverE += won => endings.Add((won, RscManager.Gold));

        GameControl.EndGame();
        Assert.Equal([(true, 7)], endings);
    }

    [Fact]
    public void Life_regenerates_in_whole_points()
    {
        (GameControl.instance.regenLife, GameControl.instance.life) = (true, 1);
        // Half a point a second makes 0.95 after 1.9 seconds, which doesn't count yet, and 1.05
        // after 2.1, which adds one.
        GameControl.ModifyLifeRegen(0.5f);
        game.RunFor(1.9f);
        Assert.Equal(1, GameControl.GetLife());
        game.RunFor(0.2f);
        Assert.Equal(2, GameControl.GetLife());
    }

    [Fact]
    public void Loading_a_scene_keeps_unsaved_progress()
    {
        // Loading replaces the save object, so the old reference is kept to show that the value
        // was carried over to a new one.
        var formerSave = game.Save;
        formerSave.goldCount = 4321;
        GameControl.MainMenu();
        game.Step();

        Assert.NotSame(formerSave, game.Save);
        Assert.Equal(4321, game.Save.goldCount);
        game.StartStage();
        new ScriptedPlayer(game).Fight();
    }
}
