/*
 * Works the menus of a running battle by their widget paths and checks the effect on the save, the
 * time scale, the camera and the waves. BattlePanelTest has already started a stage and waited for
 * the camera, and its Tap runs two frames after each press, so long chains of taps are safe to
 * write as one call. Values in the save or the managers are set before the panel that reads them
 * is opened or pressed.
 */
namespace Vantor.Tests;

/// <summary>The panels of auto play, speed and camera, missions and perks.</summary>
public sealed class BattleMenuTests : BattlePanelTest
{
    [Theory]
    [InlineData("SpeedNormal", 1, false)]
    [InlineData("SpeedFast", 2, false)]
    [InlineData("SpeedNormal", 1, true)]
    [InlineData("SpeedFast", 2, true)]
    public void With_every_option_on_one_press_plays_a_stage_to_its_rewards(string speed, float scale, bool summon)
    {
        Tap("Tools/View", speed, "ViewDrawer/Close", "Actions/Auto");
        // The option widgets bear the names of the enum's members, so a new member needs a widget
        // of the same name.
        Tap(Enum.GetNames<AutoOpt>());
        // The back key closes the panel without calling a wave even with AutoWave on, unlike the
        // panel's own close button.
        game.Back();
        Assert.False(GameControl.HasGameStarted());

        // Auto play draws after a cleared wave; without a summon, the first wave meets an empty board.
        while (summon && RscManager.Gold >= UnitTower.DrawCost) Tap("Summon");
        Tap("NextWave");
        // A change of speed also ends the run, so anything that stops the game or alters its pace
        // before the rewards fails the next line.
        game.RunUntil(() => Time.Scale != scale || UIRewardScreen.IsShown, withinSeconds: 1200);

        Assert.True(UIRewardScreen.IsShown);
        // The index counts from 0. Heroes must be present even without a summon, which only auto
        // play can have placed.
        var waves = SpawnManager.GetCurrentWaveIndex() + 1;
        Assert.True(waves >= (summon ? 6 : 3) && Heroes.Count > 0, $"Over in wave {waves}, with {Heroes.Count}");
    }

    [Fact]
    public void The_merge_options_are_locked_without_merging_and_keep_their_values()
    {
        Tap("Actions/Auto", "AutoMergeWeapon");
        Assert.DoesNotContain(true, game.Save.listAutoOpt);

        // The second press on AutoMerge locks the weapon option again, so the last tap must not
        // switch it off.
        Tap("AutoMerge", "AutoMergeWeapon", "AutoMerge", "AutoMergeWeapon");
        Assert.Equal([AutoOpt.AutoMergeWeapon], Enum.GetValues<AutoOpt>().Where(game.Save.IsOn));
    }

    [Fact]
    public void Closing_the_auto_panel_calls_a_wave_only_if_asked_to_and_none_is_running()
    {
        Tap("Actions/Auto", "AutoPlay/Close");
        Assert.False(GameControl.HasGameStarted());

        // The first close calls wave 0. The second comes while it runs, so the index has to stay
        // at 0.
        Tap("Actions/Auto", "AutoWave", "AutoPlay/Close", "Actions/Auto", "AutoPlay/Close");
        Assert.Equal(0, SpawnManager.GetCurrentWaveIndex());
    }

    [Fact]
    public void The_chosen_speed_and_view_last_for_one_battle()
    {
        var front = Camera.Main!.Owner.Position;
        // Set before the tap, as the fast button takes its speed from the save.
        game.Save.gameSpeed2 = 3;
        Tap("Tools/View", "SpeedFast", "ViewRoadside");
        game.WaitForCamera();
        Assert.True(Time.Scale == 3 && Camera.Main.Owner.Position.Z > 0);

        game.LeaveBattle();
        game.StartStage();
        game.WaitForCamera();
        Assert.Equal((1, 0, 0), (Time.Scale, UISpeedPanel.instance.curSpeed, UICameraPanel.instance.curCamera));
        // The camera has to be back at the place noted at the start, give or take 0.1.
        Assert.True(Vector3.Distance(front, Camera.Main.Owner.Position) < 0.1f && !UIViewDrawer.IsShown);
    }

    [Fact]
    public void The_mission_list_opens_a_battle_and_shows_the_progress_at_each_opening()
    {
        game.LeaveBattle();
        GameManager.instance.StartStage(0);
        // The list comes up by itself when the battle starts and has to be closed before the
        // button can open it.
        game.DismissMissions();

        var missions = MissionManager.instance;
        // Progress is cut and not rounded: 0.999 shows 99%, so an unfinished mission never reads
        // 100%.
        missions.listMissionProgress[0] = 0.999f;
        Tap("Actions/Missions");
        Assert.Equal(("99%", false), (Widgets.TextOf("Slider/Count"), Widgets.IsShown("Clear")));
        Assert.Equal($"X {missions.listCurMission[0].reward}", Widgets.TextOf("Reward/Count"));

        game.Back();
        // Changed while the list is closed, so the mark can only come from the next opening.
        missions.listMissionCheck[0] = true;
        Tap("Actions/Missions");
        Assert.Single(Widgets.Shown("Clear"));

        BattleShortcuts.Lose();
        game.Step(2);
        Assert.False(UIMissionScreen.IsShown);
    }

    [Fact]
    public void The_perk_screen_tells_what_is_in_force_and_what_is_locked()
    {
        // Three levels of one perk add up to 6% but count as a single purchased perk.
        for (var level = 0; level < 3; level++) game.Save.AddPerkItem(3);
        PerkManager.instance.UpdatePerkValue();
        // A first wave beyond the present one locks this perk, and the hint says so.
        PerkManager.GetPerkFromList(1).minWave = 9;

        Tap("Tools/Perk", "Perks/Item1");
        Assert.True(UIPerkScreen.instance.selectedIdx == 0 && Widgets.IsShown("PerkHint"));

        Tap("Perks/Item3");
        Assert.Contains("6%", Widgets.TextOf("Perks/Desc"));
        Assert.Equal(("Purchased Perk: 1", false), (Widgets.TextOf("Perks/Count"), Widgets.IsShown("PerkHint")));
        Tap("Perks/Close");
        Assert.False(UIPerkScreen.IsShown);
    }
}
