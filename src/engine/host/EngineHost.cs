namespace Velloran.Engine;

/// <summary>One run of the engine: it turns input into a draw list and sound commands, a frame at a time. Disposing it quits.</summary>
public sealed class EngineHost : IDisposable
{
    private static EngineHost? _current;

    private readonly MainThreadContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Stack<Action> _shutdownSteps = new();
    private bool _isClosing;

    public EngineHost(EngineOptions options)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("Only one engine can run at a time.");
        }

        Options = options;
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    public static bool IsRunning => _current is not null;

    public static EngineHost Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    public EngineOptions Options { get; }

    /// <summary>Where the window, the bot or a test puts what the player does.</summary>
    public InputQueue Input => RunState<InputQueue>.Current;

    public bool IsPaused { get; private set; }

    /// <summary>Set once the game has asked to quit. Whoever runs the host then disposes it and exits with this code.</summary>
    public int? ExitCode { get; internal set; }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>. While paused it does nothing.</summary>
    public void RunFrame(float seconds)
    {
        if (IsPaused)
        {
            return;
        }

        SynchronizationContext.SetSynchronizationContext(_context);
        var behaviours = BehaviourScheduler.Current;
        var routines = RoutineScheduler.Current;

        Time.State.BeginFrame(seconds);
        Input.BeginFrame();
        behaviours.RunGui();
        PointerRouter.Current.Dispatch();
        behaviours.RunStarts();

        while (Time.State.TryBeginStep())
        {
            behaviours.RunPhysicsStep();
            PhysicsWorld.Current.Step(Time.Step);
            routines.ResumePhysicsStepWaits();
            Time.State.EndStep();
            behaviours.RunStarts();
        }

        behaviours.RunFrame();

        _context.RunQueued();
        ServiceReplies.Current.Deliver();
        AssetLibrary.Current.FinishLoads();
        routines.ResumeFrameWaits();
        behaviours.RunStarts();

        RunState<Animators>.Current.Advance();
        behaviours.RunLateFrame();
        WidgetLayer.LayOutAll();
        SoundRuntime.Current.Advance(seconds);

        routines.ResumeEndOfFrameWaits();
        SceneGraph.Current.DestroyDoomed();
        PreferenceStore.Current.WriteChanges();
    }

    /// <summary>Losing focus is the application's pause: behaviours are told, and whatever the player held is let go.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        if (paused)
        {
            Input.ReleaseAll();
        }

        SceneGraph.Current.Broadcast(paused ? Callback.AppPaused : Callback.AppResumed);
        PreferenceStore.Current.WriteChanges(evenAfterFailure: true);
    }

    public void Dispose()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        EngineLog.Guarded(() => SceneGraph.Current.Broadcast(Callback.AppQuit));
        EngineLog.Guarded(() => SceneGraph.Current.DestroyAll());
        EngineLog.Guarded(() => PreferenceStore.Current.Close());

        while (_shutdownSteps.TryPop(out var step))
        {
            EngineLog.Guarded(step);
        }

        EngineLog.DropListeners();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    internal void AtShutdown(Action step) => _shutdownSteps.Push(step);
}
