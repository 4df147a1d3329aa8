using System.Text.Json;

namespace Velloran.Engine.Device;

/// <summary>
/// Stands in for the device's notification service. It shows nothing: it keeps the schedule in a file, and counts a
/// notification as delivered once its time has come.
/// </summary>
public static class NotificationSchedule
{
    public static string FilePath => Path.Combine(Platform.DataFolder, "notifications.json");

    /// <summary>The scheduled and the delivered notifications, by id.</summary>
    public static IReadOnlyDictionary<int, DeviceNotification> All => State.Notifications;

    private static Schedule State => RunState<Schedule>.Current;

    public static void AddChannel(NotificationChannel channel) => State.Channels[channel.Id] = channel;

    /// <summary>Replaces any notification with the same id.</summary>
    public static void Add(int id, DeviceNotification notification, string channelId)
    {
        if (!State.Channels.ContainsKey(channelId))
        {
            throw new ArgumentException($"There is no notification channel '{channelId}'.", nameof(channelId));
        }

        State.Notifications[id] = notification;
        State.Save();
    }

    public static void Cancel(int id)
    {
        if (State.Notifications.Remove(id))
        {
            State.Save();
        }
    }

    /// <summary>Takes back all that are still to come; the delivered ones keep their status.</summary>
    public static void CancelAll() => All.Keys.Where(id => StatusOf(id) == NotificationStatus.Scheduled).ToList().ForEach(Cancel);

    public static NotificationStatus StatusOf(int id) => All.GetValueOrDefault(id) switch
    {
        null => NotificationStatus.Unknown,
        var notification => notification.FireTime <= Clock.Now ? NotificationStatus.Delivered : NotificationStatus.Scheduled,
    };

    private sealed class Schedule
    {
        public Schedule()
        {
            if (File.Exists(FilePath))
            {
                ServiceFile.Try(FilePath, path =>
                    Notifications = JsonSerializer.Deserialize<Dictionary<int, DeviceNotification>>(File.ReadAllText(path)) ?? []);
            }
        }

        public Dictionary<string, NotificationChannel> Channels { get; } = [];

        public Dictionary<int, DeviceNotification> Notifications { get; private set; } = [];

        /// <summary>Writes a draft and puts it in place, so that a full disk leaves the last schedule whole.</summary>
        public void Save() => ServiceFile.Try(FilePath, path =>
        {
            var draft = path + ".draft";
            try
            {
                File.WriteAllText(draft, JsonSerializer.Serialize(Notifications));
                File.Move(draft, path, overwrite: true);
            }
            finally
            {
                File.Delete(draft);
            }
        });
    }
}
