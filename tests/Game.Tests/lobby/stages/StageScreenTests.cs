namespace Vantor.Tests;

public sealed class StageScreenTests
{
    static readonly TimeSpan TicketPeriod = TimeSpan.FromMinutes(30);

    HeadlessGame game = new();

    [Fact]
    public void The_pager_keeps_to_the_open_stages_and_starts_the_one_shown()
    {
        (game.Save.curStage, game.Save.lastStage) = (7, 7);
        game.Tap("Menu/Play");
        Assert.Equal("Stage 2 - 3", Widgets.TextOf("StagePanel/Stage"));
        Assert.Equal(
            ["x 3", "x 35"], Widgets.Require("FirstClear").Children.Select(slot => slot.GetInChildren<Label>()!.Text));
        Assert.False(Widgets.IsShown("Stages/Next"));

        game.Tap("Stages/Previous");
        Assert.True(Widgets.IsShown("Stages/Cleared"));
        Assert.Empty(Widgets.Require("FirstClear").Children);

        game.Tap("Stages/Start");
        Assert.Equal(6, RewardManager.instance.curRound);
        game.Step();
        game.LeaveBattle();
        game.Tap("Menu/Play");
    }

    [Fact]
    public void There_is_no_page_after_the_final_stage()
    {
        (game.Save.curStage, game.Save.lastStage) = (29, 30);
        game.Tap("Menu/Play");
        UIStageScreen.instance.OnRight();
        Assert.Equal((29, false), (game.Save.curStage, Widgets.IsShown("Stages/Next")));
    }

    [Fact]
    public void An_infinite_run_costs_a_ticket_which_comes_back_a_period_later()
    {
        game.Save.lastInfiStage10 = 38;
        OpenInfinite();
        game.Tap("Difficulty2");
        Assert.Equal("Best: wave 38", Widgets.TextOf("Best"));

        // The hours with a full stock do not count towards the next ticket.
        Wait(TimeSpan.FromHours(5));
        SpendTicket();
        Wait(TicketPeriod - TimeSpan.FromSeconds(90));
        Assert.Equal("2/3", Widgets.TextOf("Tickets"));
        Assert.StartsWith("00:01:2", Widgets.TextOf("InfinitePanel/Time"));
        Wait(TimeSpan.FromSeconds(90));
        Assert.Equal("3/3", Widgets.TextOf("Tickets"));
    }

    [Theory]
    [InlineData(0.9, 0)]
    [InlineData(1.1, 1)]
    [InlineData(2.1, 2)]
    [InlineData(3.1, 3)]
    [InlineData(50, 3)]
    public void An_absence_gives_a_ticket_for_each_period_and_only_once(double periods, int tickets)
    {
        OpenInfinite();
        game.Back();
        game.Save.infiTicket = 0;
        game = game.Restart();
        game.Machine.Clock.Advance(TicketPeriod * periods);
        OpenInfinite();
        Assert.Equal(($"{tickets}/3", tickets > 0), (Widgets.TextOf("Tickets"), Widgets.IsUsable("StartInfinite")));

        if (tickets > 0) SpendTicket();
        else UIStageScreen.instance.OnInfiStart();
        Assert.Equal(Math.Max(tickets - 1, 0), game.Save.infiTicket);

        Wait(TicketPeriod);
        Assert.Equal(Math.Max(tickets, 1), game.Save.infiTicket);
    }

    [Fact]
    public void A_timer_that_stands_at_a_full_stock_leaves_the_disk_alone()
    {
        OpenInfinite();
        var disk = (MemoryStorage)game.Machine.Storage;
        var writes = disk.WriteCount;
        for (var i = 0; i < 20; i++) Wait(TimeSpan.FromSeconds(2));
        Assert.Equal(writes, disk.WriteCount);
    }

    void OpenInfinite()
    {
        game.Tap("Menu/Play");
        game.Tap("StageInfiniteTab");
    }

    void SpendTicket()
    {
        game.Tap("StartInfinite");
        Assert.True(SpawnManager.instance.endlessMode);
        game.LeaveBattle();
        OpenInfinite();
    }

    void Wait(TimeSpan span)
    {
        game.Machine.Clock.Advance(span);
        game.Step();
    }
}
