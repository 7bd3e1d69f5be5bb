namespace Vantor.Tests;

/// <summary>A first battle in a real window, played with a real pointer.</summary>
public sealed class FirstBattleTests
{
    /// <summary>One more than the kinds that a new player can summon, so that two are sure to be twins.</summary>
    const int Summons = 6;

    [Fact]
    public void A_player_summons_merges_fights_and_leaves_and_finds_the_progress_after_a_restart()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        string progress;

        using (var game = new GameProcess(screen, Role.Game, data.Path))
        {
            game.AwaitScene(GameScene.Name);
            var untouched = game.Ask("progress");
            game.Click("Calendar/Close");
            game.Click("Play");
            game.Click("Stages/Start");
            game.Click("MissionList/Resume");
            for (var heroes = 1; heroes <= Summons; heroes++)
            {
                game.Click("Summon");
                game.Ask($"heroes {heroes}");
            }

            game.DragTwinsTogether();
            game.Ask($"heroes {Summons - 1}");
            game.Click("NextWave");
            game.Ask("fighting");
            game.Click("Pause");
            game.Click("PauseScreen/Leave");
            game.Locate("Play");
            progress = game.Ask("progress");
            Assert.NotEqual(untouched, progress);

            // Killed, so that what is found is what leaving the battle has written.
            game.Signal("KILL");
            game.WaitForExit();
            Assert.Empty(game.Errors);
        }

        using var restarted = new GameProcess(screen, Role.Game, data.Path);
        restarted.AwaitScene(GameScene.Name);
        Assert.Equal(progress, restarted.Ask("progress"));
    }
}
