namespace Vantor.Harness;

/// <summary>A tray that a test can look into, and the dialogs that would have opened.</summary>
public sealed class FakeNotifier : INotifier
{
    public List<Notification> Tray { get; } = [];
    public List<(string Title, string Message)> Alerts { get; } = [];

    public void Post(Notification notification) => Tray.Add(notification);

    public void ClearDelivered() => Tray.Clear();

    public void Alert(string title, string message) => Alerts.Add((title, message));
}
