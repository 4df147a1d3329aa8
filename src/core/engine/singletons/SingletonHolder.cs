namespace Velloran.Core.Engine;

/// <summary>Where the scene's singletons come from, and the root objects that they gather under.</summary>
public static class SingletonHolder
{
    public const string TemplateFolder = "templates/scripts/";
    public const string KeptName = "Singletons_KeptOnLoad";
    public const string DroppedName = "Singletons_DroppedOnLoad";

    public static Transform Get(bool keepOnSceneLoad)
    {
        var name = keepOnSceneLoad ? KeptName : DroppedName;
        return (Scene.FindRoot(name) ?? new SceneObject(name)).Transform;
    }
}
