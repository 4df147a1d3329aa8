/*
 * Keeps a record of the owner and the waiters of each locked object beside the runtime's Monitor,
 * which does the real blocking. Lock and Enter go through TryEnter, which records the wait and
 * searches for a cycle under s_globalLock, waits outside it, and has EndWait record the outcome.
 * The records, their map and the pool are touched only under s_globalLock. Each successful entry
 * needs one Exit on the same thread.
 */
using System.Diagnostics;

namespace Velloran.Core;

/// <summary>
/// A re-entrant lock on any object that throws <see cref="SynchronizationLockException"/> instead of starting a wait
/// that would close a cycle of threads.
/// </summary>
public static class DdMonitor
{
    private const string NoStackTrace =
        "StackTrace disabled. To enable set withStackTrace flag or define FORCE_DEADLOCK_STACKTRACE.";

    // Never held while a thread waits for an object's own lock.
    private static readonly Lock s_globalLock = new();
    /// <summary>
    /// Compares by reference, so that two objects that are equal by value keep separate locks, as
    /// they do in Monitor.
    /// </summary>
    private static readonly QKDictionary<object, MonitorState> s_monitorStates = new(ReferenceEqualityComparer.Instance);
    private static readonly Stack<MonitorState> s_monitorStatesPool = new();

    /// <summary>The longest that <see cref="Lock"/> waits, in milliseconds; 0 or less waits without limit.</summary>
    public static int LockTimeoutForce { get; set; } = Timeout.Infinite;

    public static DdMonitorCookie Lock(object monitor, bool withStackTrace = false)
    {
        var timeout = LockTimeoutForce;
        if (timeout <= 0)
        {
            Enter(monitor, withStackTrace);
        }
        else if (!TryEnter(monitor, timeout, withStackTrace))
        {
            throw new SynchronizationLockException($"Lock timeout exception (LockTimeoutForce is set to {timeout} ms)");
        }

        return new DdMonitorCookie(monitor);
    }

    public static void Enter(object monitor, bool withStackTrace = false)
    {
        if (!TryEnter(monitor, Timeout.Infinite, withStackTrace))
        {
            throw new SynchronizationLockException("DdMonitor: object is not locked.");
        }
    }

    public static bool TryEnter(object monitor, int millisecondsTimeout, bool withStackTrace = false)
    {
        ArgumentNullException.ThrowIfNull(monitor);
        ArgumentOutOfRangeException.ThrowIfLessThan(millisecondsTimeout, Timeout.Infinite);

        var thread = Thread.CurrentThread;
        MonitorState? state = null;
        var locked = false;
        try
        {
            lock (s_globalLock)
            {
                state = s_monitorStates.GetValueOrDefault(monitor) ?? Track(monitor, withStackTrace);
                if (state.OwningThread != thread)
                {
                    // The wait is recorded before the search, which finds a ring by meeting this
                    // thread again among the waiters. An owner entering again cannot block, so it
                    // skips both steps.
                    state.WaitingThreads.Add(thread);
                    DeadlockSearch.ThrowIfCycle(thread, state, s_monitorStates.Values);
                }
            }

            // Waiting under s_globalLock would keep the owner's Exit, which needs that lock, from
            // ever releasing the object.
            Monitor.TryEnter(monitor, millisecondsTimeout, ref locked);
            return locked;
        }
        finally
        {
            // Also runs when the search throws, with locked still false, so that the thread does
            // not stay listed as a waiter.
            if (state is not null)
            {
                EndWait(state, thread, locked);
            }
        }
    }

    public static void Exit(object monitor)
    {
        ArgumentNullException.ThrowIfNull(monitor);

        lock (s_globalLock)
        {
            if (!s_monitorStates.TryGetValue(monitor, out var state))
            {
                throw new SynchronizationLockException("DdMonitor: Can't get monitor state.");
            }

            if (state.OwningThread != Thread.CurrentThread)
            {
                throw new SynchronizationLockException("DdMonitor: Object has not been locked by this thread.");
            }

            // Three entries by one thread leave a count of 2; two exits bring it to 0 and the
            // third clears the owner.
            if (state.ReentranceCount > 0)
            {
                state.ReentranceCount--;
            }
            else
            {
                state.OwningThread = null;
                ForgetIfIdle(state);
            }
        }

        // Released last, because a waiter may then record itself as owner, and clearing the owner
        // afterwards would erase that.
        Monitor.Exit(monitor);
    }

    private static MonitorState Track(object monitor, bool withStackTrace)
    {
        var state = s_monitorStatesPool.TryPop(out var pooled) ? pooled : new MonitorState();
        state.MonitorObject = monitor;
        state.SetWhereLocked(NoStackTrace, withStackTrace ? new StackTrace(skipFrames: 2, fNeedFileInfo: true) : null);
        s_monitorStates.Add(monitor, state);
        return state;
    }

    private static void EndWait(MonitorState state, Thread thread, bool locked)
    {
        lock (s_globalLock)
        {
            state.WaitingThreads.Remove(thread);
            if (!locked)
            {
                ForgetIfIdle(state);
            }
            else if (state.OwningThread == thread)
            {
                state.ReentranceCount++;
            }
            else
            {
                state.OwningThread = thread;
            }
        }
    }

    /// <summary>
    /// A record with waiters must stay out of the pool, since those threads still update it in
    /// EndWait.
    /// </summary>
    private static void ForgetIfIdle(MonitorState state)
    {
        if (state.OwningThread is null && state.WaitingThreads.Count == 0)
        {
            s_monitorStates.Remove(state.MonitorObject!);
            state.MonitorObject = null;
            state.SetWhereLocked(null, null);
            s_monitorStatesPool.Push(state);
        }
    }
}
