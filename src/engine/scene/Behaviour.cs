namespace Velloran.Engine;

/// <summary>A component that the engine calls back. An exception in a callback is logged, and the frame goes on.</summary>
public abstract partial class Behaviour : Component
{
    private bool _isCreated;
    private bool _isRemoving;

    [Editable]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
            {
                UpdateLiveness();
            }
        }
    } = true;

    /// <summary>Enabled and on an active object: true from <see cref="OnActivated"/> until <see cref="OnDeactivated"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>Routines started under an earlier value are over.</summary>
    internal int RoutineEpoch { get; private set; }

    internal int DeclaredFrameOrder => FrameOrder;

    /// <summary>Lower values get <see cref="OnFrame"/> and <see cref="OnLateFrame"/> first. It must not change.</summary>
    protected virtual int FrameOrder => 0;

    /// <summary>Runs the first step at once. The routine stops when this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineScheduler.Current.Start(this, steps);

    /// <summary>Like <see cref="StartRoutine"/> without a handle, which spares the allocation.</summary>
    public void RunRoutine(IEnumerator steps) => RoutineScheduler.Current.Start(this, steps, recyclable: true);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls after a delay in game time, also if this object is deactivated meanwhile, but not once it is destroyed.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return RoutineScheduler.Current.Start(this, Steps(), outlivesDeactivation: true);

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void CreateIfDue()
    {
        if (!_isCreated && !_isRemoving && SceneObject.IsActive)
        {
            _isCreated = true;
            Call(Callback.Create);
        }
    }

    /// <summary>Brings <see cref="IsLive"/> in line with the flags. Callbacks may change those again, so it is safe to repeat.</summary>
    internal void UpdateLiveness()
    {
        var live = _isCreated && !_isRemoving && Enabled && SceneObject.IsActive;
        if (live != IsLive)
        {
            IsLive = live;
            BehaviourScheduler.Current.Update(this);
            Call(live ? Callback.Activated : Callback.Deactivated);
        }
    }

    internal void Remove()
    {
        if (_isRemoving)
        {
            return;
        }

        _isRemoving = true;
        UpdateLiveness();
        StopRoutines();
        if (_isCreated)
        {
            Call(Callback.Removed);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Activated: OnActivated(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Gui: OnOverlay(Gui.Current); break;
                case Callback.Deactivated: OnDeactivated(); break;
                case Callback.Removed: OnRemoved(); break;
                case Callback.AppPaused: OnAppPaused(true); break;
                case Callback.AppResumed: OnAppPaused(false); break;
                case Callback.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Once, when the object is first active, even if this behaviour is not enabled. All fields are set by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, some time after the first activation and before any step or frame callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, the waits and the animators.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Once a frame, before the widgets get the pointer.</summary>
    protected virtual void OnOverlay(Gui gui) { }

    protected virtual void OnDeactivated() { }

    /// <summary>Last of all, while the object still counts as alive. Only follows an <see cref="OnCreate"/>.</summary>
    protected virtual void OnRemoved() { }

    protected virtual void OnAppPaused(bool paused) { }

    /// <summary>Before anything is destroyed.</summary>
    protected virtual void OnAppQuit() { }
}
