using System.Collections.Concurrent;

namespace Velloran.Engine;

/// <summary>Resumes asynchronous methods inline on the main thread, and logs what an <c>async void</c> method throws.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> _fromOtherThreads = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId == _mainThread)
        {
            Run(d, state);
        }
        else
        {
            _fromOtherThreads.Enqueue((d, state));
        }
    }

    public void RunQueued()
    {
        while (_fromOtherThreads.TryDequeue(out var item))
        {
            Run(item.Work, item.State);
        }
    }

    private static void Run(SendOrPostCallback work, object? state)
    {
        try
        {
            work(state);
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how timed work normally ends.
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
