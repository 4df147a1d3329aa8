using System.Reflection;

namespace Velloran.Core;

/// <summary>Binds a described method to a callback.</summary>
public static class DelegateHelper
{
    /// <param name="target">Null for a static method.</param>
    public static Delegate CreateDelegate(Type delegateType, object? target, MethodInfo methodInfo) =>
        Delegate.CreateDelegate(delegateType, target, methodInfo);
}
