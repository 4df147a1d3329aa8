namespace Velloran.LegacyUi;

/// <summary>Waits until an event object is invoked. Its use is discouraged: making one logs an assertion.</summary>
public sealed class CallbackWaiter : IWaiter
{
    private readonly ActionNative m_lambda;
    private readonly Action? _onCallback;
    private ActionNative? _source;
    private bool m_isStopWaiting;

    /// <summary>An empty event object cannot be joined in place, so a waiter on one ends only through <see cref="StopWait"/>.</summary>
    public CallbackWaiter(ActionNative? callback, Action? onCallback)
    {
        Debug.LogAssert("Do not use this class! Fix this and than delete this assert!");
        _onCallback = onCallback;
        m_lambda = new ActionNative(Complete);
        _source = callback + m_lambda;
    }

    public bool IsDone { get; private set; }

    public static CallbackWaiter Create(Action? callback, Action? onCallback) => new(new ActionNative(callback), onCallback);

    public IEnumerator Wait()
    {
        while (!IsDone)
        {
            yield return null;
        }
    }

    public void StopWait()
    {
        m_isStopWaiting = true;
        Complete();
    }

    private void Complete()
    {
        IsDone = true;
        _source -= m_lambda;
        if (!m_isStopWaiting)
        {
            _onCallback?.Invoke();
        }
    }
}
