/*
 * Plays the tutorials as a new player would and disturbs them on the way: by stray input, too
 * little gold, a trip to the background, auto play or the end of the battle. FollowTutorial and
 * FollowStep press what is lit, while the tests read the running state from BackbtnManager and the
 * step from TutorialShortcuts. ReachTheDrag brings a battle to the merge of the twins, where
 * several tests begin. The game field is replaced when a test restarts, so later reads go to the
 * new run.
 */
namespace Vantor.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Tutorials are switched on explicitly here. The field is not readonly because tests put a
    /// restarted game in its place.
    /// </summary>
    HeadlessGame game = new(tutorials: true);

    static bool IsRunning => BackbtnManager.instance.isTutorial;

    static List<UnitTower> Board => TowerManager.GetActiveTowerList();

    [Fact]
    public void A_new_player_gets_through_every_step_by_pressing_what_is_lit_and_never_sees_one_again()
    {
        // Taken before the tour, since the tutorials must leave the purse as they found it
        // although they draw and upgrade things.
        var (rubies, gold, diamonds) = (game.Save.chestCount, game.Save.goldCount, game.Save.diamondCount);
        List<string> seen = [];
        TutorialsTour.VisitAll(game, () => game.FollowTutorial(seen.Add));

        var tutorials = Scene.FindAll<UITutorial>(includeInactive: true);
        var steps = Scene.FindAll<Spotlight>(includeInactive: true);
        Assert.Equal(10, tutorials.DistinctBy(tutorial => tutorial.tutorialName).Count());
        // Both lists are sorted and keep duplicates, so a step that is skipped or shown twice
        // fails the comparison. Inactive objects are included because most steps are hidden at
        // this point.
        Assert.Equal(steps.Select(step => step.Owner.Name).Order(), seen.Order());
        Assert.Equal((rubies, gold, diamonds), (game.Save.chestCount, game.Save.goldCount, game.Save.diamondCount));
        QuestDef[] gifts = [QuestDef.UnitBuy, QuestDef.UpgradeUnit, QuestDef.WeaponBuy];
        Assert.All(gifts, deed => Assert.Equal(1, game.Save.questList[(int)deed]));
        Assert.Contains(game.Save.heroWeaponList, weapon => weapon.Grade() > WeaponGrade.C);
        Assert.Equal(2, Board.Count);
        Assert.True(GameControl.HasGameStarted());

        game = game.Restart();
        // The same screens are visited on the restarted game, and neither a running tutorial nor
        // its speech may show up.
        TutorialsTour.VisitAll(game, () => Assert.False(IsRunning || Widgets.IsShown("Tutorial/Speech")));
    }

    [Fact]
    public void Only_what_is_lit_answers_and_a_tutorial_that_is_killed_midway_does_not_return()
    {
        game.Tap("Menu/Heroes");
        game.FollowStep();
        game.Back();
        game.RunFor(1);

        // Back was pressed one step into the tutorial and must not have closed it.
        Assert.Equal("TutorialHeroDraw", TutorialShortcuts.ShownStep);
        // A button counts as reachable when PointOn finds a spot on it, so buttons that are shown
        // but covered drop out.
        var reachable = Widgets.Shown().Where(it => it.Owner.Get<Button>() is not null && Widgets.PointOn(it) is not null);
        Assert.Equal("Continue", Assert.Single(reachable).Owner.Name);

        // A new game on the same machine, without a regular restart, stands for an app killed in
        // the middle of a tutorial.
        game = new(machine: game.Machine, tutorials: true);
        game.Tap("Menu/Heroes");
        Assert.False(IsRunning);
    }

    [Fact]
    public void The_twins_can_only_be_merged_and_only_by_a_drag()
    {
        ReachTheDrag();
        Assert.False(UIMissionScreen.IsShown);

        // Neither a drag to another tile nor a tap may move the twins: they stay on 24 and 28. The
        // tap does select a hero, but selling and merging by button remain hidden.
        game.DragHero(28, 26);
        game.TapAt(BoardGestures.OverTile(24));
        game.RunFor(0.5f);

        Assert.Equal([24, 28], Board.Select(hero => hero.nodeID));
        Assert.True(UITowerSelect.IsShown);
        Assert.All(["Summon", "UnitPanel/Sell", "UnitPanel/Merge"], button => Assert.False(Widgets.IsShown(button)));

        // One twin dropped on the other is the accepted move; it advances the step and brings the
        // Summon button back.
        game.DragHero(24, 28);
        Assert.Equal("TutorialMerged", TutorialShortcuts.ShownStep);
        Assert.True(Widgets.IsShown("Summon"));
    }

    [Theory]
    [InlineData("no gold")]
    [InlineData("gold for one")]
    [InlineData("a full board")]
    [InlineData("a stranger on the board")]
    public void The_battle_tutorial_moves_on_with(string trouble)
    {
        game.StartStage();
        // The trouble is set up before any step is followed. The stranger goes on tile 24, where a
        // twin would otherwise stand, and the loop below runs just for the full board.
        if (trouble == "no gold") BattleShortcuts.SetGold(0);
        if (trouble == "gold for one") BattleShortcuts.SetGold((int)UnitTower.DrawCost);
        if (trouble == "a stranger on the board") BoardGestures.Build("dragon3", 24);
        while (trouble == "a full board" && !TowerManager.IsFull)
            TowerManager.CreateTowerRandomPosition(Tower_DB.GetList()[0]);

        game.FollowTutorial();

        Assert.True(GameControl.HasGameStarted());
        Assert.True(game.CanTap("Pause"));
    }

    [Theory]
    [InlineData(0, "PauseScreen/Resume", 1366, 768)]
    [InlineData(0, "back", 800, 600)]
    [InlineData(1, "PauseScreen/Resume", 800, 600)]
    [InlineData(1, "back", 1366, 768)]
    [InlineData(2, "PauseScreen/Resume", 1920, 1080)]
    [InlineData(2, "back", 1366, 768)]
    public void A_trip_to_the_background_during_the_battle_tutorial_leaves_a_pause_that_answers_and_then_the_step(
        int step, string close, int width, int height)
    {
        // The window is resized before the stage starts, so that the lit spot measured below
        // belongs to the final layout.
        game.Machine.Display.Resize(width, height);
        GameManager.instance.StartStage(0);
        for (var i = 0; i < step; i++) game.FollowStep();
        game.RunUntil(() => Widgets.IsShown("Tutorial/Speech"), withinSeconds: 5);
        var (shown, heroes) = (TutorialShortcuts.ShownStep, Board.Count);
        var lit = Widgets.Require("Tutorial/Opening").Require<Widget>().ScreenRect.Center;

        // Going away and coming straight back must leave the game paused, with time stopped, on
        // top of the step.
        GameLoop.SetBackground(true);
        GameLoop.SetBackground(false);
        game.Step(2);
        Assert.True(UIPauseScreen.IsShown && Time.IsStopped);
        var reachable = Widgets.Shown().Where(it => it.Owner.Get<Button>() is not null && Widgets.PointOn(it) is not null);
        Assert.All(reachable, button => Assert.True(button.Owner.IsWithin(UIPauseScreen.instance.Owner)));
        // Assert.All passes on an empty sequence, so this proves that the pause screen does have a
        // button that answers.
        Assert.True(game.CanTap("PauseScreen/Resume"));
        // The spot lit by the step lies under the pause: a tap there may neither summon a hero nor
        // close the pause.
        game.TapAt(lit);
        Assert.Equal((heroes, true), (Board.Count, UIPauseScreen.IsShown));

        if (close == "back") game.Back();
        else game.Tap(close);
        Assert.False(UIPauseScreen.IsShown || Time.IsStopped);
        Assert.Equal(shown, TutorialShortcuts.ShownStep);
        game.FollowTutorial();
        Assert.True(GameControl.HasGameStarted());
    }

    [Fact]
    public void The_battle_tutorial_moves_on_when_auto_play_takes_the_twins()
    {
        ReachTheDrag();
        // The merge comes from the unit manager and not from a drag; the tutorial gets one frame
        // to notice it.
        UnitManager.instance.MergeUnit();
        game.Step();

        Assert.Equal("TutorialMerged", TutorialShortcuts.ShownStep);
    }

    [Fact]
    public void A_merge_step_merges_the_twins_and_moves_on()
    {
        ReachTheDrag();
        Assert.Equal(2, Board.Count);

        // The tutorial's own merge must leave one hero of the two and end the merge phase, so that
        // the next step can follow.
        GameManager.instance.gameTutorial.MergeUnit();
        game.Step();

        Assert.Single(Board);
        Assert.NotEqual("TutorialDrag", TutorialShortcuts.ShownStep);
        Assert.False(GameManager.instance.gameTutorial.isMergePhase);
    }

    [Fact]
    public void A_full_bag_ends_the_weapon_tutorial_at_the_news_of_it()
    {
        while (!WeaponBag.IsFull) game.Save.AddHeroWeapon(0);
        // The bag is filled before the screen opens, so the tutorial meets the full bag from its
        // start and has to end at the popup.
        game.Tap("Menu/Weapons");
        game.FollowTutorial();

        Assert.True(game.CanTap("FullPopup/Later"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_the_battle_ends_the_tutorial(bool lost)
    {
        ReachTheDrag();
        if (lost) GameControl.EndGame();
        else game.LeaveBattle();
        game.Step();
        Assert.False(IsRunning || Widgets.IsShown("Tutorial/Speech"));

        // A lost battle is still open at this point and has to be left before a stage can start;
        // the other case has left it already. One tap on Summon then gives one hero, so nothing of
        // the tutorial lingers.
        if (lost) game.LeaveBattle();
        game.StartStage();
        game.Tap("Summon");
        Assert.Single(Board);
    }

    [Fact]
    public void Ending_a_tutorial_that_was_seen_leaves_the_running_one_alone()
    {
        game.Tap("Menu/Shop");
        game.FollowTutorial();
        game.Back();
        game.Tap("Menu/Heroes");

        // The shop's tutorial is over by now, so explaining it again must not stop the one running
        // on the heroes' screen.
        UITutorial.Explain(UIShopScreen.instance.Owner);

        Assert.True(IsRunning);
    }

    void ReachTheDrag()
    {
        // Steps are followed until the merge phase begins. The check of IsRunning ends the loop if
        // the tutorial stops early, which would otherwise go on without end.
        GameManager.instance.StartStage(0);
        while (!GameManager.instance.gameTutorial.isMergePhase && IsRunning) game.FollowStep();
        // Drags aim at tiles through their place on the screen, so the camera has to come to rest
        // first.
        game.WaitForCamera();
        game.RunFor(0.2f);
    }
}
