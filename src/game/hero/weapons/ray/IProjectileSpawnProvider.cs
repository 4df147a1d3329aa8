namespace Velloran.Game.Hero;

/// <summary>Launches shots for a weapon and for the modifiers that fire on its behalf.</summary>
public interface IProjectileSpawnProvider
{
    void Launch(Transform origin, Vector2 direction);
}
