/*
 * Plays one stage to a win and one to a loss, then checks the reward screen and the save. Both
 * tests end in CollectAndRestart, which puts a restarted game into the field, so what they read
 * from game.Save afterwards has survived the restart.
 */
namespace Vantor.Tests;

/// <summary>From the lobby through a stage and back, by pointer alone.</summary>
public sealed class WholeStageTests
{
    HeadlessGame game = new();

    [Fact]
    public void A_stage_is_won_and_pays_what_the_reward_screen_shows()
    {
        game = Veteran.SureToWin(game);
        // Counted after SureToWin has replaced the game, so its preparations are not taken for
        // rewards.
        var purse = Purse.Of(game.Save);

        new PointerPlayer(game).PlayStage();
        // Measured before the rewards are collected. The same difference after the restart shows
        // that collecting does not pay a second time.
        var paid = Purse.Of(game.Save) - purse;
        Assert.Equal("Stage cleared!", Widgets.TextOf("Result"));
        Assert.Equal(
            ($"x {paid.Gold}", $"x {paid.Rubies}", "x 3"),
            (Widgets.TextOf("First/Gold"), Widgets.TextOf("Second/Rubies"), Widgets.TextOf("Second/Diamonds")));

        CollectAndRestart();
        Assert.Equal((1, paid), (game.Save.lastStage, Purse.Of(game.Save) - purse));
    }

    [Fact]
    public void A_stage_without_defenders_is_lost_and_opens_no_other()
    {
        new PointerPlayer(game) { Defends = false }.PlayStage();
        Assert.Equal("The keep has fallen", Widgets.TextOf("RewardScreen/Title"));
        Assert.False(Widgets.IsShown("RewardScreen/Diamonds"));

        CollectAndRestart();
        Assert.Equal((0, 1), (game.Save.lastStage, game.Save.gameplayCount));
    }

    void CollectAndRestart()
    {
        game.Tap("RewardScreen/Resume");
        game.RunFor(1);
        Assert.True(game.CanTap("Play"));
        Assert.False(Time.IsStopped);
        game = game.Restart();
    }
}
