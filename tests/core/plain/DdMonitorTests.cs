/*
 * Checks DdMonitor, a re-entrant lock that breaks a deadlock by throwing in one of the waiting
 * threads. Lock returns a cookie whose disposal gives the lock back. Work that needs other threads
 * goes through RunThreads, which turns their exceptions into values that the test can assert on.
 */
using System.Collections.Concurrent;

namespace Velloran.Core.Tests.Plain;

public sealed class DdMonitorTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_ring_of_waiting_threads_is_reported_to_one_of_them_and_the_others_get_through(int size)
    {
        var locks = Enumerable.Range(0, size).Select(i => $"lock {i}").ToArray();
        // Holds each thread back until all have their own lock. Without it one thread could take
        // both of its locks and no ring would form.
        using var allHoldOne = new Barrier(size);

        var failures = RunThreads(size, i =>
        {
            using var own = DdMonitor.Lock(locks[i]);
            allHoldOne.SignalAndWait();
            // The last thread closes the ring: with size 3, thread 2 asks for lock (2 + 1) % 3 =
            // 0. The thread that gets the exception disposes its own cookie on the way out, and
            // this lets the others through.
            using var next = DdMonitor.Lock(locks[(i + 1) % size]);
        });

        var report = Assert.IsType<SynchronizationLockException>(Assert.Single(failures)).Message;
        Assert.All(locks, name => Assert.Contains($"try to lock {name} (", report));
        Assert.All(locks, name => Assert.Contains($"holding object {name} (", report));
    }

    [Fact]
    public void Contention_for_locks_taken_in_one_order_excludes_and_is_never_reported()
    {
        const int Threads = 6, Rounds = 2000;
        object outer = new(), inner = new();
        var count = 0;

        var failures = RunThreads(Threads, i =>
        {
            for (var round = 0; round < Rounds; round++)
            {
                // Odd threads take inner twice, which mixes re-entry with the outer-then-inner
                // order of the even ones. The plain increment is enough because each thread holds
                // inner by then.
                using var first = DdMonitor.Lock(i % 2 == 0 ? outer : inner);
                using var second = DdMonitor.Lock(inner);
                count++;
            }
        });

        Assert.Empty(failures);
        Assert.Equal(Threads * Rounds, count);
    }

    [Fact]
    public void A_lock_is_held_until_its_last_cookie_goes_and_a_cookie_unlocks_only_once()
    {
        var monitor = new object();
        var outer = DdMonitor.Lock(monitor);
        var inner = DdMonitor.Lock(monitor);
        inner.Dispose();
        // Must do nothing. If it unlocked again, it would give away the hold that belongs to
        // outer.
        inner.Dispose();

        // The question has to come from another thread, since this one may enter its own lock
        // again.
        Assert.Empty(RunThreads(1, _ => Assert.False(DdMonitor.TryEnter(monitor, 0))));
        Assert.Contains("not been locked by this thread", RunThreads(1, _ => DdMonitor.Exit(monitor)).Single().Message);

        // With the last cookie gone there is no state left for the object, so Exit fails with a
        // different message than for a lock held elsewhere.
        outer.Dispose();
        Assert.Contains("Can't get monitor state", Assert.Throws<SynchronizationLockException>(() => DdMonitor.Exit(monitor)).Message);
    }

    [Fact]
    public void A_forced_timeout_ends_the_wait_with_an_error()
    {
        var monitor = new object();
        using var hold = DdMonitor.Lock(monitor);

        DdMonitor.LockTimeoutForce = 20;
        var failures = RunThreads(1, _ => DdMonitor.Lock(monitor));
        // The setting is static and would otherwise stay in force for later locks.
        DdMonitor.LockTimeoutForce = Timeout.Infinite;

        Assert.Equal("Lock timeout exception (LockTimeoutForce is set to 20 ms)", Assert.Single(failures).Message);
    }

    /// <summary>
    /// Returns only real exceptions, leaving out the null recorded for each thread that succeeded.
    /// A thread that does not end within a minute fails the test, and as a background thread it
    /// cannot keep the process alive.
    /// </summary>
    private static Exception[] RunThreads(int count, Action<int> work)
    {
        var failures = new ConcurrentQueue<Exception?>();
        var threads = Enumerable.Range(0, count)
            .Select(i => new Thread(() => failures.Enqueue(Record.Exception(() => work(i)))) { IsBackground = true })
            .ToList();
        threads.ForEach(thread => thread.Start());
        Assert.All(threads, thread => Assert.True(thread.Join(TimeSpan.FromMinutes(1)), "A thread is stuck."));
        return [.. failures.OfType<Exception>()];
    }
}
