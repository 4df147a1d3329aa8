using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Velloran.Playtest;

/// <summary>
/// The real game from its real start scene, without a window, on a simulated clock. Only one runs at a time.
/// Disposing it quits the game, and throws if that logged errors or exceptions which nobody took.
/// </summary>
public sealed partial class GameSession : IDisposable
{
    private const string StartScene = "Scenes/Start";

    private readonly SessionOptions _options;
    private readonly List<string> _problems = [];
    private readonly List<string> _messages = [];

    /// <summary>Launches the game and runs its first frame, in which start-up happens.</summary>
    public GameSession(SessionOptions? options = null)
    {
        _options = options ?? new SessionOptions();
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("velloran-").FullName;
        Clock = new FakeTimeProvider(DateTime.SpecifyKind(_options.StartTime, DateTimeKind.Utc));
        FrameLength = _options.FrameLength;
        Launch(_options.Profile);
    }

    /// <summary>Raised after each frame with the real time that it took.</summary>
    public event Action<TimeSpan>? FrameRan;

    public EngineHost Host { get; private set; } = null!;

    public string DataFolder { get; }

    public FakeTimeProvider Clock { get; }

    public float FrameLength { get; set; }

    /// <summary>The game has asked to end, as it does after a crash, or has been closed.</summary>
    public bool HasQuit => Host.ExitCode is not null || !EngineHost.IsRunning;

    /// <summary>What the game has put in message boxes.</summary>
    public IReadOnlyList<string> Messages => _messages;

    /// <summary>A session that has come to rest in the lobby.</summary>
    public static GameSession InLobby(Profile? profile = null, SessionOptions? options = null) =>
        new GameSession((options ?? new()) with { Profile = profile ?? options?.Profile ?? new() })
            .Then(game => game.WaitFor<MetaScreenContainer>());

    /// <summary>A session in the first room of the profile's newest world, started from the lobby.</summary>
    public static GameSession InBattle(Profile? profile = null, SessionOptions? options = null) =>
        InLobby(profile, options).Then(game => game.StartBattle());

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count && !HasQuit; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            var start = Stopwatch.GetTimestamp();
            Host.RunFrame(FrameLength);
            FrameRan?.Invoke(Stopwatch.GetElapsedTime(start));
        }
    }

    public void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameLength));

    /// <summary>Runs frames until the condition holds; false if it still does not after that many seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var left = seconds; !condition(); left -= FrameLength)
        {
            if (left <= 0 || HasQuit)
            {
                return false;
            }

            RunFrames();
        }

        return true;
    }

    /// <summary>Runs frames until something is found, and throws, with what is on the screen, if it never is.</summary>
    public T WaitFor<T>(Func<T?> find, string what, float seconds = 10)
        where T : class
    {
        T? found = null;
        return RunUntil(() => (found = find()) is not null, seconds)
            ? found!
            : throw new PlaytestException($"Waited in vain for {what}. {Describe()}\n{string.Join('\n', TakeProblems())}");
    }

    /// <summary>Waits for an active behaviour of a type, such as a screen.</summary>
    public T WaitFor<T>(float seconds = 10)
        where T : class => WaitFor(Find<T>, typeof(T).Name, seconds);

    /// <summary>Minimises the window for a while.</summary>
    public void LeaveFor(TimeSpan time)
    {
        Host.SetPaused(true);
        Clock.Advance(time);
        Host.SetPaused(false);
    }

    /// <summary>Closes the window.</summary>
    public void Quit() => Host.Dispose();

    /// <summary>Ends the game as a kill or a power cut would: nothing of its quit reaches the data folder, which stays as it is.</summary>
    public void Kill()
    {
        var onDisk = DataFolderSnapshot.Take(DataFolder);
        Quit();
        onDisk.Restore();
    }

    /// <summary>
    /// Quits, or is killed, and starts the game again on the same data folder. See <see cref="LoadContexts"/> for fresh statics
    /// too.
    /// </summary>
    public void Relaunch(TimeSpan after = default, bool abruptly = false)
    {
        if (abruptly)
        {
            Kill();
        }
        else
        {
            Quit();
        }

        Clock.Advance(after);
        Launch(profile: null);
    }

    /// <summary>The errors and exceptions logged so far, which then no longer make disposing throw.</summary>
    public string[] TakeProblems()
    {
        lock (_problems)
        {
            string[] taken = [.. _problems];
            _problems.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        Quit();
        if (_options.DataFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        if (TakeProblems() is [var first, ..] problems)
        {
            throw new PlaytestException($"The game logged {problems.Length} problems on seed {_options.Seed}. The first: {first}");
        }
    }

    private void Launch(Profile? profile)
    {
        Host = new EngineHost(new EngineOptions
        {
            DataFolder = DataFolder,
            Assemblies = [typeof(VnApp).Assembly],
            Seed = _options.Seed,
            Clock = Clock,
            Speakers = _options.Speakers,
            ShowMessage = (_, text) => _messages.Add(text),
        });
        EngineLog.Received += OnLog;

        Then(_ =>
        {
            _options.BeforeLaunch?.Invoke();
            var scene = Assets.Load<SceneObject>(StartScene) ?? throw new PlaytestException($"There is no {StartScene}.");
            profile?.Write(scene);
            App = scene.Instantiate().Require<VnApp>();
            RunFrames();
        });
    }

    /// <summary>A step of setting up. Should it fail, nobody holds the session, and a running engine would block the next one.</summary>
    private GameSession Then(Action<GameSession> step)
    {
        try
        {
            step(this);
            return this;
        }
        catch
        {
            Quit();
            TakeProblems();
            Dispose();
            throw;
        }
    }

    private void OnLog(string message, string stackTrace, LogLevel level)
    {
        if (level >= LogLevel.Error)
        {
            lock (_problems)
            {
                _problems.Add($"Frame {Time.Frame}: {message}\n{stackTrace}".TrimEnd());
            }
        }
    }
}
