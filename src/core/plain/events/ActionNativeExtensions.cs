/*
 * Gives each arity a raise that does nothing without callbacks, where calling Invoke directly
 * would throw.
 */
namespace Velloran.Core;

/// <summary>Raises an <see cref="ActionNative"/> unless it is null or empty, which its comparison with null covers.</summary>
public static class ActionNativeExtensions
{
    public static void SafeInvoke(this ActionNative? action)
    {
        // This runs the overloaded operator, which compares the held callbacks; a pattern such as
        // "is not null" would let an empty event through to Invoke.
        if (action != null)
        {
            action.Invoke();
        }
    }

    public static void SafeInvoke<T>(this ActionNative<T>? action, T arg)
    {
        if (action != null)
        {
            action.Invoke(arg);
        }
    }

    public static void SafeInvoke<T1, T2>(this ActionNative<T1, T2>? action, T1 arg1, T2 arg2)
    {
        if (action != null)
        {
            action.Invoke(arg1, arg2);
        }
    }

    public static void SafeInvoke<T1, T2, T3>(this ActionNative<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3)
    {
        if (action != null)
        {
            action.Invoke(arg1, arg2, arg3);
        }
    }
}
