namespace Velloran.Game.Meta;

/// <summary>What a page hands to the low-currency pop-up. The callback is told true when the player chose the shop.</summary>
public sealed record InsufficientCurrencyScreenResult(Action<bool> ProcessScreenResult, VnAnalyticsModule AnalyticsModule);
