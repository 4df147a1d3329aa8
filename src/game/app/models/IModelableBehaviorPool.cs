namespace Velloran.Game.App;

/// <summary>Hands out screens or scenes by type, with their models set.</summary>
public interface IModelableBehaviorPool<T>
{
    Task<T> Get(Type type);

    Task Free(T instance);
}
