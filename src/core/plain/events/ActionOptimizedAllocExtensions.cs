/*
 * Needs a null check alone, because a TQAction without callbacks just loops over an empty snapshot
 * when invoked.
 */
namespace Velloran.Core;

/// <summary>Raises a <see cref="TQAction"/> when there is one.</summary>
public static class ActionOptimizedAllocExtensions
{
    public static void SafeInvoke(this TQAction? action) => action?.Invoke();

    public static void SafeInvoke<T>(this TQAction<T>? action, T arg) => action?.Invoke(arg);

    public static void SafeInvoke<T1, T2>(this TQAction<T1, T2>? action, T1 arg1, T2 arg2) => action?.Invoke(arg1, arg2);
}
