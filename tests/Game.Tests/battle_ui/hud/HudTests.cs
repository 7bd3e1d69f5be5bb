/*
 * Plays battles in a headless game and reads the display back by widget path: life, wave and gold,
 * the buttons, the rules, the speed marker and the message rows. The test class is made anew for
 * each test, so each gets its own HeadlessGame and has to start a stage before it taps or runs
 * time. Input goes through taps and presses where the player's path matters, while perks, time
 * scale and messages are set directly on static members.
 */
namespace Vantor.Tests;

public sealed class HudTests
{
    readonly HeadlessGame game = new();

    [Fact]
    public void The_display_follows_the_battle_and_starts_afresh_in_the_next()
    {
        game.StartStage();
        // Read before the summon spends anything, so that the next battle can be held to the same
        // starting life and gold.
        var (cap, gold) = (GameControl.GetLifeCap(), RscManager.Gold);
        game.Tap("Summon");
        game.ClearWave();
        game.Tap("NextWave");
        GameControl.LostLife(3);
        // One wave is cleared and the next called, hence wave 2 of 30. Gold is compared with its
        // live value, since the summon and the wave both change it.
        Assert.Equal(($"{cap - 3}/{cap}", "2/30", $"{RscManager.Gold}"), Status());
        Assert.False(Widgets.IsShown("NextWave"));

        game.LeaveBattle();
        game.StartInfinite();
        // An infinite battle shows the bare wave number, with no total after it.
        Assert.Equal(($"{cap}/{cap}", "1", $"{gold}"), Status());
        Assert.True(Widgets.IsShown("NextWave"));

        static (string, string, string) Status() =>
            (Widgets.TextOf("Status/Life"), Widgets.TextOf("Status/Wave"), Widgets.TextOf("Status/Gold"));
    }

    [Fact]
    public void The_gold_display_bounces_back_from_a_gain_of_gold_but_not_of_none()
    {
        game.StartStage();
        var gold = Widgets.Require("Status/Gold");
        RscManager.GainGold(0);
        Assert.Equal(Vector3.One, gold.LocalScale);

        RscManager.GainGold(3);
        // The shrink happens within the call itself, as no frame has run yet. The ease then passes
        // 1 by 0.2 s and rests at exactly 1 by 0.55 s.
        Assert.Equal(new Vector3(0.8f), gold.LocalScale);
        game.RunFor(0.2f);
        Assert.True(gold.LocalScale.X > 1, "an elastic ease overshoots");
        game.RunFor(0.35f);
        Assert.Equal(Vector3.One, gold.LocalScale);
    }

    [Fact]
    public void The_buttons_make_way_for_a_drag_which_does_not_bring_back_the_spawn_button_mid_wave()
    {
        game.StartStage();
        game.WaitForCamera();
        BoardGestures.Build("orc1", 20);
        game.Tap("NextWave");

        game.PressAt(BoardGestures.OverTile(20));
        game.MoveTo(BoardGestures.OverTile(21));
        Assert.False(Widgets.IsShown("Summon"));
        game.Release();
        // The buttons need a moment to return after the release. Only the summon button may do so,
        // because the wave called above is still running.
        game.RunFor(0.5f);
        Assert.Equal((true, false), (Widgets.IsShown("Summon"), Widgets.IsShown("NextWave")));
    }

    [Fact]
    public void The_rules_show_the_present_chances_and_let_the_battle_run()
    {
        game.StartStage();
        (PerkManager.MergeLevelUpPercent, PerkManager.LevelUpPercent, PerkManager.RandomLevelUpPercent) =
            (0.05f, 0.15f, 0.25f);
        game.Tap("Tools/Info");

        // The spaces around each number matter: without them, "5%" would also be found in "15%"
        // and "25%".
        Assert.Contains(" 30% ", Widgets.TextOf("Info1"));
        Assert.Contains(" 5% ", Widgets.TextOf("Info3"));
        Assert.Contains(" 15% ", Widgets.TextOf("Info4"));
        Assert.Contains(" 25% ", Widgets.TextOf("Info5"));
        Assert.False(Time.IsStopped);

        PerkManager.countRandomWeapon = 1;
        // The panel is already open when the field changes, so its texts are rewritten by an
        // explicit update.
        UIInfoPanel.instance.UpdateUI();
        Assert.Contains(" 100% ", Widgets.TextOf("Info1"));
    }

    [Fact]
    public void The_speed_button_goes_by_the_speed_in_force_and_not_by_its_marker()
    {
        game.StartStage();
        game.Tap("Tools/View");
        game.Tap("SpeedFast");
        game.Tap("ViewDrawer/Close");
        Assert.Equal((game.Save.gameSpeed2, false), (Time.Scale, Widgets.IsShown("Speed/Fast")));

        // The game now runs fast with the marker hidden. A button that went by its marker would
        // choose fast again, whereas this press has to bring the speed down to 1.
        game.Tap("Tools/Speed");
        Assert.Equal((1, false), (Time.Scale, Widgets.IsShown("Speed/Fast")));
        game.Tap("Tools/Speed");
        Assert.Equal((game.Save.gameSpeed2, true), (Time.Scale, Widgets.IsShown("Speed/Fast")));
    }

    [Fact]
    public void Messages_stack_newest_last_fade_while_paused_and_leave_their_rows_clean_for_the_next()
    {
        game.StartStage();
        // With game time at a standstill, the messages can only fade by real time.
        Time.Scale = 0;
        for (var i = 1; i <= 6; i++) Vantor.PopupMessage($"{i}", Sprite.Load("ui/coin"), isImportant: true);
        game.RunFor(3.2f);
        Assert.Equal("123456", string.Concat(Widgets.Shown("TextMessage/Text").Select(Text)));

        game.RunFor(0.3f);
        // By now, 3.5 s in, the first six have gone. The seventh takes over one of their rows, so
        // the list stays at six, and neither their icon nor a faded colour may remain on it.
        Vantor.PopupMessage("7", null, isImportant: false);
        game.RunFor(0.2f);
        Assert.Equal(Color.White, Assert.Single(Widgets.Shown("TextMessage/Text")).Owner.Require<Label>().Color);
        Assert.False(Widgets.IsShown("TextMessage/Image"));
        Assert.Equal(6, UIMessage.instance.msgList.Count);

        static string Text(Widget label) => label.Owner.Require<Label>().Text;
    }

    [Fact]
    public void An_announcement_goes_by_itself_but_does_not_take_a_later_instruction_with_it()
    {
        game.StartStage();
        game.RunFor(2.1f);
        Assert.False(Widgets.IsShown("MainText"));

        game.Tap("NextWave");
        Assert.Equal("Wave 1", Widgets.TextOf("MainText"));
        // The instruction replaces the announcement while that one's time is still running. The
        // wait of 2.1 s goes past the moment when "Wave 1" would have vanished.
        UIMessage.instance.SetMainText("Choose");
        game.RunFor(2.1f);
        Assert.Equal("Choose", Widgets.TextOf("MainText"));
    }
}
