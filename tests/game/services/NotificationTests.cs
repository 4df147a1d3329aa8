/*
 * Checks when notifications are handed to the system schedule and how energy notices are limited,
 * with a test clock that is moved by hand. Leaving and returning to the game are simulated by
 * OnApplicationExit and OnApplicationStart; the schedule is filled by the first and emptied by the
 * second, so it has to be read between them.
 */
namespace Velloran.Game.Tests.Services;

public sealed class NotificationTests : IDisposable
{
    private const int Energy = (int)PushNotificationType.FillEnergy;
    private const int Hour = 3600;

    // Starts at 13:00.
    private readonly TestEngine _engine = new();

    public NotificationTests() => Module.SetNotificationList(
        Assets.List("Configs/Notifications").Select(path => Assets.Load<PushNotification>(path)!));

    private static VnNotificationModule Module => VnNotificationModule.Instance;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_system_has_notifications_only_in_the_background_and_never_an_expired_or_delivered_one()
    {
        // Ids 10 and 11 expired an hour ago and are never scheduled. Two hours later 12 has been
        // delivered, so the next launch finds only 13.
        foreach (var (id, hours) in new[] { (10, -1), (11, -1), (12, 1), (13, 3) })
        {
            Module.SendNotification(new CustomPushNotification(id, "Title", "Text", Clock.Now.AddHours(hours)));
        }

        Assert.Empty(Scheduled());
        Module.OnApplicationExit();
        Assert.Equal([12, 13], Scheduled());

        _engine.Clock.Advance(TimeSpan.FromHours(2));
        Module.OnApplicationStart();
        Assert.Empty(Scheduled());

        var nextLaunch = new AndroidNotificationModule("Default");
        Assert.Equal(13, Assert.Single(nextLaunch.Notifications).Id);
    }

    [Fact]
    public void Three_energy_notices_get_through_a_day_not_counting_those_taken_back()
    {
        // Back after 10 of 60 seconds, the notice is cancelled before it is due and uses up none
        // of the three allowed below.
        Assert.True(LeaveUntilEnergyIsFull(inSeconds: 60, backAfterSeconds: 10));

        bool[] sent = [.. Enumerable.Range(0, 4).Select(_ => LeaveUntilEnergyIsFull(inSeconds: 60, backAfterSeconds: 100))];

        Assert.Equal([true, true, true, false], sent);
    }

    [Fact]
    public void A_notice_for_the_night_is_dropped_yet_counted_until_the_next_day_and_month()
    {
        // Moves from 1 to 30 June, so that the 24 hours further down change both the day and the
        // month.
        _engine.Clock.Advance(TimeSpan.FromDays(29));
        EnergyPushNotificationHelper.Init();
        // Twelve hours after 13:00 is night, so nothing is scheduled, yet these three use up the
        // day's allowance and the daytime notice after them is refused.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.False(LeaveUntilEnergyIsFull(12 * Hour, backAfterSeconds: 1)));
        Assert.False(LeaveUntilEnergyIsFull(60, backAfterSeconds: 24 * Hour));

        EnergyPushNotificationHelper.Init();

        Assert.True(LeaveUntilEnergyIsFull(60, backAfterSeconds: 1));
    }

    private static int[] Scheduled() =>
        [.. NotificationSchedule.All.Keys.Where(id => NotificationSchedule.StatusOf(id) == NotificationStatus.Scheduled).Order()];

    private bool LeaveUntilEnergyIsFull(int inSeconds, int backAfterSeconds)
    {
        EnergyPushNotificationHelper.Send(inSeconds);
        Module.OnApplicationExit();
        var scheduled = Scheduled().Contains(Energy);
        _engine.Clock.Advance(TimeSpan.FromSeconds(backAfterSeconds));
        Module.OnApplicationStart();
        EnergyPushNotificationHelper.Cancel();
        return scheduled;
    }
}
