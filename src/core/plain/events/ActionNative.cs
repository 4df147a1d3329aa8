namespace Velloran.Core;

/// <summary>An event object for one thread. Invoking an empty one throws; <c>SafeInvoke</c> does not.</summary>
public sealed class ActionNative : ActionNativeBase<ActionNative, Action>
{
    public ActionNative()
    {
    }

    public ActionNative(Action? callback) => m_delegates = callback;

    public static implicit operator Action?(ActionNative? source) => source?.m_delegates;

    public void Invoke() => m_delegates!();
}

/// <summary>An <see cref="ActionNative"/> with one argument.</summary>
public sealed class ActionNative<T> : ActionNativeBase<ActionNative<T>, Action<T>>
{
    public ActionNative()
    {
    }

    public ActionNative(Action<T>? callback) => m_delegates = callback;

    public ActionNative(Delegate? callback) => m_delegates = (Action<T>?)callback;

    public static implicit operator Action<T>?(ActionNative<T>? source) => source?.m_delegates;

    public void Invoke(T arg) => m_delegates!(arg);
}

/// <summary>An <see cref="ActionNative"/> with two arguments.</summary>
public sealed class ActionNative<T1, T2> : ActionNativeBase<ActionNative<T1, T2>, Action<T1, T2>>
{
    public void Invoke(T1 arg1, T2 arg2) => m_delegates!(arg1, arg2);
}

/// <summary>An <see cref="ActionNative"/> with three arguments.</summary>
public sealed class ActionNative<T1, T2, T3> : ActionNativeBase<ActionNative<T1, T2, T3>, Action<T1, T2, T3>>
{
    public void Invoke(T1 arg1, T2 arg2, T3 arg3) => m_delegates!(arg1, arg2, arg3);
}
