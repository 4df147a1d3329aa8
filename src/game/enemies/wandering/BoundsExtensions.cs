/*
 * Draws X and Y separately, each between the bounds' minimum and maximum.
 */
namespace Velloran.Game.Enemies;

/// <summary>Random places in a level.</summary>
public static class BoundsExtensions
{
    public static Vector2 RandomPoint(this Bounds bounds) =>
        new(Dice.Range(bounds.Min.X, bounds.Max.X), Dice.Range(bounds.Min.Y, bounds.Max.Y));
}
