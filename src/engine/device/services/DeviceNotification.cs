namespace Velloran.Engine.Device;

/// <summary>A message for the device to show at a local time.</summary>
public sealed record DeviceNotification(string Title, string Text, DateTime FireTime);

/// <summary>A group of notifications that are presented alike: silently, without a badge, lights or vibration.</summary>
public sealed record NotificationChannel(string Id, string Title, string Description, int Importance);

/// <summary>What has become of the notification with some id.</summary>
public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
