/*
 * Logs in to the leaderboards twice with a restart between and reads the scores shown.
 */
namespace Vantor.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void Each_board_shows_its_difficultys_best_score_and_keeps_it_over_a_worse_one()
    {
        var game = new HeadlessGame();
        (game.Save.lastInfiStage, game.Save.lastInfiStage5, game.Save.lastInfiStage10) = (40, 25, 9);
        LeaderboardManager.instance.OnLogin();

        game = game.Restart();
        (game.Save.lastInfiStage, game.Save.lastInfiStage10) = (3, 12);
        LeaderboardManager.instance.OnLogin();
        game.Step();

        // Board 1 keeps 40 over the later 3, board 3 rises from 9 to 12, and board 4 has no score.
        Assert.Equal(["40", "25", "12", "0"], Enumerable.Range(1, 4).Select(n => Widgets.TextOf($"Board{n}/Score")));
    }
}
