using System.Diagnostics.CodeAnalysis;

namespace Velloran.Engine;

/// <summary>Makes, tests and destroys scene objects and components.</summary>
public static class Lifetime
{
    /// <summary>False for null and for anything of the scene that has been destroyed.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? value) => value is not (null or ISceneMember { IsDestroyed: true });

    /// <summary>
    /// Copies the whole object that <paramref name="original"/> belongs to, keeping its local pose, and returns the matching
    /// part.
    /// </summary>
    public static T Instantiate<T>(this T original, Transform? parent = null)
        where T : class, ISceneMember
    {
        var copy = TreeCopier.Copy(original);
        copy.SceneObject.EnterScene(parent);
        return copy;
    }

    /// <summary>
    /// Copies the whole object that <paramref name="original"/> belongs to, at a world pose, and returns the matching part.
    /// </summary>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : class, ISceneMember
    {
        var copy = TreeCopier.Copy(original);
        copy.SceneObject.EnterScene(parent, (position, rotation));
        return copy;
    }

    /// <summary>Destroys an object with its children, or a single component, at the end of the frame.</summary>
    public static void Destroy(this ISceneMember? member)
    {
        if (member.IsAlive())
        {
            SceneGraph.Current.Doom(member);
        }
    }

    /// <summary>Destroys after a delay in game time.</summary>
    public static void Destroy(this ISceneMember? member, float seconds)
    {
        if (member.IsAlive())
        {
            SceneGraph.Current.Doom(member, seconds);
        }
    }

    public static void DestroyNow(this ISceneMember? member)
    {
        if (!member.IsAlive())
        {
            return;
        }

        if (member.SceneObject.IsTemplate)
        {
            EngineLog.Error($"The template {member} cannot be destroyed.");
        }
        else if (member is Component component)
        {
            component.SceneObject.Remove(component);
        }
        else
        {
            member.SceneObject.Dismantle();
        }
    }
}
