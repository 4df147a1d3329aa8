using System.Reflection;
using Microsoft.Extensions.Time.Testing;

namespace Velloran.Testing;

/// <summary>
/// The real engine without a window, on a throw-away data folder and a simulated clock.
/// Disposing it fails the test if an error or exception was logged that the test did not take.
/// </summary>
public sealed class TestEngine : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly List<string> _problems = [];
    private int _inlineFiles;

    /// <param name="adjust">Changes the default options.</param>
    public TestEngine(Func<EngineOptions, EngineOptions>? adjust = null)
    {
        var options = new EngineOptions { DataFolder = _data.Path, Clock = Clock, Seed = 1, Assemblies = [Assembly.GetEntryAssembly()!] };
        Host = new EngineHost(adjust?.Invoke(options) ?? options);
        EngineLog.Received += (message, stackTrace, level) =>
        {
            if (level >= LogLevel.Error)
            {
                lock (_problems)
                {
                    _problems.Add($"{message}\n{stackTrace}".TrimEnd());
                }
            }
        };
    }

    public EngineHost Host { get; }

    public InputQueue Input => Host.Input;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 13, 0, 0, TimeSpan.Zero));

    /// <summary>The length of a frame in seconds.</summary>
    public float FrameLength { get; set; } = 1f / 60f;

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            Host.RunFrame(FrameLength);
        }
    }

    public void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameLength));

    /// <summary>Runs frames until the condition holds; false if it still does not after that many seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 10f)
    {
        for (var left = seconds; left > 0f && !condition(); left -= FrameLength)
        {
            RunFrames();
        }

        return condition();
    }

    /// <summary>Loads a template from YAML text.</summary>
    public SceneObject Template(string yaml)
    {
        var path = $"Inline/Template{++_inlineFiles}";
        Assets.Define(path + ".yaml", yaml);
        return Assets.Load<SceneObject>(path)!;
    }

    public SceneObject Spawn(string yaml) => Template(yaml).Instantiate();

    /// <summary>Presses and releases at a point of the screen.</summary>
    public void Click(Vector2 screenPoint)
    {
        Input.MovePointer(screenPoint);
        Input.SetButton(true);
        Input.SetButton(false);
        RunFrames(2);
    }

    /// <summary>The errors and exceptions logged so far, which then no longer fail the test.</summary>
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
        Host.Dispose();
        _data.Dispose();
        if (TakeProblems() is [var first, ..] problems)
        {
            throw new InvalidOperationException($"The engine logged {problems.Length} unexpected problems. The first: {first}");
        }
    }
}
