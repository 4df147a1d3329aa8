using System.Text.Json.Nodes;

namespace Velloran.Engine.Device;

/// <summary>
/// Stands in for an analytics service: one line of JSON for each event, in a file that never leaves the device.
/// A full file takes the place of the previous one, so the two together stay small.
/// </summary>
public static class AnalyticsJournal
{
    public const long MaxFileBytes = 256 * 1024;

    public static string FilePath => Path.Combine(Platform.DataFolder, "analytics.jsonl");

    public static string PreviousFilePath => Path.Combine(Platform.DataFolder, "analytics.previous.jsonl");

    public static void LogEvent(string name) => Append(new JsonObject { ["event"] = name });

    public static void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            values[key] = value;
        }

        Append(new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    public static void SetUserProperty(string name, string value) => Append(new JsonObject { ["property"] = name, ["value"] = value });

    private static void Append(JsonObject entry)
    {
        entry["time"] = Clock.UtcNow.ToString("O");
        var line = entry.ToJsonString() + "\n";
        ServiceFile.Try(FilePath, path =>
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxFileBytes)
            {
                file.MoveTo(PreviousFilePath, overwrite: true);
            }

            File.AppendAllText(path, line);
        });
    }
}
