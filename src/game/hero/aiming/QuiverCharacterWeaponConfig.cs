namespace Velloran.Game.Hero;

/// <summary>How the hero's weapon finds and keeps its target.</summary>
public sealed class QuiverCharacterWeaponConfig : CharacterHandleWeaponConfigs
{
    public float EnemiesCheckRadius;

    /// <summary>Seconds between two looks round.</summary>
    public float EnemiesCheckInterval;

    /// <summary>Every collider on these layers must belong to an initialised enemy.</summary>
    public LayerSet EnemiesLayerMask;

    /// <summary>Must include the enemy layers, or the wall behind an enemy counts as hiding it.</summary>
    public LayerSet ObstaclesLayerMask;

    /// <summary>Prefers an enemy in the open to a nearer, hidden one.</summary>
    public bool ConsiderObstacles;

    public string EnemyTag = "";
    public float RaycastLength;

    /// <summary>How far from an edge of an enemy's box a point may be and still lie on it.</summary>
    public float Accuracy;

    /// <summary>How many points along an edge are tried, half the edge apart.</summary>
    public int NumberOfSteps = 3;

    public bool EnabledDelayBeforeChangeTarget;
    public float DelayBeforeChangeTarget = 1;

    /// <summary>Fires only while the hero stands; the pause screen switches it.</summary>
    public bool ShootOnTheGround;

    public bool FaceShootingSide;

    /// <summary>Draws the rays that look for a reachable point.</summary>
    public bool EnableAutoShootingOverlay;
}
