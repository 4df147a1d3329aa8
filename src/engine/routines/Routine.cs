namespace Velloran.Engine;

/// <summary>A stepwise procedure running on a behaviour. Yielding one waits for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _calls = new(2);
    private Behaviour _host = null!;
    private int? _hostEpoch;
    private Wait? _wait;
    private double _dueTime;
    private int _waitFrame;

    internal Routine()
    {
    }

    /// <summary>True once it has run out, failed or been stopped.</summary>
    public bool IsDone => _calls.Count == 0 || (_hostEpoch is { } epoch ? epoch != _host.RoutineEpoch : _host.IsDestroyed);

    /// <summary>Nobody holds a handle to it, so it can be used again when it ends.</summary>
    internal bool IsRecyclable { get; init; }

    internal override bool IsPending => !IsDone;

    internal bool IsDue => Time.Frame > _waitFrame && Time.State.Now >= _dueTime && _wait is not { IsPending: true };

    public void Stop() => _calls.Clear();

    internal void Begin(Behaviour host, IEnumerator steps, bool outlivesDeactivation)
    {
        _host = host;
        _hostEpoch = outlivesDeactivation ? null : host.RoutineEpoch;
        _calls.Clear();
        _calls.Push(steps);
    }

    /// <summary>Runs up to the next wait and returns it; null is a wait of one frame, or the end.</summary>
    internal Wait? Advance()
    {
        try
        {
            _wait = RunToWait();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }

        _waitFrame = Time.Frame;
        _dueTime = Time.State.Now + (_wait?.Duration ?? 0f);
        return _wait;
    }

    private Wait? RunToWait()
    {
        while (!IsDone)
        {
            var steps = _calls.Peek();
            if (!steps.MoveNext())
            {
                // The step may have stopped its own routine.
                _calls.TryPop(out _);
            }
            else if (steps.Current is IEnumerator nested && !IsDone)
            {
                _calls.Push(nested);
            }
            else
            {
                return steps.Current as Wait;
            }
        }

        return null;
    }
}
