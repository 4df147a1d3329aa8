/*
 * Picks the engine's log call by level, with Assert written as a warning, and throws for a level
 * it doesn't list.
 */
namespace Velloran.Core.Engine;

/// <summary>Writes the engine-free log to the engine's. Information is dropped.</summary>
public sealed class LoggerOutputEngine : ILogger
{
    public void Log(LogType logType, string layer, object? msg)
    {
        // An empty layer leaves msg as the object it was; layer "Net" with msg "down" gives "[Net]
        // down".
        var message = layer.Length == 0 ? msg : $"[{layer}] {msg}";
        switch (logType)
        {
            case LogType.Info:
                break;
            case LogType.Warning or LogType.Assert:
                Debug.LogWarning(message);
                break;
            case LogType.Error:
                Debug.LogError(message);
                break;
            default:
                throw new Exception($"LoggerOutputEngine. Unknown LogType {logType} for message: {message}");
        }
    }
}
