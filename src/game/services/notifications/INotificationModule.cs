namespace Velloran.Game.Services;

/// <summary>Keeps pending notifications, and lets the system have them only while the app is in the background.</summary>
public interface INotificationModule
{
    void SendNotification(IPushNotification notification);

    void CancelNotification(int id);

    /// <summary>Hands the pending notifications to the system.</summary>
    void Start();

    /// <summary>Takes them back.</summary>
    void Stop();
}
