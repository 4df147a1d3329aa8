/*
 * Runs the game launch after launch on one data folder until the time is used up or a fault turns
 * up. Create defines the command and turns the final diary into figures and a verdict; Run holds
 * the loop and hands the diary to Stint.Run for each launch.
 */
using System.CommandLine;
using System.Text.Json;

namespace Velloran.Playtest;

/// <summary>The <c>monkey</c> verb.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Bot play mixed with random presses, pauses, quits and relaunches.") { seed, minutes };
        command.SetAction(given =>
        {
            var diary = Run(given.GetValue(seed), given.GetValue(minutes), System.Console.WriteLine);
            // The first launch is not a relaunch, hence the minus one. Only the three fault counts
            // decide the verdict.
            var figures = new
            {
                Relaunches = diary.Launches - 1,
                diary.LevelsEntered,
                Exceptions = diary.Exceptions.Count,
                Stalls = diary.Stalls.Count,
                diary.AbruptEnds,
                ProgressLost = diary.ProgressLost.Count,
            };
            return Verdict.Print(figures, passed: figures is { Exceptions: 0, Stalls: 0, ProgressLost: 0 });
        });
        return command;
    }

    /// <summary>Ends early at the first launch that finds a fault.</summary>
    public static MonkeyDiary Run(int seed, double minutes, Action<string> report)
    {
        var folder = Directory.CreateTempSubdirectory("velloran-");
        var diary = new MonkeyDiary { Seed = seed, DataFolder = folder.FullName, SecondsLeft = minutes * 60 };
        var breaks = new Random(seed);
        try
        {
            // Nothing in this loop lowers SecondsLeft, so the diary that a launch returns must do
            // it.
            while (diary is { SecondsLeft: > 0, Exceptions: [], Stalls: [], ProgressLost: [] })
            {
                // The diary travels both ways as JSON and comes back as a new object, so state
                // that does not survive serialization is lost between launches.
                diary = JsonSerializer.Deserialize<MonkeyDiary>(LoadContexts.RunFresh(Stint.Run, JsonSerializer.Serialize(diary)))!;
                // The break lasts from 1 second to about 11.6 days; a draw of 0.5 gives 1000
                // seconds.
                diary.Clock += TimeSpan.FromSeconds(Math.Pow(10, breaks.NextDouble() * 6));
                report($"launch {diary.Launches}: {minutes - diary.SecondsLeft / 60:0.0} minutes, {diary.LevelsEntered} levels entered");
            }
        }
        finally
        {
            // Launches share the folder, so it goes only after the last one, even if a launch
            // throws.
            folder.Delete(recursive: true);
        }

        diary.Exceptions.Take(3).Concat(diary.Stalls).Concat(diary.ProgressLost).ToList().ForEach(fault => report($"Seed {seed}. {fault}"));
        return diary;
    }
}
