/*
 * Builds the command that finds the picture sets among the plugins, filters them by class name and
 * lets each one shoot with the same photographer. A set that throws is reported and counted, and
 * the verdict is given once all have had their turn.
 */
using System.CommandLine;

namespace Velloran.Playtest;

/// <summary>The verb <c>shots</c>: runs every <see cref="ShotSet"/>.</summary>
public static class ShotsVerb
{
    internal static Option<DirectoryInfo> Folder { get; } = new("--out") { Description = "The folder for the PNG files.", Required = true };

    internal static Option<int> Height { get; } =
        new("--height") { Description = "The pictures' height in pixels.", DefaultValueFactory = _ => 960 };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only the sets whose name contains this.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Pictures every screen, layout and enemy with the real renderer.") { Folder, Height, only };
        command.SetAction(line =>
        {
            using var photographer = new Photographer(line.GetRequiredValue(Folder).FullName, line.GetValue(Height));
            var sets = Plugins.All<ShotSet>()
                .Where(set => set.GetType().Name.Contains(line.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase));
            // The query is lazy, so this count is what runs the sets, each of them once. Counting
            // the sets a second time would shoot them again.
            var failures = sets.Count(set => !TryShoot(set, photographer));
            // An --only that matches no set causes no failures but also no pictures, and so does
            // not pass.
            return Verdict.Print(new { Shots = photographer.Count }, passed: failures == 0 && photographer.Count > 0);
        });
        return command;
    }

    /// <summary>
    /// Turns whatever a set throws into false, so that the sets after it still run.
    /// </summary>
    private static bool TryShoot(ShotSet set, Photographer photographer)
    {
        try
        {
            set.Shoot(photographer);
            return true;
        }
        catch (Exception failure)
        {
            System.Console.Error.WriteLine($"{set.GetType().Name} failed: {failure}");
            return false;
        }
    }
}
