namespace Vantor;

/// <summary>Sets the daily reminder when the player leaves the game, and takes it back when they return.</summary>
public sealed class NotificationManager : Component
{
    public static NotificationManager instance = null!;

    public void SendNotification()
    {
        if (!SaveDataManager.instance.isPush) return;

        NotificationsDemo.instance.RemoveAllDeliveredNotifications();
        NotificationsDemo.instance.ScheduleRepeatLocalNotification();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground) SendNotification();
        else NotificationsDemo.instance.CancelAllPendingLocalNotifications();
    }

    protected override void OnQuit() => SendNotification();
}
