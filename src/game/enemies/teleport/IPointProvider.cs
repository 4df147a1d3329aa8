namespace Velloran.Game.Enemies;

/// <summary>Chooses where a teleporting figure comes back.</summary>
public interface IPointProvider
{
    Vector2 GetPoint();
}
