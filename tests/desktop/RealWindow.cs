using System.Diagnostics;

namespace Velloran.Desktop.Tests;

/// <summary>The game's executable on a display and a data folder of its own, worked through the display's mouse and keyboard.</summary>
internal sealed class RealWindow : IDisposable
{
    /// <summary>Generous, for a busy machine that draws in software.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TempFolder _home = new();
    private readonly VirtualScreen _screen;
    private readonly Process _game;
    private readonly Task<string> _errors;

    /// <param name="save">What the save file holds at the launch, if there is one.</param>
    public RealWindow(string? save = null)
    {
        var screen = OperatingSystem.IsLinux() ? VirtualScreen.TryStart(width: 400, height: 600) : null;
        Assert.SkipWhen(screen is null && Environment.GetEnvironmentVariable("CI") != "true", "This needs Xvfb.");
        Assert.NotNull(screen);
        _screen = screen;
        if (save is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
            File.WriteAllText(SavePath, save);
        }

        _game = Start("dotnet", Path.Combine(AppContext.BaseDirectory, "Velloran.Desktop.dll"));
        _errors = _game.StandardError.ReadToEndAsync();
    }

    public string SavePath => _home["Velloran/preferences.json"];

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
        using var signal = Start("sh", "-c", $"kill -TERM {_game.Id}");
        return WaitForEnd();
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

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = _screen.Name, ["XDG_DATA_HOME"] = _home.Path, ["SDL_AUDIODRIVER"] = "dummy" },
    })!;
}
