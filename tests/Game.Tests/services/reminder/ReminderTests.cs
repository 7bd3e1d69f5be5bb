/*
 * Moves the fake clock and counts what the reminder leaves in the notifier's tray. The count is a
 * running total, so each expected number includes earlier deliveries that are still there.
 */
namespace Vantor.Tests;

public sealed class ReminderTests
{
    readonly HeadlessGame game = new();

    List<Notification> Tray => game.Machine.Notifier.Tray;

    [Fact]
    public void It_comes_once_a_day_in_the_background_in_the_language_of_the_moment_and_stops_on_return()
    {
        LanguageChoice.Choose("Korea");
        GameLoop.SetBackground(true);
        NotificationManager.instance.SendNotification();

        // The hours add up: 23.9 and 0.1 complete the first day, 23 and 1 the second. Five days in
        // one jump add a single reminder, not five.
        Assert.Equal([0, 1, 1, 2, 3, 3], new[] { 23.9, 0.1, 23, 1, 24 * 5, 1 }.Select(DeliveredAfter));
        Assert.Equal(Localization.TermsOf("Korea")["notificationText1"], Tray[0].Title);

        // Coming back stops further reminders but leaves the three in the tray; going to the
        // background again empties it.
        GameLoop.SetBackground(false);
        Assert.Equal(3, DeliveredAfter(hours: 48));
        GameLoop.SetBackground(true);
        Assert.Empty(Tray);
    }

    [Fact]
    public void The_switch_in_the_settings_turns_it_off_for_good()
    {
        NotificationManager.instance.SendNotification();
        Assert.Equal(1, DeliveredAfter(hours: 24));
        UISettingScreen.Show();
        game.Tap("SettingsScreen/Reminder");
        Assert.Equal(0, DeliveredAfter(hours: 24));

        game.Restart();
        GameLoop.SetBackground(true);
        Assert.Equal(0, DeliveredAfter(hours: 24));
    }

    int DeliveredAfter(double hours)
    {
        // Whole minutes keep the sums exact: 1434 and 6 make 1440, a full day.
        game.Machine.Clock.Advance(TimeSpan.FromMinutes(Math.Round(hours * 60)));
        Notifications.DeliverDue();
        return Tray.Count;
    }
}
