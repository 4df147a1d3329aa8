using System.CommandLine;
using Velloran.Playtest;

return new RootCommand("Drives the real game: checks its content, plays it and takes its picture.")
{
    LintVerb.Create(),
    CampaignVerb.Create(),
    MonkeyVerb.Create(),
    ShotsVerb.Create(),
    PreviewVerb.Create(),
}.Parse(args).Invoke();
