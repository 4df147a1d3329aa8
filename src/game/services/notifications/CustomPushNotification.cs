namespace Velloran.Game.Services;

/// <summary>A notification whose texts come from code.</summary>
public sealed record CustomPushNotification(int Id, string Title, string Message, DateTime FireTime) : IPushNotification;
