namespace Velloran.Game.Services;

/// <summary>A notification to be shown at a local time.</summary>
public interface IPushNotification
{
    int Id { get; }

    string Title { get; }

    string Message { get; }

    DateTime FireTime { get; }
}
