using System.Text.Json.Nodes;

namespace Velloran.Game.Tests.App;

/// <summary>Reads back what analytics has sent, as lines like "soft_income source=shop value=5" and "user_level=2".</summary>
public static class Journal
{
    /// <summary>What was sent since the last call.</summary>
    public static List<string> Take()
    {
        if (!File.Exists(AnalyticsJournal.FilePath))
        {
            return [];
        }

        var lines = File.ReadAllLines(AnalyticsJournal.FilePath).Select(line => Describe(JsonNode.Parse(line)!)).ToList();
        File.Delete(AnalyticsJournal.FilePath);
        return lines;
    }

    private static string Describe(JsonNode entry) => entry["event"] is { } name
        ? name + string.Concat((entry["parameters"]?.AsObject() ?? []).Select(parameter => $" {parameter.Key}={parameter.Value}"))
        : $"{entry["property"]}={entry["value"]}";
}
