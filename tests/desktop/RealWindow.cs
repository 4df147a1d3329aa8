using System.Diagnostics;
using System.Globalization;

namespace Velloran.Desktop.Tests;

/// <summary>The game's executable on a display and a data folder of its own, worked through the display's mouse and keyboard.</summary>
internal sealed class RealWindow : IDisposable
{
    public const int ScreenWidth = 400;
    public const int ScreenHeight = 600;

    /// <summary>Generous, for a busy machine that draws in software.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TempFolder _home = new();
    private readonly VirtualScreen _screen;
    private readonly (string Name, string Value)[] _environment;
    private readonly Process _game;
    private readonly Task<string> _errors;

    /// <param name="save">What the save file holds at the launch, if there is one.</param>
    /// <param name="previousSave">The same for the version kept from the write before.</param>
    /// <param name="environment">Variables for the game that replace the usual ones.</param>
    public RealWindow(string? save = null, string? previousSave = null, params (string Name, string Value)[] environment)
    {
        var screen = OperatingSystem.IsLinux() ? VirtualScreen.TryStart(ScreenWidth, ScreenHeight) : null;
        Assert.SkipWhen(screen is null && Environment.GetEnvironmentVariable("CI") != "true", "This needs Xvfb.");
        Assert.NotNull(screen);
        _screen = screen;
        _environment = environment;
        Put(SavePath, save);
        Put(SavePath + ".previous", previousSave);
        _game = StartGame();
        _errors = _game.StandardError.ReadToEndAsync();
    }

    public string DataFolder => _home["Velloran"];

    public string SavePath => Path.Combine(DataFolder, "preferences.json");

    /// <summary>The processes that a copy of the game has started, such as the one of its message box, while they run.</summary>
    public static IEnumerable<int> ChildrenOf(Process game) => Directory.EnumerateDirectories("/proc")
        .Select(Path.GetFileName)
        .Where(name => name!.All(char.IsAsciiDigit))
        .Select(name => int.Parse(name!, CultureInfo.InvariantCulture))
        .Where(id => ReadStatus(id) is var status && status.Contains($"PPid:\t{game.Id}") && !status.Contains("State:\tZ (zombie)"));

    /// <summary>Another copy, on the same display and data folder.</summary>
    public Process StartGame() => Start("dotnet", Path.Combine(AppContext.BaseDirectory, "Velloran.Desktop.dll"));

    public void WaitForLobby() => RepeatUntil(() => CountOf("start_scene_load_complete") > 0);

    /// <summary>How often the game has logged an analytics event, which is how its progress is seen from outside.</summary>
    public int CountOf(string analyticsEvent)
    {
        var journal = _home["Velloran/analytics.jsonl"];
        return File.Exists(journal) ? File.ReadLines(journal).Count(line => line.Contains($"\"{analyticsEvent}\"")) : 0;
    }

    /// <summary>Runs xdotool. The window is in the middle of a display of 400 x 600.</summary>
    public void Input(string commands)
    {
        using var tool = Start("xdotool", commands.Split(' '));
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, tool.StandardError.ReadToEnd());
    }

    /// <summary>Repeats some input until a condition holds.</summary>
    public void RepeatUntil(Func<bool> condition, string commands = "sleep 0.1")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(_game.HasExited, _game.HasExited ? $"The game ended early. {_errors.Result}" : null);
            Assert.True(watch.Elapsed < Patience, $"Nothing came of '{commands}'.");
            Input(commands);
        }
    }

    /// <summary>Asks the game to end, as the system does at logging off.</summary>
    public (int ExitCode, string Errors) Close()
    {
        Terminate(_game);
        return WaitForEnd();
    }

    /// <summary>Asks a copy of the game to end, and waits until it has.</summary>
    public static void Terminate(Process game)
    {
        using var signal = Process.Start("kill", ["-TERM", $"{game.Id}"]);
        signal.WaitForExit();
        Assert.True(game.WaitForExit(Patience), "The game did not end.");
    }

    public (int ExitCode, string Errors) WaitForEnd()
    {
        Assert.True(_game.WaitForExit(Patience), "The game did not end.");
        return (_game.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _game.Kill();
        _game.WaitForExit();
        _game.Dispose();
        _screen.Dispose();
        _home.Dispose();
    }

    private static string[] ReadStatus(int process)
    {
        try
        {
            return File.ReadAllLines($"/proc/{process}/status");
        }
        catch (IOException)
        {
            return [];
        }
    }

    private static void Put(string path, string? text)
    {
        if (text is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _screen.Name, ["XDG_DATA_HOME"] = _home.Path, ["SDL_AUDIODRIVER"] = "dummy" },
        };
        foreach (var (name, value) in _environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
