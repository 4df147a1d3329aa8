namespace Velloran.Game.App;

/// <summary>Formats analytics and drops the text, which gives a debugger one place to stop at.</summary>
public sealed class DebugAnalyticLogger : IAnalyticsLogger
{
    public void Log(EventModel model) => LogInternal(model.ToString());

    public void SetUserProperty(string name, string value) => LogInternal($"Set User Property '{name}':'{value}'");

    private static void LogInternal(string message)
    {
    }
}
