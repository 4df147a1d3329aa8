namespace Velloran.Engine;

/// <summary>The wall clock, which tests and the bot replace through <see cref="EngineOptions.Clock"/>.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    // A crash report may ask for the time after the engine has shut down.
    private static TimeProvider Provider => EngineHost.IsRunning ? EngineHost.Current.Options.Clock : TimeProvider.System;
}
