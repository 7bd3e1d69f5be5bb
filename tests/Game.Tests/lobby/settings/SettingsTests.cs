namespace Vantor.Tests;

public sealed class SettingsTests
{
    const string RewardPath = "/QuorvelGameData/GameReward.aspx";

    [Fact]
    public void Each_slider_changes_its_own_setting_and_survives_a_restart()
    {
        var game = Open(new());
        Slide(game, "Sound", 0);
        Slide(game, "Music", 1);
        Slide(game, "Zoom", 0);
        Slide(game, "Speed", 0.63f);
        Assert.Equal(0.3f, MusicManager.instance.audioSource.Volume);

        game = game.Restart();
        game.Machine.Sound.Played.Clear();
        UISettingScreen.Show();
        var (save, screen) = (game.Save, UISettingScreen.instance);
        Assert.Equal((0, 1, -10, 3), (save.soundVolume, save.musicVolume, save.zoomCamera, save.gameSpeed2));
        Assert.Equal((0, 3), (screen.soundSlider.Value, screen.speedSlider.Value));
        Assert.Equal((0, 0.3f), (Assert.Single(game.Machine.Sound.Played).Volume, MusicManager.instance.audioSource.Volume));

        UISettingScreen.Hide();
        game.StartStage();
        game.Tap("Tools/Speed");
        game.WaitForCamera();
        var view = CameraMove.instance.cameraList[(int)CameraPostionType.PlayView1];
        Assert.Equal((3, view.FieldOfView + 10), (Time.Scale, CameraMove.instance.fov));
    }

    [Fact]
    public void The_language_changes_at_once_and_is_remembered_over_the_devices_own()
    {
        var game = Open(new() { Locale = { Language = "ko" } });
        var koreanName = Weapon_DB.GetList()[0].name;
        game.Tap("SettingsScreen/Language");
        game.Tap("Choices/English");
        LanguageChoice.Choose("Klingon");

        Assert.NotEqual(koreanName, Weapon_DB.GetList()[0].name);
        Assert.DoesNotContain(
            Widgets.Shown().Where(widget => widget.Owner.Parent?.Name != "Korea"),
            widget => widget.Owner.Get<Label>()?.PlainText.Any(letter => letter is >= '가' and <= '힣') == true);
        game.Restart();
        Assert.Equal("English", Localization.Language);
    }

    [Fact]
    public void As_shipped_nothing_leads_outside_and_the_user_id_stays_the_same()
    {
        var game = Open(new());
        var line = Widgets.TextOf("SettingsScreen/UserId");
        Assert.Matches("^UserID : [0-9a-f]{12}$", line);
        Assert.All(["Help", "Community", "Reward", "Privacy"],
            name => Assert.False(Widgets.IsShown($"SettingsScreen/{name}")));

        game.Restart();
        Assert.Equal(line, UISettingScreen.instance.guid.Text);
        Assert.Empty(game.Machine.Web.Calls);
    }

    [Fact]
    public void Links_follow_the_language_and_need_a_connection()
    {
        var game = Open(new(), """{ "helpHost": "https://help.test", "socialPage": "https://social.test/us" }""");
        game.Tap("SettingsScreen/Help");
        LanguageChoice.Choose("Korea (South)");
        game.Tap("SettingsScreen/Help");
        game.Tap("SettingsScreen/Community");
        game.Machine.Web.IsReachable = false;
        game.Tap("SettingsScreen/Help");

        Assert.Equal(
            ["https://help.test/hc/en-us", "https://help.test/hc/ko", "https://social.test/us"],
            game.Machine.Links.Opened);
        Assert.True(Widgets.IsShown("NoNetwork"));
        game.Back();
        Assert.True(game.CanTap("SettingsScreen/Help"));
    }

    [Fact]
    public void A_European_player_can_open_the_consent_page_and_leave_it_without_an_answer()
    {
        var game = Open(new());
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, true);
        game = game.Restart();
        UISettingScreen.Show();
        game.Tap("SettingsScreen/Privacy");
        game.Tap("Disagree");
        game.Back();

        Assert.True(game.CanTap("SettingsScreen/Privacy") && Prefs.GetBoolean(PrefsKeys.isAgreeGDPR, false));
    }

    [Theory]
    [InlineData(" +25\n", "GotReward", 75)]
    [InlineData("2147483647", "GotReward", int.MaxValue)]
    [InlineData("0", "NoReward", 50)]
    [InlineData("-3", "NoReward", 50)]
    [InlineData("2147483648", null, 50)]
    [InlineData("<html>", null, 50)]
    [InlineData(ServerFault.Status500, "NoNetwork", 50)]
    [InlineData(ServerFault.CutOff, "NoNetwork", 50)]
    [InlineData(ServerFault.Endless, "NoNetwork", 50)]
    [InlineData(null, "NoNetwork", 50)]
    public void The_reward_button_pays_what_a_real_server_answers(object? answer, string? panel, int rubies)
    {
        using var server = new LoopbackServer();
        using var web = new HttpWeb();
        if (answer is ServerFault fault) server.Break(RewardPath, fault);
        else if (answer is string text) server.ServeText(RewardPath, text);
        else server.Serve(RewardPath, null);
        var game = Open(
            new() { RealWeb = new WaitingWeb(web) }, $$"""{ "rewardServer": "{{server.Address}}", "gameId": "7" }""");
        game.Save.chestCount = 50;
        game.Tap("SettingsScreen/Reward");
        game.Step(2);

        Assert.Equal([("POST", RewardPath, $"idx={Widgets.TextOf("UserId")[^12..]}&gameid=7")], server.Requests);
        Assert.Equal(panel, new[] { "GotReward", "NoReward", "NoNetwork" }.SingleOrDefault(Widgets.IsShown));
        Assert.Equal(rubies, game.Save.chestCount);
    }

    [Fact]
    public void A_reward_that_arrives_after_the_screen_has_closed_is_still_paid_and_saved_at_once()
    {
        var game = Open(new(), """{ "rewardServer": "https://reward.test" }""");
        var before = game.Save.chestCount;
        game.Machine.Web.Serve($"https://reward.test{RewardPath}", "25");
        UISettingScreen.instance.OnQuorvelDoor();
        UISettingScreen.instance.Owner.SetActive(false);
        game.Step(2);

        Assert.Equal(before + 25, game.Save.chestCount);
        Assert.Equal(TimeSpan.FromSeconds(5), game.Machine.Web.Calls.Single().Timeout);

        // The service grants a code once: a crash straight after must not lose it.
        game = new(machine: game.Machine);
        Assert.Equal(before + 25, game.Save.chestCount);
    }

    static HeadlessGame Open(FakeMachine machine, string settings = "{}")
    {
        machine.Storage.WriteText(Settings.FileName, settings);
        var game = new HeadlessGame(machine: machine);
        game.Tap("Settings");
        game.RunFor(0.5f);
        return game;
    }

    static void Slide(HeadlessGame game, string name, float share)
    {
        var track = Widgets.Require($"SettingsScreen/{name}/Handle").Parent!.Require<Widget>().ScreenRect;
        game.Drag(track.Center, new(track.X + share * (track.Width + 2) - 1, track.Center.Y));
    }
}
