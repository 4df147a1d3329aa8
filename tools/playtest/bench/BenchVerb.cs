/*
 * Measures the game in named parts and gathers their figures into one line of JSON. The command's
 * action looks each chosen name up in the table of parts and hands its method a shared set of
 * figures, which the method fills under keys of its own. Endurance, logic, tenfold and crowd run
 * in this process, while start, window and rooms ensure a display and launch new processes through
 * BenchProcess. All but endurance and rooms repeat their measurements for several rounds, printing
 * each result as it comes, and reduce them afterwards.
 */
using System.CommandLine;

namespace Velloran.Playtest;

/// <summary>The <c>bench</c> verb. It only measures: no figure makes it fail. Run it on a quiet machine.</summary>
public static class BenchVerb
{
    private const int FightFrames = 3600;
    /// <summary>
    /// May differ from the length of the single fight, because the two are compared by their mean
    /// cost per frame.
    /// </summary>
    private const int TenfoldFrames = 1200;

    /// <summary>For figures that other work on the machine disturbs; the median round counts.</summary>
    private const int Rounds = 5;

    /// <summary>The crowd's sizes for its cost per object, which should stay flat as the scene outgrows the caches.</summary>
    private static readonly int[] CrowdCurve = [16_000, 8_000, 4_000, 2_000, 1_000, 500];

