namespace Vantor.Tests;

public sealed class DailyRewardTests
{
    HeadlessGame game = new(keepsCalendar: true);

    int Wealth => game.Save.goldCount + game.Save.chestCount + game.Save.diamondCount;

    [Fact]
    public void The_calendar_greets_the_player_only_while_a_prize_waits()
    {
        game.Tap("Calendar/Claim");
        Assert.False(Greets(after: TimeSpan.FromHours(23)));
        Assert.True(Greets(after: TimeSpan.FromHours(1)));

        bool Greets(TimeSpan after)
        {
            GameLoop.Quit();
            game.Machine.Clock.Advance(after);
            game = new(machine: game.Machine, keepsCalendar: true);
            return Widgets.IsShown("Calendar/Daily");
        }
    }

    [Fact]
    public void A_developer_can_keep_the_calendar_open_and_skip_the_waits()
    {
        GameLoop.Quit();
        var content = new PatchedContent().Edit(RewardSettings.File, text => text
            .Replace("\"keepOpen\": false", "\"keepOpen\": true")
            .Replace("\"calendar\":", "\"isDebug\": true, \"calendar\":"));
        game = new(machine: new() { Content = content }, keepsCalendar: true);

        foreach (var (skip, day) in new[] { ("+1 day", 2), ("Reset", 1) })
        {
            game.Tap("Calendar/Claim");
            game.Tap("DailyPrize/Ok");
            game.Tap($"Calendar/{skip}");
            Assert.Equal(day, Scene.Find<Harrowlight.DailyRewards>()!.availableReward);
        }

        game.Back();
        game.Tap("Menu/Farm");
        game.Tap("Building0/Claim");
        game.Tap("FarmPrize/Ok");
        game.Tap("Building0/Reset");
        Assert.True(Widgets.IsUsable("Building0/Claim"));
    }

    [Fact]
    public void Each_day_pays_once_and_counts_down_to_the_next_and_the_week_begins_again()
    {
        var prizes = Scene.Find<Harrowlight.DailyRewards>()!.rewards;
        foreach (var prize in prizes.Append(prizes[0]))
        {
            var before = Wealth;
            game.Tap("Calendar/Claim");
            Scene.Find<Harrowlight.DailyRewards>()!.ClaimPrize();
            Assert.Equal(before + prize.reward, Wealth);
            Assert.Equal(prize != prizes[^1], GameManager.instance.rewardPanel.CheckRewardCValid());

            game.Tap("DailyPrize/Ok");
            game.Machine.Clock.Advance(TimeSpan.FromHours(22));
            game.Tap("Menu/Daily");
            game.Step();
            Assert.StartsWith("Next gift in 01:59:5", Widgets.TextOf("Calendar/Due"));
            game.Machine.Clock.Advance(TimeSpan.FromHours(2));
            game.Step();
        }
    }
}
