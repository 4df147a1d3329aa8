namespace Velloran.Core;

/// <summary>What every arity of <see cref="TQAction"/> shares: a locked list of callbacks, invoked outside the lock.</summary>
public abstract class TQActionBase<TSelf, TCallback>
    where TSelf : TQActionBase<TSelf, TCallback>, new()
    where TCallback : Delegate
{
    private readonly Lock m_lock = new();
    private readonly QKList<TCallback> m_listDelegates = [];

    /// <summary>The snapshot buffer; null while an invocation has it, so that an overlapping one makes its own.</summary>
    private QKList<TCallback>? m_tempListDelegates = [];

    public static TSelf operator +(TQActionBase<TSelf, TCallback>? target, TCallback? callback)
    {
        target ??= new TSelf();
        if (callback is not null)
        {
            lock (target.m_lock)
            {
                target.m_listDelegates.Add(callback);
            }
        }

        return (TSelf)target;
    }

    /// <summary>Takes out the first match, and gives null when no callback is left.</summary>
    public static TSelf? operator -(TQActionBase<TSelf, TCallback>? target, TCallback callback)
    {
        if (target is null)
        {
            return null;
        }

        lock (target.m_lock)
        {
            target.m_listDelegates.Remove(callback);
            return target.m_listDelegates.Count == 0 ? null : (TSelf)target;
        }
    }

    public TCallback[] GetInvocationList()
    {
        lock (m_lock)
        {
            return [.. m_listDelegates];
        }
    }

    protected void InvokeEach<TArgs>(TArgs args, Action<TCallback, TArgs> call)
    {
        var snapshot = Interlocked.Exchange(ref m_tempListDelegates, null) ?? [];
        try
        {
            lock (m_lock)
            {
                snapshot.AddRange(m_listDelegates);
            }

            foreach (var callback in snapshot)
            {
                call(callback, args);
            }
        }
        finally
        {
            snapshot.Clear();
            Volatile.Write(ref m_tempListDelegates, snapshot);
        }
    }
}
