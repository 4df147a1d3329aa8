using System.CommandLine;
using Velloran.Playtest;

// Before any parser is built, whose time and memory would count against the game.
if (args is [BenchProcess.Verb, .. var part])
{
    return BenchProcess.RunPart(part);
}

return new RootCommand("Drives the real game: checks its content, plays it and takes its picture.")
{
    LintVerb.Create(),
    CampaignVerb.Create(),
    DuelVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
    ShotsVerb.Create(),
    PreviewVerb.Create(),
}.Parse(args).Invoke();
