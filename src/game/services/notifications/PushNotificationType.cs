namespace Velloran.Game.Services;

/// <summary>The game's kinds of notification. Each value is also the notification's id with the system.</summary>
public enum PushNotificationType
{
    NewHeights = 2,
    EnemiesGainPower = 3,
    FillEnergy = 4,
    Test = 9999,
}
