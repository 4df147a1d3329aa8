using System.Diagnostics;

namespace Velloran.Core;

/// <summary>Who owns and who waits for one locked object.</summary>
internal sealed class MonitorState
{
    private string? m_whereLocked;
    private StackTrace? m_whereLockedStack;

    public object? MonitorObject { get; set; }

    public QKList<Thread> WaitingThreads { get; } = [];

    public Thread? OwningThread { get; set; }

    /// <summary>How often the owner has locked again on top of its first lock.</summary>
    public int ReentranceCount { get; set; }

    /// <summary>The place of the first locker, also after the object has passed to a waiting thread.</summary>
    public string? WhereLocked => m_whereLockedStack?.ToString() ?? m_whereLocked;

    public void SetWhereLocked(string? text, StackTrace? stack) => (m_whereLocked, m_whereLockedStack) = (text, stack);
}
