using System.Diagnostics;
using System.Text.Json;
using Velloran.Desktop;

namespace Velloran.Playtest;

/// <summary>
/// Runs the parts of the benchmark that need a window, each in a new process, so that its start-up, its first uses and its peak
/// of memory are its own. A part answers with one line.
/// </summary>
internal static class BenchProcess
{
    public const string Verb = "bench-part";

    private const string Start = "start";
    private const string Fight = "fight";
    private const string Rooms = "rooms";
    private const char KindSeparator = ',';

    public static double MsToLobby(string dataFolder) => Run("Velloran.Playtest", Verb, Start, dataFolder).MsToFirstLine;

    public static double MsToBareWindow() => Run("Velloran.Bare", 1, 0.01, 1).MsToFirstLine;

    // The kinds are read here, so that reading every room to find them does not count towards the fight's peak of memory.
    public static WindowCost HeavyFight() =>
        Read<WindowCost>(Run("Velloran.Playtest", Verb, Fight, string.Join(KindSeparator, Playtest.HeavyFight.KindsOf(Roster.Current))));

    public static WindowCost BareLike(WindowCost fight) =>
        Read<WindowCost>(Run("Velloran.Bare", fight.Sprites, fight.ScreensCovered, WindowCost.Frames));

    public static Smoothness FirstRoomsAndBosses() => Read<Smoothness>(Run("Velloran.Playtest", Verb, Rooms));

    /// <summary>The new process's side.</summary>
    public static int RunPart(string[] part) => part switch
    {
        [Start, var folder] => new Launcher { DataFolder = folder, Shown = QuitAtTheLobby }.Run(),
        [Fight, var kinds] => Verdict.Print(WindowCost.OfHeavyFight(kinds.Split(KindSeparator)), passed: true),
        [Rooms] => Verdict.Print(Smoothness.Measure(), passed: true),
        _ => 1,
    };

    private static void QuitAtTheLobby()
    {
        if (Scene.FindAll<MetaScreenContainer>() is not [])
        {
            System.Console.WriteLine("shown");
            Platform.Quit();
        }
    }

    private static T Read<T>((double, string LastLine) answer) => JsonSerializer.Deserialize<T>(answer.LastLine, JsonSerializerOptions.Web)!;

    private static (double MsToFirstLine, string LastLine) Run(string program, params object[] arguments)
    {
        string[] line = [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments.Select(value => FormattableString.Invariant($"{value}"))];
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", line)
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIODRIVER"] = "dummy" },
        })!;
        var first = process.StandardOutput.ReadLine();
        var ms = watch.Elapsed.TotalMilliseconds;
        var last = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first);
        process.WaitForExit();
        return process.ExitCode == 0 && last is not null ? (ms, last) : throw new PlaytestException($"{string.Join(' ', line)} failed.");
    }
}
