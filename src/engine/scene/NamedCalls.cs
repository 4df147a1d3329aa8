using System.Reflection;

namespace Velloran.Engine;

/// <summary>Calls methods that content names.</summary>
public static class NamedCalls
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Calls the method of that name, public or not, on every component of an object. One without parameters is called without
    /// the arguments. Having no receiver is logged as an error.
    /// </summary>
    public static void CallByName(this SceneObject target, string methodName, params object?[] arguments)
    {
        var receivers = target.Components
            .Select(component => (Component: component, Method: Find(component.GetType(), methodName, arguments.Length)))
            .Where(receiver => receiver.Method is not null)
            .ToList();
        if (receivers.Count == 0)
        {
            EngineLog.Error($"Nothing on {target} receives '{methodName}'.");
        }

        foreach (var (component, method) in receivers)
        {
            method!.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments[..method.GetParameters().Length], null);
        }
    }

    private static MethodInfo? Find(Type? type, string name, int argumentCount) => type is null
        ? null
        : type.GetMethods(OwnMethods).Where(method => method.Name == name && method.GetParameters().Length <= argumentCount)
            .MaxBy(method => method.GetParameters().Length) ?? Find(type.BaseType, name, argumentCount);
}
