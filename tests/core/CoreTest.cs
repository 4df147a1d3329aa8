/*
 * Gives each test a new engine, collects what is logged in Log, and disposes of the engine
 * afterwards.
 */
namespace Velloran.Core.Tests;

/// <summary>A running engine with the routine runner that every await needs.</summary>
public abstract class CoreTest : IDisposable
{
    protected CoreTest()
    {
        // Property initialisers run before this body, so the engine already exists when its first
        // object is made.
        new SceneObject("Runner").Add<RoutineRunner>();
        EngineLog.Received += (message, _, level) => Log.Add((level, message));
        Assets.Define("templates/scripts/TickableManager.yaml", "components: { TickableManager: {} }");
    }

    protected TestEngine Engine { get; } = new();

    protected List<(LogLevel Level, string Message)> Log { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }
}
