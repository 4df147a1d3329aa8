namespace Velloran.Game.Services;

/// <summary>One pending notification, as it is stored.</summary>
public sealed record AndroidNotificationData(int Id, DeviceNotification Notification);
