namespace Velloran.Platformer;

/// <summary>A behaviour of which only the first instance lives. It leaves its parent, so as to outlast the level it came with.</summary>
public abstract class PersistentSingleton<T> : Behaviour
    where T : PersistentSingleton<T>
{
    protected override void OnCreate()
    {
        if (Scene.FindAll<T>().Any(other => other != this))
        {
            SceneObject.Destroy();
        }
        else
        {
            Transform.SetParent(null);
        }
    }
}