    /// <summary>
    /// The keys are the values that --only accepts, and their order here is the order of a full
    /// run.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<Figures>> Parts = new()
    {
        ["endurance"] = MeasureEndurance,
        ["logic"] = MeasureLogic,
        ["tenfold"] = MeasureTenfold,
        ["crowd"] = MeasureCrowd,
        ["start"] = MeasureStart,
        ["window"] = MeasureWindow,
        ["rooms"] = MeasureRooms,
    };

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { AllowMultipleArgumentsPerToken = true }.AcceptOnlyFromAmong([.. Parts.Keys]);
        var command = new Command("bench", "Measures the heaviest fight, headless and in a window, beside a bare MonoGame loop.") { only };
        command.SetAction(given =>
        {
            System.Console.WriteLine($"host: {HostMachine.Describe()}");
            var figures = new Figures();
            // The pattern matches only a list with at least one name, so a missing or empty option
            // runs every part. A name given twice is measured twice, and the later figures replace
            // the earlier.
            foreach (var part in given.GetValue(only) is [_, ..] chosen ? chosen : [.. Parts.Keys])
            {
                Parts[part](figures);
            }

            // Rounding waits until here, so ratios between figures are worked out from unrounded
            // values.
            return Verdict.Print(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2)), passed: true);
        });
        return command;
    }

    private static void MeasureEndurance(Figures figures)
    {
        // The second reading comes after 90 more battles in the same session, so a ratio near 1
        // means that little piles up.
        var (after10, after100) = Tell("after 10 and 100 battles", Endurance.Measure());
        figures["objectsRatioAfter100Battles"] = (double)after100.Objects / after10.Objects;
        figures["memoryRatioAfter100Battles"] = (double)after100.ManagedBytes / after10.ManagedBytes;
    }

    /// <summary>Each figure is that of the gun which makes it worst, in the gun's median round.</summary>
    private static void MeasureLogic(Figures figures)
    {
        foreach (var gun in Outfitting.WeaponIds)
        {
            LogicCost.WarmUpCompiler(tenfold: false, gun);
        }

        // The guns take turns, so that a spell of other work on the machine spoils one round of several guns, not every round of one.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => Outfitting.WeaponIds.Select(gun => Tell(gun, LogicCost.Measure(tenfold: false, gun, FightFrames))).ToList())
            .ToList();
        // Turns the rounds' lists of guns into each gun's list of rounds. The rounds were stored
        // with ToList, without which every pass over them below would measure again.
        var guns = Enumerable.Range(0, Outfitting.WeaponIds.Count).Select(gun => rounds.Select(round => round[gun])).ToList();
        figures["logicMsP99"] = guns.Max(costs => Median(costs.Select(cost => cost.MsP99)));
        // A frame at 60 per second lasts 16.67 ms, so a slowest gun with a mean of 2 ms gives
        // 8.33.
        figures["realTimeFactor"] = 1000 / 60.0 / guns.Max(costs => Median(costs.Select(cost => cost.MsMean)));
        // Takes the worst round here, not the median one.
        figures["bytesPerFrame"] = guns.Max(costs => costs.Max(cost => cost.BytesPerFrame));
    }

    private static void MeasureTenfold(Figures figures)
    {
        // The large one goes first, so that the small one is not flattered by paying for the compiler.
        LogicCost.WarmUpCompiler(tenfold: true, Outfitting.WeaponIds[0]);
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (
                Large: Tell("tenfold", LogicCost.Measure(tenfold: true, Outfitting.WeaponIds[0], TenfoldFrames)),
                Small: Tell("single", LogicCost.Measure(tenfold: false, Outfitting.WeaponIds[0], FightFrames))))
            .ToList();
        // Divides within each round before taking the median, so both sides of a ratio were
        // measured close together. 20 ms against 2 ms gives 10, a cost in step with the number of
        // enemies.
        figures["tenfoldCostRatio"] = Median(rounds.Select(round => round.Large.MsMean / round.Small.MsMean));
    }

    private static void MeasureCrowd(Figures figures)
    {
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Large: Tell("10,000 objects", Crowd.Measure(10_000)), Small: Tell("1,000 objects", Crowd.Measure(1_000))))
            .ToList();
        figures["crowdBytesPerFrame"] = rounds.Max(round => Math.Max(round.Small.BytesPerFrame, round.Large.BytesPerFrame));
        figures["crowdTenfoldCostRatio"] = Median(rounds.Select(round => round.Large.MsPerFrame / round.Small.MsPerFrame));

        // Milliseconds per frame become microseconds per object: 8 ms for 16,000 objects is 0.5.
        var curve = Enumerable.Range(0, Rounds)
            .Select(_ => CrowdCurve.Select(count => Tell($"{count:N0} objects", Crowd.Measure(count)).MsPerFrame * 1000 / count).ToArray())
            .ToList();
        var perObject = CrowdCurve.Select((count, i) => (Count: count, Us: Median(curve.Select(round => round[i])))).ToList();
        Tell("µs per object per frame", string.Join(", ", perObject.Select(point => $"{point.Count:N0}: {point.Us:0.000}")));
        foreach (var (count, us) in perObject)
        {
            figures[$"crowdUsPerObjectAt{count}"] = us;
        }

        // A flat curve gives 1; costs between 0.5 and 0.6 µs give 1.2.
        figures["crowdCurveSpread"] = perObject.Max(point => point.Us) / perObject.Min(point => point.Us);
    }

    private static void MeasureStart(Figures figures)
    {
        VirtualScreen.EnsureDisplay();
        var folder = Directory.CreateTempSubdirectory("velloran-");
        GameSession.InLobby(Veterans.Of(2), new SessionOptions { DataFolder = folder.FullName, StartTime = DateTime.Now }).Dispose();
        // ToList makes the launches happen now, while the folder they are given still exists.
        var launches = Enumerable.Range(0, Rounds)
            .Select(_ => Tell("ms to start", (Game: BenchProcess.MsToLobby(folder.FullName), Bare: BenchProcess.MsToBareWindow())))
            .ToList();
        folder.Delete(recursive: true);
        figures["startMs"] = Median(launches.Select(launch => launch.Game));
        figures["startRatioToBare"] = figures["startMs"] / Median(launches.Select(launch => launch.Bare));
    }

    private static void MeasureWindow(Figures figures)
    {
        VirtualScreen.EnsureDisplay();
        var rounds = Enumerable.Range(0, Rounds).Select(_ => FightAndBare()).ToList();
        figures["frameRatioToBare"] = Median(rounds.Select(round => round.Fight.FrameMs / round.Bare.FrameMs));
        figures["memoryRatioToBare"] = Median(rounds.Select(round => (double)round.Fight.PeakBytes / round.Bare.PeakBytes));

        static (WindowCost Fight, WindowCost Bare) FightAndBare()
        {
            // The fight must come first, since the bare loop is told to draw as many sprites and
            // cover the window as often as this fight did.
            var fight = Tell("fight", BenchProcess.HeavyFight());
            return (fight, Tell("bare", BenchProcess.BareLike(fight)));
        }
    }

    private static void MeasureRooms(Figures figures)
    {
        VirtualScreen.EnsureDisplay();
        // Runs once, with no median, as these figures include the worst moments of a fresh
        // process.
        var rooms = Tell("first rooms and bosses", BenchProcess.FirstRoomsAndBosses());
        figures["roomFps"] = rooms.Fps;
        figures["roomWorstFrameMs"] = rooms.WorstMsInPlay;
        figures["bossWorstFrameMs"] = rooms.WorstMsWithBoss;
        figures["soundWorstMixMs"] = rooms.WorstMixMs;
    }

    /// <summary>
    /// Expects one value per round: of five in order it takes index 2, the third. An odd number of
    /// rounds keeps that the true middle.
    /// </summary>
    private static double Median(IEnumerable<double> rounds) => rounds.Order().ElementAt(Rounds / 2);

    /// <summary>
    /// Hands back what it prints, so a measurement can be wrapped in place inside a query.
    /// </summary>
    private static T Tell<T>(string what, T measured)
    {
        System.Console.WriteLine($"{what}: {measured}");
        return measured;
    }

    private sealed class Figures : OrderedDictionary<string, double>;
}
