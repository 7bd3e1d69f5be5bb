/*
 * Stops battles by button, by back key and by a trip to the background, then checks that time,
 * speed and the back key are as they should be once the screen is closed or the battle left. The
 * constructor starts a stage before each case. The inline data names its actions as plain words,
 * which Do turns into input, and any word it has no case for is tapped as a widget path.
 */
namespace Vantor.Tests;

/// <summary>The pause and reward screens, and what they do to time and to the back key.</summary>
public sealed class StoppingTests
{
    readonly HeadlessGame game = new();

    public StoppingTests() => game.StartStage();

    [Theory]
    [InlineData("button", "PauseScreen/Resume")]
    [InlineData("button", "back")]
    [InlineData("back", "PauseScreen/Resume")]
    [InlineData("back", "PauseScreen/Close")]
    [InlineData("back", "back")]
    [InlineData("background", "back")]
    public void After_any_pause_the_speed_returns_and_the_back_key_pauses_again(string open, string close)
    {
        // The fast speed is chosen first, since a return to speed 1 would otherwise look the same
        // as a return to the earlier speed.
        game.Tap("Tools/Speed");
        Do(open == "button" ? "Pause" : open);
        Assert.True(UIPauseScreen.IsShown && Time.IsStopped);

        Do(close);
        game.Step();
        Assert.Equal((false, game.Save.gameSpeed2), (Time.IsStopped, Time.Scale));
        // Another press has to pause again, which shows that the closed screen no longer takes the
        // key for itself.
        game.Back();
        Assert.True(UIPauseScreen.IsShown);
    }

    [Theory]
    [InlineData("PauseScreen/Leave")]
    [InlineData("PauseScreen/MainMenu")]
    public void Leaving_a_paused_battle_reaches_a_running_lobby_and_leaves_nothing_open_for_the_next(string way)
    {
        // Fast speed and an open rules panel are left behind on purpose, so that anything carried
        // into the lobby or the next stage shows up below.
        game.Tap("Tools/Speed");
        game.Tap("Tools/Info");
        Do("background");
        game.Tap(way);
        Assert.Equal((true, false, 1), (GameManager.instance.mainUI.IsActive, Time.IsStopped, Time.Scale));

        game.StartStage();
        game.Tap("Summon");
        Assert.False(Time.IsStopped || Widgets.IsShown("Speed/Fast"));
    }

    [Theory]
    [InlineData("RewardScreen/Resume")]
    [InlineData("back")]
    public void The_reward_screen_holds_the_battle_until_it_is_closed(string close)
    {
        game.ClearWaves(4);
        game.Tap("NextWave");
        game.Tap("Tools/Info");
        BattleShortcuts.Lose();
        // Going to the background normally pauses. With the reward screen up, it must not lay a
        // pause screen over it.
        Do("background");
        // The fifth wave was called but lost, so only the four before it count.
        Assert.Equal("Waves cleared: 4", Widgets.TextOf("Result"));
        Assert.False(UIPauseScreen.IsShown || Widgets.IsShown("RewardScreen/Diamonds"));
        Assert.True(Time.IsStopped);

        Do(close);
        Assert.Equal((true, false), (GameManager.instance.mainUI.IsActive, Time.IsStopped));
        // In the lobby the back key has to reach the exit popup, which it would not if a screen of
        // the battle still held it.
        game.Back();
        Assert.True(Widgets.IsShown("ExitPopup"));
    }

    [Fact]
    public void A_won_weapon_opens_its_card_and_the_back_key_then_leaves_nothing_stopped()
    {
        // Three entries go in but one weapon may be shown, so entries that stand for no weapon,
        // such as -1, have to be passed over.
        RewardManager.instance.rewardWeapon.AddRange(-1, 3, 9999);
        GameControl.EndGame();
        game.Tap("RewardScreen/Weapon");
        Assert.Single(Widgets.Shown("RewardScreen/Weapon"));
        Assert.True(UIPopupRewardWeapon.IsShown);

        // A single press has to be enough: the next stage must run, and the list of won weapons
        // must be empty by then.
        game.Back();
        game.StartStage();
        game.Step();
        Assert.False(Time.IsStopped);
        Assert.Empty(RewardManager.instance.rewardWeapon);
    }

    [Theory]
    [InlineData(true, "Level Completed")]
    [InlineData(false, "Game Over")]
    public void The_game_over_screen_gives_its_verdict_and_leads_on(bool won, string verdict)
    {
        UIGameOverScreen.Show(won);
        game.Step(2);
        Assert.Equal(verdict, Widgets.TextOf("GameOverScreen/Title"));

        game.Tap("GameOverScreen/Continue");
        // The way on ends in the lobby under the daily popup, which has to be closed before the
        // menu can be reached.
        game.Tap("Daily/Close");
        game.Tap("Menu/Settings");
        Assert.True(UISettingScreen.IsShown);
    }

    void Do(string action)
    {
        switch (action)
        {
            case "back":
                game.Back();
                break;
            case "background":
                // The game leaves and returns at once, then gets two frames to show what it
                // opened.
                GameLoop.SetBackground(true);
                GameLoop.SetBackground(false);
                game.Step(2);
                break;
            default:
                game.Tap(action);
                break;
        }
    }
}
