/*
 * Runs the game from Main to its exit code. Run opens the display, RunAlone takes the data
 * folder's lock, and Play builds the host, loads the start scene and stays in the window's loop.
 * Refusals and the host's messages are only stored in _lastMessage; Run shows the box after
 * RunAlone has returned, when speakers, host and lock are already disposed.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Velloran.Game.App;

namespace Velloran.Desktop;

/// <summary>Takes the game from the process's start to its exit code.</summary>
public sealed class Launcher
{
    private const string Title = "Velloran";
    private const int Failure = 1;

    /// <summary>
    /// A later message replaces an earlier one, so the box shows the last; null means no box.
    /// </summary>
    private (string Title, string Text)? _lastMessage;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; DataFolderLock creates
    /// it.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    /// <inheritdoc cref="GameWindow.Shown"/>
    public Action? Shown { get; init; }

    public int Run()
    {
        if (!Sdl.TryOpenDisplay())
        {
            Console.Error.WriteLine("Velloran needs a display, and none could be opened.");
            return Failure;
        }

        XErrors.EndGameInOrder();

        var exitCode = RunAlone();
        if (_lastMessage is var (title, text))
        {
            MessageBox.ShowBeforeExit(title, text, exitCode);
        }

        return exitCode;
    }

    private static int Main() => new Launcher().Run();

    private int RunAlone()
    {
        // Held until Play has returned, so the host is disposed while the folder is still locked.
        using var folderLock = new DataFolderLock(DataFolder);
        if (folderLock.IsHeldByAnother)
        {
            return Refuse($"Velloran is already running on {DataFolder}.");
        }

        try
        {
            return Play();
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Refuse("Velloran needs OpenGL, and this display does not offer it.");
        }
        catch (ContentException broken)
        {
            return Refuse($"Velloran cannot start: {broken.Message}");
        }
    }

    private int Play()
    {
        EngineLog.Received += PrintProblem;
        using var speakers = new Speakers();
        using var host = new EngineHost(new EngineOptions
        {
            DataFolder = DataFolder,
            Assemblies = [typeof(VnApp).Assembly],
            Seed = TimeProvider.System.GetUtcNow().UtcTicks,
            Speakers = speakers.Output,
            ShowMessage = (title, text) => _lastMessage = (title, text),
        });

        // Being told to end is the same as being closed: the game saves first.
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        var window = new GameWindow(host) { Shown = Shown };
        // A null result becomes a ContentException, which RunAlone turns into a refusal with exit
        // code 1.
        var start = Assets.Load<SceneObject>("Scenes/Start")
            ?? throw new ContentException(new("Scenes/Start.yaml", 1), "the file is missing");
        start.Instantiate();
        window.RunUntilExit();

        // The return value is worked out before the using declarations dispose, so the host is
        // disposed here for ExitCode to be read afterwards. The using then disposes it again, so
        // Dispose must bear a second call.
        host.Dispose();
        return host.ExitCode ?? 0;
    }

    private int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        _lastMessage = (Title, reason);
        return Failure;
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // Cancelling the default handling keeps the process alive, so that the loop can end and
        // the cleanup run.
        signal.Cancel = true;
        if (EngineHost.IsRunning)
        {
            Platform.Quit();
        }
    }

    private static void PrintProblem(string message, string stackTrace, LogLevel level)
    {
        if (level >= LogLevel.Warning)
        {
            Console.Error.WriteLine($"{level}: {message}\n{stackTrace}".TrimEnd());
        }
    }
}
