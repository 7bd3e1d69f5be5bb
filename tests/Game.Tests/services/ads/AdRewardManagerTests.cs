/*
 * Follows AdRewardManager as it loads a rewarded video while the network is missing or a unit
 * fails, with LocalAds in the role of the ad service. An empty unit name in the settings file
 * makes a load fail, so that file is written before the game is built. RunFor moves game time on,
 * which drives both the loads and the wait before a retry.
 */
namespace Vantor.Tests;

public sealed class AdRewardManagerTests
{
    [Fact]
    public void A_load_that_was_skipped_offline_is_made_at_the_next_battle()
    {
        var game = new HeadlessGame(machine: new() { Web = { IsReachable = false } });
        game.Machine.Web.IsReachable = true;
        // Six seconds online are longer than the retry wait, so the load that follows comes from
        // the start of the battle and not from a timer.
        game.RunFor(6);
        game.StartStage();
        Assert.False(AdRewardManager.instance.IsAdLoaded());
        game.RunFor(0.1f);
        Assert.True(AdRewardManager.instance.IsAdLoaded());
    }

    [Fact]
    public void A_failed_secondary_load_turns_to_the_primary_unit_at_once()
    {
        var machine = new FakeMachine { Web = { IsReachable = false } };
        machine.Storage.WriteText(Settings.FileName, """{ "adSecondaryTestUnit": "" }""");
        var game = new HeadlessGame(machine: machine);
        (machine.Web.IsReachable, AdRewardManager.instance.isTest) = (true, true);

        AdRewardManager.instance.LoadAd(isPrimary: false);
        // A tenth of a second is far below the five-second retry, so a loaded video proves that
        // the primary unit was asked straight away.
        game.RunFor(0.1f);

        var (request, unit) = LocalAds.RewardedVideo.Asked!.Value;
        Assert.Equal((true, Settings.Get("adPrimaryTestUnit")), (AdRewardManager.instance.IsAdLoaded(), unit));
        Assert.Contains(AdRequest.Simulator, request.TestDevices);
    }

    [Fact]
    public void A_failed_primary_load_is_tried_again_after_five_seconds_of_game_time()
    {
        var machine = new FakeMachine();
        machine.Storage.WriteText(Settings.FileName, """{ "adPrimaryUnit": "" }""");
        var game = new HeadlessGame(machine: machine);
        // The load at the start fails, and so does the retry five seconds later, which makes two
        // warnings.
        game.RunFor(5.5f);
        Assert.Equal(2, machine.Log.Warnings.Count(line => line.Contains("failed to load")));

        // With this switch off, the next retry ends at the secondary unit, which can load.
        AdRewardManager.instance.isOpenBiding = false;
        // The next retry is due about 4.5 seconds from here. At scale 0 six seconds of frames must
        // not reach it, and at scale 1 five seconds do.
        Time.Scale = 0;
        game.RunFor(6);
        Assert.False(AdRewardManager.instance.IsAdLoaded());
        Time.Scale = 1;
        game.RunFor(5);
        Assert.Equal((true, "secondary"), (AdRewardManager.instance.IsAdLoaded(), LocalAds.RewardedVideo.Asked?.Unit));
    }

    [Fact]
    public void A_second_manager_gives_way_and_an_unstarted_one_leaves_the_buttons_alone()
    {
        var game = new HeadlessGame();
        var first = AdRewardManager.instance;
        var second = new AdRewardManager();
        Scene.Add(new SceneObject("More rewarded videos").With(second));
        game.Step();
        Assert.Same(first, AdRewardManager.instance);
        Assert.False(second.Owner.IsAlive);

        var button = UIFarmScreen.instance.slotList[0].display.buttonClaim2!;
        button.Interactable = true;
        // The second manager gets a button that the first one also controls, so the same call on
        // each shows which of them acts.
        second.buttons.listRewardInterface = [UIFarmScreen.instance.slotList[0].display];
        second.UpdateButton(false);
        Assert.True(button.Interactable);
        first.UpdateButton(false);
        Assert.False(button.Interactable);
    }
}
