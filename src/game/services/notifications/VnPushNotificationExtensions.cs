namespace Velloran.Game.Services;

/// <summary>The two reminders for the next day. Each replaces the one of its type that is still pending.</summary>
public static class VnPushNotificationExtensions
{
    public static void ScheduleEnemiesGainPowerNotification(this VnNotificationModule module) =>
        module.RemindTomorrow(PushNotificationType.EnemiesGainPower, hour: 12);

    public static void ScheduleNewHeightsNotification(this VnNotificationModule module) =>
        module.RemindTomorrow(PushNotificationType.NewHeights, hour: 18);

    private static void RemindTomorrow(this VnNotificationModule module, PushNotificationType type, int hour)
    {
        module.CancelNotification(type);
        module.SendNotification(type, Clock.Now.Date.AddDays(1).AddHours(hour));
    }
}
