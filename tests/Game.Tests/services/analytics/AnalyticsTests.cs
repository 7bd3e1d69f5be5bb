/*
 * Logs events through Analytics and reads back what reached the machine's storage, over returns
 * from the background, a long run of events and a full disk.
 */
namespace Vantor.Tests;

public sealed class AnalyticsTests
{
    readonly HeadlessGame game = new();

    [Fact]
    public void Each_start_and_each_return_is_recorded_on_both_channels()
    {
        GameLoop.SetBackground(true);
        GameLoop.SetBackground(false);

        string[] run = ["app_activated", "AppRunSuccess", "AppRunSuccess"];
        // The first run of three comes from the start, the second from the return.
        Assert.Equal([.. run, .. run], game.Machine.AnalyticsEvents());
    }

    [Fact]
    public void The_file_stays_bounded_and_keeps_the_newest_events_whole()
    {
        var padding = new string('x', 1000);
        for (var i = 0; i < 400; i++)
        {
            Analytics.LogEvent($"{padding}{i}");
            Assert.InRange(game.Machine.Storage.Length(AnalyticsFile.Name), 0, AnalyticsFile.MaxBytes);
        }

        // Comparing whole names shows that trimming drops old events and never cuts one of the
        // last fifty.
        Assert.Equal(Enumerable.Range(350, 50).Select(i => $"{padding}{i}"), game.Machine.AnalyticsEvents()[^50..]);
    }

    [Fact]
    public void A_full_disk_only_warns()
    {
        ((MemoryStorage)game.Machine.Storage).IsFull = true;
        // The failed write must not throw, and the warning has to name the lost event.
        Analytics.LogEvent("lost");
        Assert.Contains(game.Machine.Log.Warnings, warning => warning.Contains("\"lost\""));
    }
}
