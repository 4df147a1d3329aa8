/*
 * Builds hierarchy paths that name a component in messages, and finds components on a scene object
 * or beneath it. CheckRef only logs an unset reference, while GetComponentSafe puts a missing
 * component to a guard.
 */
using System.Diagnostics;

namespace Velloran.Core.Engine;

/// <summary>Gives components a readable identity, and look-ups that explain their failure.</summary>
public static class BehaviourExtensions
{
    /// <summary>For example "/Room/Chest (Velloran.Game.Battle.Chest)".</summary>
    public static string GetPath(this Component component) => $"{PathOf(component.Transform)} ({component.GetType()})";

    public static string GetFullName(this Component component) => component.GetPath();

    /// <summary>
    /// Callers compiled without DEBUG drop the whole call, arguments included, so no argument may
    /// have a side effect that is needed.
    /// </summary>
    [Conditional("DEBUG")]
    public static void CheckRef(this Behaviour behaviour, object? value, string fieldName)
    {
        if (!value.IsAlive())
        {
            Debug.LogAssert($"<color=red><b>Reference '{fieldName}' is not set in {behaviour.GetFullName()}</b></color>", behaviour);
        }
    }

    /// <summary>
    /// Except takes out the components on the owner itself and, being a set operation, returns each
    /// remaining one once.
    /// </summary>
    public static QKList<T> GetComponentsInChildrenOnly<T>(this SceneObject owner, bool includeInactive = false)
        where T : class => owner.GetAllInChildren<T>(includeInactive).Except(owner.GetAll<T>()).ToQKList();

    public static QKList<T> GetComponentsInChildrenOnly<T>(this Component owner, bool includeInactive = false)
        where T : class => owner.SceneObject.GetComponentsInChildrenOnly<T>(includeInactive);

    public static T GetComponentSafe<T>(this SceneObject sceneObject, string? bundlePath = null)
        where T : class
    {
        var component = sceneObject.Get<T>();
        component.ShouldNotBeNull(nameof(component), $"scene object should have components of type {typeof(T).Name}");
        return component;
    }

    /// <summary>
    /// Recursion climbs to the root, where the null parent ends it: for Chest under Room it builds
    /// "/Room" first and then "/Room/Chest".
    /// </summary>
    private static string PathOf(Transform? transform) =>
        transform is null ? "" : $"{PathOf(transform.Parent)}/{transform.SceneObject.Name}";
}
