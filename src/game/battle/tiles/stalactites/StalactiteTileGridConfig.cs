namespace Velloran.Game.Battle;

/// <summary>When stalactites break loose, how they fall and hurt, and how they grow back.</summary>
public sealed class StalactiteTileGridConfig : ConfigAsset
{
    [SoundPath] public string StalactiteBreakSoundEventPath = "";

    /// <summary>Draws the rays with which they watch.</summary>
    public bool DebugMode = true;

    /// <summary>For touching one that hangs.</summary>
    public int Damage = 2;

    public int ProjectileDamage = 200;

    /// <summary>See <see cref="Projectile.Speed"/> for the unit.</summary>
    public float Speed = 100;

    public StalactiteTile FullTile = null!;
    public Projectile StalactiteProjectileTemplate = null!;

    /// <summary>How far down a stalactite watches.</summary>
    public float RaycastLength = 2;

    public LayerSet TargetLayerMask;
    public LayerSet ObstaclesLayerMask;
    public float DelayBeforeRegenerateStart = 2;
    public float DelayBetweenRegenerationLevels = 4;

    /// <summary>From the rest position to either end of the shake.</summary>
    public Vector2 JitterAmplitude = new(0, 2);

    public int NumberOfJitters = 2;

    /// <summary>Seconds for one shake there and back.</summary>
    public float DurationOfAmplitude = 1;
}
