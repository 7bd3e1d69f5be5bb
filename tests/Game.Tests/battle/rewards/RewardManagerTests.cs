/*
 * Checks what a battle pays and which progress it records, for wins, losses and infinite runs. The
 * constructor fixes the payout settings so that the expected sums are independent of the game's
 * tables. Most stage tests go through PlayStage, which fights one battle and returns the
 * difference in the player's purse.
 */
namespace Vantor.Tests;

public sealed class RewardManagerTests
{
    readonly HeadlessGame game = new();

    public RewardManagerTests()
    {
        (RewardManager.instance.chestFactor, RewardManager.instance.infiGemPointPerWave) = (5, 1);
        GoogleDataManager.instance.waveInfoList.ForEach(wave => wave.clearPoint = 2);
        GoogleDataManager.instance.roundInfoList.ForEach(stage => stage.perRoundGold = 90);
        game.SetAuto(AutoOpt.AutoSelect);
    }

    SaveDataManager Save => game.Save;

    [Fact]
    public void A_first_win_pays_all_thirty_waves_and_opens_the_next_stage()
    {
        Assert.Equal(new(180, 12 + 35 + 2, 3), PlayStage(7, waves: 30));
        Assert.Equal((8, 8, 0, 0f), (Save.curStage, Save.lastStage, Save.lastWave, Time.Scale));

        // The replay pays the same gold, but of the rubies only the 2 that each win brings. It
        // leaves the replayed stage selected and the furthest stage at 8.
        Assert.Equal(new(180, 2, 3), PlayStage(7, waves: 30));
        Assert.Equal((7, 8), (Save.curStage, Save.lastStage));
    }

    [Theory]
    [InlineData(3, 25)]
    [InlineData(4, 35)]
    public void A_first_win_pays_the_rubies_that_the_stage_screen_promised(int stage, int rubies)
    {
        (Save.curStage, Save.lastStage) = (stage, stage);
        game.Tap("Menu/Play");
        Assert.Equal($"x {rubies}", Widgets.Require("FirstClear").Children[1].GetInChildren<Label>()!.Text);
        UIStageScreen.Hide();

        Assert.Equal(12 + rubies + 2, PlayStage(stage, waves: 30).Rubies);
    }

    [Fact]
    public void The_last_stage_stays_selected_and_pays_its_first_clear_once()
    {
        var last = GoogleDataManager.instance.roundInfoList.Count - 1;
        Assert.Equal(12 + RewardManager.FirstClearRubies(last) + 2, PlayStage(last, waves: 30).Rubies);
        // The furthest stage moves one past the end of the list, which marks the last stage as
        // cleared, while the selection stays on a stage that exists.
        Assert.Equal((last, last + 1), (Save.curStage, Save.lastStage));

        Assert.Equal(2, PlayStage(Save.curStage, waves: 30).Rubies);
        Assert.Equal((last, last + 1), (Save.curStage, Save.lastStage));
    }

    [Theory]
    [InlineData(9, 12, 0)]
    [InlineData(8, 12, 2)]
    [InlineData(20, 20, 0)]
    public void A_loss_pays_gold_and_rubies_only_for_new_progress(int bestBefore, int bestAfter, int rubies)
    {
        Save.lastWave = bestBefore;
        // Gold is 6 for each of the 13 waves, whatever the record. Waves are recorded from zero,
        // so the run reaches 12. Going from 8 to 12 passes index 9, the tenth wave, and pays 2
        // rubies; a record of 9 already includes it.
        Assert.Equal(new(13 * 6, rubies, 0), PlayStage(0, waves: 13));
        Assert.Equal((0, bestAfter), (Save.lastStage, Save.lastWave));
    }

    [Fact]
    public void An_infinite_run_pays_diamonds_beyond_its_own_difficultys_record()
    {
        Save.lastInfiStage10 = 3;
        var before = Purse.Of(Save);
        game.StartInfinite(2);
        game.ClearWaves(9);
        BattleShortcuts.Lose();

        Assert.Equal(new(0, 27, 15), Purse.Of(Save) - before);
        // Only the record of the difficulty played rises, from 3 to 9. The other one stays at 0.
        Assert.Equal((9, 0, 9), (Save.lastInfiStage10, Save.lastInfiStage, Save.questList[(int)QuestDef.InfiWave]));
    }

    [Fact]
    public void Stages_and_records_are_reported_once_per_player()
    {
        PlayStage(9, waves: 0);
        PlayStage(9, waves: 0);
        PlayStage(15, waves: 0);
        RewardManager.SendEventInfiStage(9);
        RewardManager.SendEventInfiStage(14);

        // Order and repeats both count here, so a second report for a stage or record already
        // reached would make the list too long.
        Assert.Equal(
            [
                "stage_clear2_5", "stage_clear2_5", "level_achieved",
                "Infinity_5", "Infinity_5", "Infinity_10", "Infinity_10",
            ],
            game.Machine.AnalyticsEvents().Where(name => name is not (Analytics.AppRun or "app_activated")));
    }

    Purse PlayStage(int stage, int waves)
    {
        // A finished battle has to be left before the next can start. The purse is read after
        // that, so leaving cannot blur the difference.
        if (GameControl.IsGameOver()) game.LeaveBattle();
        var before = Purse.Of(Save);
        game.StartStage(stage);
        game.ClearWaves(waves);
        // A full set of waves ends in a win by itself; anything less must be lost on purpose to
        // end the battle and trigger the payout.
        if (waves < Stages.WaveCount) BattleShortcuts.Lose();
        return Purse.Of(Save) - before;
    }
}
