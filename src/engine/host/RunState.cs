namespace Velloran.Engine;

/// <summary>
/// State that lasts for one run of the engine: made on first use, and dropped (disposed, if it can be) with the host.
/// Static front ends keep their state here, so that nothing leaks from one run to the next.
/// </summary>
public static class RunState<T>
    where T : class, new()
{
    private static T? _current;

    public static T Current => _current ?? Create();

    private static T Create()
    {
        // The first use may come from any thread.
        lock (EngineHost.Current)
        {
            if (_current is null)
            {
                EngineHost.Current.AtShutdown(Drop);
                _current = new T();
            }

            return _current;
        }
    }

    private static void Drop()
    {
        try
        {
            (_current as IDisposable)?.Dispose();
        }
        finally
        {
            _current = null;
        }
    }
}
