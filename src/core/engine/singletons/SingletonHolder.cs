namespace Velloran.Core.Engine;

/// <summary>Where the scene's singletons come from, and the root objects that they gather under.</summary>
public static class SingletonHolder
{
    public const string TemplateFolder = "templates/scripts/";
    public const string ParentName = "Singletons";
    public const string KeptName = ParentName + "_KeptOnLoad";
    public const string DroppedName = ParentName + "_DroppedOnLoad";

    public static Transform Get(bool keepOnSceneLoad)
    {
        var name = keepOnSceneLoad ? KeptName : DroppedName;
        return (Scene.FindRoot(name) ?? new SceneObject(name)).Transform;
    }
}
