/*
 * Walks breadth first from the calling thread to the objects it owns, and from those to the
 * threads waiting for them. Meeting a thread that is already on the chain means that the new wait
 * closes a ring, and ThrowIfCycle throws with the text that Describe builds. DdMonitor calls it
 * under its global lock, so owners and waiters stand still meanwhile.
 */
using System.Text;

namespace Velloran.Core;

/// <summary>Looks for a ring of threads that each wait for an object which the next one owns.</summary>
internal static class DeadlockSearch
{
    public static void ThrowIfCycle(Thread caller, MonitorState target, IEnumerable<MonitorState> states)
    {
        if (target.OwningThread is null)
        {
            return;
        }

        var locksHeld = states.ToLookup(state => state.OwningThread);
        var queue = new Queue<CycleComponentNode>([new CycleComponentNode(caller, target, null)]);
        while (queue.TryDequeue(out var node))
        {
            // Say thread 1 owns X and asks for Y, while thread 2 owns Y and waits for X. X leads
            // from 1 to 2, then Y leads from 2 back to 1, which is on the chain.
            foreach (var held in locksHeld[node.Thread])
            {
                foreach (var waiter in held.WaitingThreads.Where(thread => thread != held.OwningThread))
                {
                    if (node.ContainsThread(waiter))
                    {
                        throw new SynchronizationLockException(Describe(node, locksHeld));
                    }

                    queue.Enqueue(new CycleComponentNode(waiter, held, node));
                }
            }
        }
    }

    private static string Describe(CycleComponentNode chain, ILookup<Thread?, MonitorState> locksHeld)
    {
        var text = new StringBuilder();
        // Next leads back towards the caller, so the caller's own wait is printed last.
        for (var node = chain; node is not null; node = node.Next)
        {
            var id = node.Thread.ManagedThreadId;
            text.AppendLine()
                .Append($"Thread {id} try to lock {Name(node.MonitorState)}, that already locked by another thread at:")
                .Append(Place(node.MonitorState))
                .Append($"Thread {id} holding object ")
                .AppendJoin(", ", locksHeld[node.Thread].Select(held => $"{Name(held)}, locked at:{Place(held)}"))
                .AppendLine();
        }

        return text.ToString();
    }

    private static string Name(MonitorState state) => StringUtils.ObjectToString(state.MonitorObject!);

    private static string Place(MonitorState state) => StringUtils.WrapStackTrace(state.WhereLocked);

    /// <summary>A thread, the object it waits for, and the step of the chain that it was reached from.</summary>
    private sealed record CycleComponentNode(Thread Thread, MonitorState MonitorState, CycleComponentNode? Next)
    {
        public bool ContainsThread(Thread thread) => Thread == thread || Next?.ContainsThread(thread) == true;
    }
}
