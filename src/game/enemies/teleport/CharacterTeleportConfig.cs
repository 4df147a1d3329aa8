namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="CharacterTeleport"/>. Times are in seconds.</summary>
public sealed class CharacterTeleportConfig
{
    /// <summary>Time spent away.</summary>
    public float Duration;

    public float DelayAfter;
    public float DelayBefore;

    /// <summary>Time between arriving and being seen.</summary>
    public float BeforeAppearanceDelay = 0.5f;

    /// <summary>How many points a <see cref="LevelPointProvider"/> tries.</summary>
    public int Steps;

    public LayerSet ObstacleLayerMask;
}
