namespace Velloran.Platformer;

/// <summary>A change of the player's points.</summary>
public readonly record struct DravikEnginePointsEvent(PointsMethods PointsMethod, int Points);

/// <summary>How a <see cref="DravikEnginePointsEvent"/> changes the points.</summary>
public enum PointsMethods
{
    Add,
    Set,
}
