/*
 * Passes each event and user property straight on to AnalyticsJournal, choosing the overload by
 * whether the event has parameters.
 */
namespace Velloran.Game.App;

/// <summary>Sends analytics to the device's journal.</summary>
public sealed class AnalyticsBackendLogger : IAnalyticsLogger
{
    public void Log(EventModel model)
    {
        if (model.Properties.Count == 0)
        {
            LogInternal(model.Name);
        }
        else
        {
            // The array is a copy, so the journal does not receive the model's own collection.
            LogInternal(model.Name, [.. model.Properties]);
        }
    }

    public void SetUserProperty(string name, string value) => AnalyticsJournal.SetUserProperty(name, value);

    private static void LogInternal(string name) => AnalyticsJournal.LogEvent(name);

    private static void LogInternal(string name, KeyValuePair<string, string>[] properties) =>
        AnalyticsJournal.LogEvent(name, properties);
}
