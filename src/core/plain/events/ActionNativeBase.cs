namespace Velloran.Core;

/// <summary>
/// What every arity of <see cref="ActionNative"/> shares. A null reference and an empty event are treated alike.
/// </summary>
public abstract class ActionNativeBase<TSelf, TCallback>
    where TSelf : ActionNativeBase<TSelf, TCallback>, new()
    where TCallback : Delegate
{
    protected TCallback? m_delegates;

    /// <summary>An event that holds callbacks changes in place, so every holder of it sees the addition.</summary>
    public static TSelf operator +(ActionNativeBase<TSelf, TCallback>? target, TCallback? callback)
    {
        var result = target?.m_delegates is null ? new TSelf() : (TSelf)target;
        result.m_delegates = (TCallback?)Delegate.Combine(result.m_delegates, callback);
        return result;
    }

    /// <summary>Takes out the last match, and gives null when no callback is left.</summary>
    public static TSelf? operator -(ActionNativeBase<TSelf, TCallback>? target, TCallback? callback)
    {
        if (target?.m_delegates is null)
        {
            return null;
        }

        target.m_delegates = (TCallback?)Delegate.Remove(target.m_delegates, callback);
        return target.m_delegates is null ? null : (TSelf)target;
    }

    public static TSelf? operator +(ActionNativeBase<TSelf, TCallback>? target, TSelf? other) =>
        other?.m_delegates is null ? (TSelf?)target : target + other.m_delegates;

    public static TSelf? operator -(ActionNativeBase<TSelf, TCallback>? target, TSelf? other) =>
        other?.m_delegates is null ? (TSelf?)target : target - other.m_delegates;

    public static bool operator ==(ActionNativeBase<TSelf, TCallback>? left, ActionNativeBase<TSelf, TCallback>? right) =>
        Equals(left?.m_delegates, right?.m_delegates);

    public static bool operator !=(ActionNativeBase<TSelf, TCallback>? left, ActionNativeBase<TSelf, TCallback>? right) =>
        !(left == right);

    /// <summary>An empty event equals null and nothing else, not even itself.</summary>
    public override bool Equals(object? obj) => obj switch
    {
        null => m_delegates is null,
        TSelf { m_delegates: { } callbacks } => callbacks.Equals(m_delegates),
        TCallback callback => callback.Equals(m_delegates),
        _ => false,
    };

    public override int GetHashCode() => m_delegates?.GetHashCode() ?? 0;
}
