namespace Velloran.Core;

/// <summary>An event object for several threads. An invocation calls the callbacks that were registered when it began.</summary>
public sealed class TQAction : TQActionBase<TQAction, Action>
{
    public void Invoke() => InvokeEach(default(ValueTuple), static (callback, _) => callback());
}

/// <summary>A <see cref="TQAction"/> with one argument.</summary>
public sealed class TQAction<T> : TQActionBase<TQAction<T>, Action<T>>
{
    public void Invoke(T arg) => InvokeEach(arg, static (callback, value) => callback(value));
}

/// <summary>A <see cref="TQAction"/> with two arguments.</summary>
public sealed class TQAction<T1, T2> : TQActionBase<TQAction<T1, T2>, Action<T1, T2>>
{
    public void Invoke(T1 arg1, T2 arg2) => InvokeEach((arg1, arg2), static (callback, args) => callback(args.arg1, args.arg2));
}
