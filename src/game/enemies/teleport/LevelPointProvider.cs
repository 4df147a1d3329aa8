namespace Velloran.Game.Enemies;

/// <summary>Draws random points of the level until the figure fits at one. When none fits, the figure stays where it is.</summary>
public sealed class LevelPointProvider(int steps, Bounds levelBounds, ICharacter character, LayerSet obstacleLayerMask)
    : IPointProvider
{
    public Vector2 GetPoint()
    {
        for (var attempt = 0; attempt < steps; attempt++)
        {
            var point = levelBounds.RandomPoint();
            if (!Probe.Box(point, character.DravikController.Bounds, 0f, Vector2.Zero, 0f, obstacleLayerMask).IsHit)
            {
                return point;
            }
        }

        return character.SceneObject.Transform.Position.XY;
    }
}
