using Harrowlight;

namespace Vantor.Tests;

public sealed class FarmTests
{
    const string MineKey = "TimedRewardsTime";

    HeadlessGame game = null!;

    static UIFarmSlot Mine => UIFarmScreen.instance.slotList[0];

    static TownData MineData => GoogleDataManager.instance.townData.dataArray[0];

    static TimeSpan MinePeriod => TimeSpan.FromMinutes(MineData.time);

    [Fact]
    public void A_building_pays_once_a_period_and_doubles_without_a_network()
    {
        OpenFarm(new() { Web = { IsReachable = false } });
        var (gold, harvest) = (game.Save.goldCount, MineData.rewardfactor1 + MineData.rewardfactor2);
        game.Tap("Building0/Claim");
        game.Tap("FarmPrize/Ok");
        Mine.display.ClaimReward(0, isDouble: false, isAd: false);
        Assert.Equal($"{gold + harvest}", Widgets.TextOf("Currencies/Gold"));
        Assert.False(Widgets.IsUsable("Building0/Claim") || Widgets.IsUsable("Building0/Double"));

        game.Machine.Clock.Advance(MinePeriod);
        game.Step();
        game.Tap("Building0/Double");
        Assert.Equal((gold + 3 * harvest, 2), (game.Save.goldCount, game.Save.questList[(int)QuestDef.TownReward]));
    }

    [Fact]
    public void A_building_rises_to_its_highest_level_and_no_further()
    {
        OpenFarm();
        while (Widgets.IsUsable("Building0/Upgrade")) game.Tap("Building0/Upgrade");
        Mine.OnUpgradeBtn();
        Assert.Equal((MineData.max, "MAX"), (game.Save.townList[0], Widgets.TextOf("Building0/Price")));
        Assert.Equal(MineData.rewardfactor1 + MineData.max * MineData.rewardfactor2, Mine.GetRewardCount());
    }

    [Fact]
    public void The_wait_outlasts_a_restart_and_ignores_the_machines_date()
    {
        OpenFarm();
        game.Tap("Farm/Restart");
        game.Tap("Farm/Confirm");
        game.Machine.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Machine.Clock.Now += TimeSpan.FromDays(2);
        game.Step();
        Assert.Equal(MineData.time - 10, Mine.display.timedRewards.timer.TotalMinutes, tolerance: 0.1);
        Assert.False(Widgets.IsUsable("Building0/Claim"));

        game.Machine.Clock.Now -= TimeSpan.FromDays(30);
        game = game.Restart();
        game.Tap("Menu/Farm");
        Assert.Equal(MineData.time - 10, Mine.display.timedRewards.timer.TotalMinutes, tolerance: 0.1);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("9999-12-31T23:59:59.9999999+00:00")]
    public void A_stored_time_that_is_of_no_use_counts_as_absent(string stored)
    {
        game = new();
        PreferenceStore.SetString(MineKey, stored);
        game.Tap("Menu/Farm");
        game.Tap("Building0/Claim");
        Assert.Equal(game.Machine.Clock.Now, StoredTime.Read(MineKey)!.Value, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_weapon_prize_waits_for_room()
    {
        OpenFarm(MinePaying("""{ "unit": "RandomWeapon" }"""));
        game.Save.inventoryCount = game.Save.heroWeaponList.Count;
        game.Tap("Building0/Claim");
        game.Tap("FarmFull/Close");

        game.Save.inventoryCount++;
        game.Tap("Building0/Claim");
        game.Tap("FarmWeapon/Ok");
        Assert.True(game.Save.heroWeaponList[^1].Grade() >= WeaponGrade.A);
        Assert.Equal(1, game.Save.questList[(int)QuestDef.WeaponBuy]);
    }

    [Fact]
    public void A_choice_can_be_put_off_and_a_hero_without_a_record_gets_one()
    {
        OpenFarm(MinePaying("""{ "unit": "Gold" }, { "unit": "RandomHero" }"""));
        game.Tap("Building0/Claim");
        game.Back();

        game.Save.towerList.Clear();
        game.Save.towerActiveList.Clear();
        game.Tap("Building0/Claim");
        game.Tap("ChooseRandomHero");
        game.Tap("FarmHero/Ok");
        var record = Assert.Single(game.Save.towerList);
        Assert.Equal((1, true), (record.level, game.Save.GetTowerActive(record.key)));
        Assert.NotEqual(UnitGrade.Normal, Tower_DB.GetList()[record.towerIdx].unitGrade);
    }

    [Fact]
    public void A_building_that_pays_by_chance_offers_no_choice_and_doubles_only_its_first_reward()
    {
        OpenFarm(MinePaying("""{ "unit": "Ruby" }, { "unit": "Diamond" }"""));
        Mine.display.timedRewards.isRewardRandom = true;
        Assert.Equal([(0, 1), (1, 0)], Harvests("Claim"));
        Assert.Equal([(2, 0)], Harvests("Double"));

        List<(int Rubies, int Diamonds)> Harvests(string button) =>
            [.. Enumerable.Range(0, 12).Select(_ => Harvest(button)).Distinct().Order()];

        (int, int) Harvest(string button)
        {
            (game.Save.chestCount, game.Save.diamondCount) = (0, 0);
            game.Machine.Clock.Advance(MinePeriod);
            game.Step();
            game.Tap($"Building0/{button}");
            game.Tap("FarmPrize/Ok");
            return (game.Save.chestCount / Mine.GetRewardCount(), game.Save.diamondCount / Mine.GetRewardCount());
        }
    }

    [Theory]
    [InlineData(3545, "00:59:05")]
    [InlineData(93784, "01 days 02:03:04")]
    public void A_wait_is_written_with_days_only_when_it_has_some(int seconds, string text) =>
        Assert.Equal(text, RewardClock.GetFormattedTime(TimeSpan.FromSeconds(seconds)));

    static FakeMachine MinePaying(string rewards) => new()
    {
        Content = new PatchedContent()
            .Edit(RewardSettings.File, text => text.Replace("""{ "unit": "Gold", "sprite": "ui/gold" }""", rewards)),
    };

    void OpenFarm(FakeMachine? machine = null)
    {
        game = new(machine: machine);
        game.Tap("Menu/Farm");
    }
}
