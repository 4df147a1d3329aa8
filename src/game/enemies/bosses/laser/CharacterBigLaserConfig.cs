namespace Velloran.Game.Enemies;

/// <summary>The settings of a curtain of beams.</summary>
public sealed class CharacterBigLaserConfig
{
    public BlasterConfig BlasterConfig = new();
    public float DistanceBetweenLines = 0.1f;
    public float OneLineWidth = 1f;
    public int NumberOfLines = 10;
    public float RayMaxLength = 10f;

    /// <summary>The walls in whose top left corner the curtain starts.</summary>
    public LayerSet ViewLayerMask;

    public LayerSet AttackLayerMask;

    /// <summary>Units per second along the walls.</summary>
    public float Speed = 1f;

    /// <summary>How far before a wall the curtain turns.</summary>
    public float MoveRayLength = 1f;

    /// <summary>The walls that the curtain crawls along. They also stop its damage.</summary>
    public LayerSet MoveObstacleMask;
}
