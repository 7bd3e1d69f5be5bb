/*
 * Words the reminder from two localized texts and schedules it a day ahead, to repeat as
 * repeatType says. OnCreate publishes the instance and initializes Notifications; scheduling and
 * cancelling check for that first, so a call made too early only raises an alert.
 */
namespace Vantor;

/// <summary>Words the daily reminder and hands it to the device.</summary>
public sealed class NotificationsDemo : Component
{
    public static NotificationsDemo instance = null!;

    public string repeatCategoryId = "";
    public NotificationRepeat repeatType = NotificationRepeat.EveryMinute;

    public void ScheduleRepeatLocalNotification()
    {
        if (!CheckInitialized()) return;

        var reminder = new Notification(
            Localization.Get("notificationText1"), Localization.Get("notificationText2"), repeatCategoryId);
        Notifications.Schedule(TimeSpan.FromDays(1), reminder, repeatType);
    }

    public void CancelAllPendingLocalNotifications()
    {
        if (CheckInitialized()) Notifications.CancelPending();
    }

    /// <summary>
    /// Goes straight to the device's notifier, so it skips the check that guards the calls to
    /// Notifications.
    /// </summary>
    public void RemoveAllDeliveredNotifications() => Device.Notifier.ClearDelivered();

    protected override void OnCreate()
    {
        instance = this;
        Notifications.Initialize();
    }

    static bool CheckInitialized()
    {
        if (!Notifications.IsInitialized) Device.Notifier.Alert("Alert", "Please initialize first.");
        return Notifications.IsInitialized;
    }
}
