/*
 * Calls its loggers one after another in the order they were added, handing each the same event
 * object; an exception from one keeps the later ones from being reached.
 */
namespace Velloran.Game.App;

/// <summary>Hands everything to each of its loggers in turn.</summary>
public sealed class AnalyticsLoggerContainer
{
    private readonly List<IAnalyticsLogger> _loggers = [];

    public void Add(IAnalyticsLogger logger) => _loggers.Add(logger);

    public void Log(EventModel model)
    {
        foreach (var logger in _loggers)
        {
            logger.Log(model);
        }
    }

    public void SetUserProperty(string name, string value)
    {
        foreach (var logger in _loggers)
        {
            logger.SetUserProperty(name, value);
        }
    }
}
