namespace Velloran.Game.App;

/// <summary>A destination of analytics.</summary>
public interface IAnalyticsLogger
{
    /// <summary>Must be done with the event on return: the sender may rename it and send it again.</summary>
    void Log(EventModel model);

    void SetUserProperty(string name, string value);
}
