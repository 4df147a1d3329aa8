namespace Velloran.Game.Services;

/// <summary>The rules of the "energy is full" notice: at most three a day, and only in the daytime of the start-up day.</summary>
public static class EnergyPushNotificationHelper
{
    private const string StorageKey = "EnergyPushNotificationHelper";
    private const int DailyLimit = 3;

    private static readonly TimeSpan WindowOpens = new(8, 0, 1);
    private static readonly TimeSpan WindowCloses = new(23, 59, 0);

    /// <summary>The fire times of the notices that were not taken back, oldest first.</summary>
    private static SaveStorage<List<DateTime>> _indexStorage = null!;

    private static DateTime _from;
    private static DateTime _to;

    public static void Init()
    {
        _indexStorage = new(StorageKey, new PreferencesStorage(""));
        _from = Clock.Now.Date + WindowOpens;
        _to = Clock.Now.Date + WindowCloses;
    }

    public static void Send(long fullRestoreSeconds)
    {
        var history = _indexStorage.Data;
        if (history is [.., var last] && last.Date < Clock.Now.Date)
        {
            history.Clear();
        }

        if (history.Count >= DailyLimit)
        {
            return;
        }

        // The window's opening is usually past, so a late notice is dropped at the hand-over and still counts.
        var fireTime = Clock.Now.AddSeconds(fullRestoreSeconds);
        if (fireTime > _to || fireTime < _from)
        {
            fireTime = _from;
        }

        history.Add(fireTime);
        VnNotificationModule.Instance.SendNotification(PushNotificationType.FillEnergy, fireTime);
        _indexStorage.Save();
    }

    public static void Cancel()
    {
        var history = _indexStorage.Data;
        if (history.Count == 0)
        {
            return;
        }

        if (Clock.Now < history[^1])
        {
            history.RemoveAt(history.Count - 1);
        }

        VnNotificationModule.Instance.CancelNotification(PushNotificationType.FillEnergy);
    }
}
