using System.Runtime.CompilerServices;

namespace Velloran.Core.Engine;

/// <summary>
/// One await of an engine wait. It is its own routine of two steps: hand the wait to the engine, then run the waiting code.
/// Once that code has taken the result the awaiter serves a later await, so that a loop of awaits makes no garbage.
/// </summary>
public sealed class EngineAwaiter<TOperation> : INotifyCompletion, IEnumerator
    where TOperation : class?
{
    private static readonly Stack<EngineAwaiter<TOperation>> Spare = new();

    private TOperation _operation = null!;
    private Action? _eventCompletedHandlers;
    private bool _isWaiting;
    private bool _isResultTaken;

    private EngineAwaiter()
    {
    }

    public bool IsCompleted { get; private set; }

    object? IEnumerator.Current => _operation;

    public void OnCompleted(Action continuation)
    {
        if (IsCompleted)
        {
            continuation.SafeInvoke();
        }
        else
        {
            _eventCompletedHandlers += continuation;
        }
    }

    public TOperation GetResult()
    {
        IsCompleted.ShouldBeTrue(nameof(IsCompleted), "the result cannot be taken while the wait has not completed");
        _isResultTaken = true;
        return _operation;
    }

    bool IEnumerator.MoveNext()
    {
        _isWaiting = !_isWaiting;
        if (!_isWaiting)
        {
            Complete();
        }

        return _isWaiting;
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    internal static EngineAwaiter<TOperation> Begin(TOperation operation)
    {
        var awaiter = Spare.TryPop(out var spare) ? spare : new EngineAwaiter<TOperation>();
        awaiter._operation = operation;
        awaiter.IsCompleted = awaiter._isResultTaken = false;
        RoutineRunner.Instance.RunRoutine(awaiter);
        return awaiter;
    }

    private void Complete()
    {
        IsCompleted = true;
        var handlers = _eventCompletedHandlers;
        _eventCompletedHandlers = null;
        handlers.SafeInvoke();

        if (_isResultTaken)
        {
            _operation = null!;
            Spare.Push(this);
        }
    }
}
