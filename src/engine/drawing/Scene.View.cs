namespace Velloran.Engine;

public static partial class Scene
{
    /// <summary>The camera that shows the world, if there is one.</summary>
    public static Camera? View => Stage.Current.Camera;
}
