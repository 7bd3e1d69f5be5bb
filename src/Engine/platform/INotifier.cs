namespace Vantor.Engine;

/// <summary>How the system gets the user's attention. Timed messages go through <see cref="Notifications"/>.</summary>
public interface INotifier
{
    /// <summary>Puts a message into the system's tray now.</summary>
    void Post(Notification notification);

    /// <summary>Takes the game's messages out of the tray, where the system allows that.</summary>
    void ClearDelivered();

    /// <summary>Shows one of the system's own dialogs.</summary>
    void Alert(string title, string message);
}
