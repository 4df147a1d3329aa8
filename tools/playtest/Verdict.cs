using System.Text.Json;

namespace Velloran.Playtest;

/// <summary>How every verb ends: one line of JSON, and an exit code.</summary>
public static class Verdict
{
    public static int Print(object figures, bool passed)
    {
        System.Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return passed ? 0 : 1;
    }
}
