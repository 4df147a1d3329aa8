/*
 * Sending by type looks up the texts, stamps the fire time on them and hands them to the platform
 * module. SetNotificationList has to run first, because the dictionary starts empty and an
 * unlisted type throws. The platform module is started when the app goes away and stopped when it
 * returns.
 */
namespace Velloran.Game.Services;

/// <summary>Sends and cancels the game's notifications by type, with the texts that the start scene lists.</summary>
public sealed class VnNotificationModule : Singleton<VnNotificationModule>
{
    private readonly INotificationModule _notificationModule;
    private readonly Dictionary<PushNotificationType, PushNotification> _notifications = [];

    public VnNotificationModule()
    {
        EnergyPushNotificationHelper.Init();
        _notificationModule = new AndroidNotificationModule("Default");
    }

    public void SetNotificationList(IEnumerable<PushNotification> notifications)
    {
        foreach (var notification in notifications)
        {
            // Add throws on a type that is already there, so the same list can't be set twice.
            _notifications.Add(notification.Type, notification);
        }
    }

    public void SendNotification(PushNotificationType type, DateTime fireTime)
    {
        var notification = _notifications.GetValueOrDefault(type) ?? throw new Exception($"Notification with type {type} not found");
        notification.FireTime = fireTime;
        SendNotification(notification);
    }

    public void SendNotification(IPushNotification notification) => _notificationModule.SendNotification(notification);

    /// <summary>
    /// The cast gives the same number as PushNotification.Id, so it names the one that was sent.
    /// </summary>
    public void CancelNotification(PushNotificationType type) => _notificationModule.CancelNotification((int)type);

    /// <summary>The app goes to the background or quits.</summary>
    public void OnApplicationExit() => _notificationModule.Start();

    /// <summary>The app comes back.</summary>
    public void OnApplicationStart() => _notificationModule.Stop();
}
