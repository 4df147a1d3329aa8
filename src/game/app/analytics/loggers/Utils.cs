namespace Velloran.Game.App;

/// <summary>Writes an event's parameters for a log.</summary>
public static class Utils
{
    public static string ToLogString(IEnumerable<KeyValuePair<string, string>> map) =>
        string.Concat(map.Select(entry => $"'{entry.Key} : {entry.Value}'"));
}
