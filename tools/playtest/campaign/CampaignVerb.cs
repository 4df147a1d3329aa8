/*
 * Offers one command with two ways to play. Without --room, a single Campaign runs and its own
 * result gives the verdict. With --room, a RoomTrial is filled in as a pattern whose Layout holds
 * only the start of a name, and TryRooms copies it for each matching layout and seed. Both ways
 * end in Verdict.Print, whose number the command returns.
 */
using System.CommandLine;

namespace Velloran.Playtest;

/// <summary>The <c>campaign</c> verb.</summary>
public static class CampaignVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var worlds = new Option<int>("--worlds") { Description = "How many to clear.", DefaultValueFactory = _ => int.MaxValue };
        var weapon = new Option<string?>("--weapon") { Description = "The gun to carry: blaster, scatter, ricochet or chainray." };
        var verbose = new Option<bool>("--verbose") { Description = "A line for every room too." };
        var room = new Option<string?>("--room") { Description = "Play only the layouts whose names start so, each by itself." };
        var profile = new Option<int?>("--profile-world") { Description = "With --room: bring the upgrades of this world (1 to 4)." };
        var tries = new Option<int>("--tries") { Description = "With --room: how many seeds to play.", DefaultValueFactory = _ => 3 };
        // The parser turns away other values before the action runs, so World is either null or 1
        // to 4.
        profile.AcceptOnlyFromAmong("1", "2", "3", "4");

        var command = new Command("campaign", "A bot plays from a fresh profile: tutorial, battles, upgrades.")
        {
            seed, worlds, weapon, verbose, room, profile, tries,
        };
        command.SetAction(given =>
        {
            // From here on --worlds and --verbose are not read; without --room, --profile-world
            // and --tries are not.
            if (given.GetValue(room) is { } prefix)
            {
                var trial = new RoomTrial(prefix, given.GetValue(seed))
                {
                    World = given.GetValue(profile),
                    Weapon = given.GetValue(weapon),
                };
                return TryRooms(trial, given.GetValue(tries));
            }

            var campaign = new Campaign(given.GetValue(seed))
            {
                Worlds = given.GetValue(worlds),
                Weapon = given.GetValue(weapon),
                ListsRooms = given.GetValue(verbose),
            };
            var result = campaign.Play(System.Console.WriteLine);
            return Verdict.Print(result, result.Passed);
        });
        return command;
    }

    private static int TryRooms(RoomTrial first, int tries)
    {
        var (visits, failures) = (new List<RoomLog>(), 0);
        var layouts = RoomTrial.Find(first.Layout);
        // With no layout the loop below does nothing, and the verdict fails because there are no
        // visits.
        if (layouts is [])
        {
            System.Console.WriteLine($"No layout that a trial can play starts with {first.Layout}; the tutorial plays only from a first launch.");
        }

        foreach (var layout in layouts)
        {
            List<RoomLog> logs = [];
            // Layouts share the same seeds: --seed 5 with 3 tries plays 5, 6 and 7 in each.
            for (var i = 0; i < tries; i++)
            {
                try
                {
                    logs.Add((first with { Layout = layout, Seed = first.Seed + i }).Play());
                }
                catch (Exception failure) when (failure is PlaytestException or ContentException)
                {
                    // A try that throws leaves no log, so it counts here but not in the means; the
                    // next seed still gets its turn.
                    failures++;
                    System.Console.WriteLine($"{layout}: {failure.Message}");
                }
            }

            visits.AddRange(logs);
            // A room lost after 41.6 seconds shows as 42(lost).
            System.Console.WriteLine(
                $"{layout}: seconds {string.Join(' ', logs.Select(log => $"{log.Seconds:0}{(log.IsCleared ? "" : "(lost)")}"))}; "
                + $"damage {string.Join(' ', logs.Select(log => log.Damage))}; "
                + $"hurt by {RoomLog.Summarize(logs.SelectMany(log => log.Wounds))}; "
                + $"{PictureTally.Sum(logs.Select(log => log.Picture))}");
        }

        // Average throws on an empty sequence, so DefaultIfEmpty supplies a single zero when no
        // try was finished.
        var figures = new
        {
            Visits = visits.Count,
            Lost = visits.Count(visit => !visit.IsCleared),
            MeanSeconds = Math.Round(visits.Select(visit => visit.Seconds).DefaultIfEmpty().Average(), 1),
            MeanDamage = Math.Round(visits.Select(visit => visit.Damage).DefaultIfEmpty().Average()),
            Failures = failures,
        };
        // Losing a room does not fail the run; a try that threw does, and so does having no
        // visits.
        return Verdict.Print(figures, passed: failures == 0 && visits.Count > 0);
    }
}
