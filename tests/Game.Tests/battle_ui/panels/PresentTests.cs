/*
 * Checks the presents bought with rubies, which are counted in the save's chestCount: gold, a hero
 * offer and a reroll of heroes. Each opens a popup first, and the price is taken only when a claim
 * is confirmed and can be met. Presents come back by chance after waves, so tests that need a
 * certain outcome set the chances to 1.
 */
namespace Vantor.Tests;

public sealed class PresentTests : BattlePanelTest
{
    static AdRewardPanel Panel => AdRewardPanel.instance;

    [Fact]
    public void Each_present_pays_once_and_is_locked_when_the_rubies_run_short()
    {
        // Exactly the price of all three presents together, so the count has to end at 0.
        game.Save.chestCount = 11;
        var gold = RscManager.Gold;
        Tap("Presents/Gold", "Popups/Close");
        Assert.Equal(11, game.Save.chestCount);

        Tap("Presents/Gold", "Popups/Ok");
        Assert.Contains(Localization.Format("PopupMsg9", 40), messages);
        Assert.True(RscManager.Gold >= gold + 40 && !Widgets.IsShown("Presents/Gold"));

        Tap("Presents/Hero", "Popups/Ok", "HeroOffer/Offer0");
        var level = Assert.Single(Heroes).towerLevel;
        // Makes the level gain certain, so the rerolled hero has to stand one level higher.
        Panel.randomLevelUpFactor = 1;
        Tap("Presents/Reroll", "Popups/Ok");
        Assert.Equal((level + 1, 0), (Assert.Single(Heroes).towerLevel, game.Save.chestCount));

        game.LeaveBattle();
        // With 4 rubies the first two presents can be paid and the third cannot.
        game.Save.chestCount = 4;
        game.StartStage();
        var buttons = Panel.Presents.Select(present => present.Button.Require<Button>());
        Assert.Equal([true, true, false], buttons.Select(button => button.Interactable));
    }

    [Theory]
    [InlineData("Hero", "full board")]
    [InlineData("Reroll", "empty board")]
    [InlineData("Gold", "rubies gone")]
    public void A_claim_that_cannot_be_met_costs_nothing_and_stays_available(string present, string obstacle)
    {
        Tap($"Presents/{present}");
        // The obstacle arises after the popup has opened, so the claim has to be checked again on
        // confirmation.
        if (obstacle == "full board") FillBoard();
        if (obstacle == "rubies gone") game.Save.chestCount = 2;
        game.Step(2);
        var before = (game.Save.chestCount, RscManager.Gold);

        Tap("Popups/Ok");

        Assert.Equal(before, (game.Save.chestCount, RscManager.Gold));
        Assert.True(Widgets.IsShown($"Presents/{present}"));
    }

    [Fact]
    public void One_present_comes_back_a_wave_within_its_limits_and_gold_grows_with_level_and_wave()
    {
        foreach (var present in Panel.Presents) present.getPercent = 1;
        (Panel.maxLv, Panel.energyReward.maxCount) = (2, 2);
        // Keeps the weapon offer from opening and stopping time between the waves.
        game.SetAuto(AutoOpt.AutoSelect);
        game.ClearWave();
        // All chances are certain, yet only one present may rise in a wave. Ten waves are then
        // enough to bring each to its limit of 2.
        Assert.Equal(1, Panel.Presents.Sum(present => present.Level));
        game.ClearWaves(9);
        Assert.All(Panel.Presents, present => Assert.Equal(2, present.Level));

        Tap("Presents/Gold", "Popups/Ok");
        Assert.Contains(Localization.Format("PopupMsg9", 58), messages);
        game.ClearWave();
        // Even a certain chance must not bring the gold back once its limit is used up.
        Assert.False(Widgets.IsShown("Presents/Gold"));
    }
}
