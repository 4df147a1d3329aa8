using System.Globalization;
using System.Text;

namespace Velloran.Game.Services;

/// <summary>The newest log entries as the text of a crash report. It is trimmed by whole lines before each new entry.</summary>
public sealed class CrashLogBuffer
{
    private static readonly string Separator = new('-', 78);

    public StringBuilder Text { get; } = new();

    /// <summary>In characters; the newest entry may stand on top of it.</summary>
    public int MaximumLength { get; set; } = 128_000;

    public void Append(string message, string stackTrace, LogLevel level)
    {
        Trim();
        var levelName = level == LogLevel.Info ? "Log" : level.ToString();
        Text.AppendLine("Log:")
            .AppendLine(CultureInfo.InvariantCulture, $"{levelName} at {Clock.UtcNow:MM/dd/yyyy HH:mm:ss}")
            .AppendLine(message)
            .AppendLine(stackTrace)
            .AppendLine(Separator)
            .AppendLine();
    }

    private void Trim()
    {
        var excess = Text.Length - MaximumLength;
        if (excess <= 0)
        {
            return;
        }

        // Indexing a builder walks its chunks, so the cut is searched for from the least that must go.
        var cut = Math.Min(excess, Text.Length);
        while (cut < Text.Length && Text[cut - 1] != '\n')
        {
            cut++;
        }

        Text.Remove(0, cut);
    }
}
