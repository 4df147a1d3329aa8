namespace Velloran.Core;

/// <summary>One hold on a <see cref="DdMonitor"/> lock, given up by disposing it.</summary>
public struct DdMonitorCookie(object monitor) : IDisposable
{
    private object? m_monitor = monitor;

    public void Dispose()
    {
        if (m_monitor is not null)
        {
            DdMonitor.Exit(m_monitor);
            m_monitor = null;
        }
    }
}
