/*
 * Checks the analytics journal on a real data folder: what it keeps when it overflows, and how it
 * reports a path it cannot write to.
 */
using System.Text.Json.Nodes;

namespace Velloran.Engine.Tests.Device;

public sealed class ServiceTests
{
    [Fact]
    public void The_journal_keeps_the_newest_events_as_json_lines_within_its_size()
    {
        using var engine = new TestEngine();

        for (var i = 0; i < 100; i++)
        {
            // The quote and line break must be escaped, or an event would spread over several
            // lines and the last line would not parse.
            AnalyticsJournal.LogEvent($"event {i}", [new("text", "\"\n" + new string('x', 10_000))]);
        }

        Assert.Equal("event 99", (string?)JsonNode.Parse(File.ReadLines(AnalyticsJournal.FilePath).Last())!["event"]);
        Assert.InRange(Directory.GetFiles(Platform.DataFolder).Sum(file => new FileInfo(file).Length), 1, 2 * AnalyticsJournal.MaxFileBytes);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_warns_once()
    {
        using var engine = new TestEngine();
        // A directory in the journal's place makes both writes below fail, yet one warning is
        // expected.
        Directory.CreateDirectory(AnalyticsJournal.FilePath);
        List<LogLevel> log = [];
        EngineLog.Received += (_, _, level) => log.Add(level);

        AnalyticsJournal.LogEvent("one");
        AnalyticsJournal.SetUserProperty("two", "2");

        Assert.Equal([LogLevel.Warning], log);
    }
}
