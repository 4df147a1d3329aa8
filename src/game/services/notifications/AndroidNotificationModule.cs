/*
 * Holds notifications in a stored list and has them scheduled by the system between Start and
 * Stop. SendNotification only adds to the list; Start drops the overdue entries, schedules the
 * others and saves, and Stop cancels the scheduled ones and drops those already delivered, keeping
 * the rest for the next Start. Both collect indices in _idsToRemove, which RemoveCollected applies
 * and empties.
 */
namespace Velloran.Game.Services;

/// <summary>The pending notifications of one channel, stored whenever they are handed to the system.</summary>
public sealed class AndroidNotificationModule : INotificationModule
{
    private const string StorageKey = "AndroidNotificationModule";
    private const int DefaultImportance = 3;

    private static readonly Color Magenta = new(1, 0, 1, 1);

    private readonly NotificationChannel _defaultChannel;
    private readonly SaveStorage<List<AndroidNotificationData>> _notificationStorage = new(StorageKey, new PreferencesStorage(""));
    /// <summary>
    /// Holds list indices in ascending order, not notification ids, and is empty between calls.
    /// </summary>
    private readonly List<int> _idsToRemove = [];

    public AndroidNotificationModule(string channelName)
    {
        _defaultChannel = new NotificationChannel($"{channelName.ToLowerInvariant()}_id", channelName, "Default", DefaultImportance);
        NotificationSchedule.AddChannel(_defaultChannel);
        // Takes back what an earlier run of the app had scheduled, since the app is now in use.
        Stop();
    }

    public IReadOnlyList<AndroidNotificationData> Notifications => _notificationStorage.Data;

    public void SendNotification(IPushNotification notification)
    {
        var fireTime = notification.FireTime;
        Log($"Add notification {notification.Title} with FireTime {fireTime:d} {fireTime:t} minutes");
        // Not saved here; the entry reaches storage with the next Start.
        _notificationStorage.Data.Add(new(notification.Id, new DeviceNotification(notification.Title, notification.Message, fireTime)));
    }

    public void CancelNotification(int id)
    {
        // Removes all matches, as one id may have been added more than once.
        _notificationStorage.Data.RemoveAll(entry => entry.Id == id);
        NotificationSchedule.Cancel(id);
    }

    public void Start()
    {
        foreach (var (index, (id, notification)) in Notifications.Index())
        {
            // Removing an entry here would break the running enumeration, so its index is noted
            // for later. An entry due exactly now is still scheduled.
            if (Clock.Now > notification.FireTime)
            {
                _idsToRemove.Add(index);
                Log($"Remove notification with {id} with index {index}");
            }
            else
            {
                NotificationSchedule.Add(id, notification, _defaultChannel.Id);
                Log($"Send notification {notification.Title}");
            }
        }

        RemoveCollected();
        _notificationStorage.Save();
    }

    public void Stop()
    {
        NotificationSchedule.CancelAll();
        foreach (var (index, entry) in Notifications.Index())
        {
            if (NotificationSchedule.StatusOf(entry.Id) == NotificationStatus.Delivered)
            {
                _idsToRemove.Add(index);
                Log($"Remove notification with {entry.Id} id");
            }
        }

        RemoveCollected();
    }

    private static void Log(string message) => VnDebug.Log(message, Magenta);

    // From the back, so that a removal does not shift the indices still to come.
    private void RemoveCollected()
    {
        _idsToRemove.Reverse();
        _idsToRemove.ForEach(_notificationStorage.Data.RemoveAt);
        _idsToRemove.Clear();
    }
}
