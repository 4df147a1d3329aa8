namespace Velloran.Game.Hero;

/// <summary>An instance that can hand itself back to its template's pool.</summary>
public interface IPoolable
{
    SceneObject? Template { get; set; }

    void Free();
}
