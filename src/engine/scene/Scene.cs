namespace Velloran.Engine;

/// <summary>The one scene, which lasts for the whole run. Its searches walk everything, so they are not for every frame.</summary>
public static partial class Scene
{
    /// <summary>The objects without a parent at this moment, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => [.. SceneGraph.Current.Roots];

    public static SceneObject? FindRoot(string name) => Roots.FirstOrDefault(root => root.Name == name);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in SceneGraph.Current.Roots)
        {
            if (includeInactive || root.IsActive)
            {
                root.CollectInChildren(found, includeInactive);
            }
        }

        return found;
    }
}
