namespace Velloran.Game.Enemies;

/// <summary>The settings of an <see cref="AiActionBounceLineAim"/>.</summary>
public sealed class BounceLineAimConfig
{
    /// <summary>Seconds that one aim takes.</summary>
    public float Duration;

    public Color AimingStartColor;
    public Color AimedColor;
    public LayerSet CollisionMask;

    /// <summary>How often the line bounces.</summary>
    public int NumberOfCollisions;

    public bool EnableColorClearOnEnd;

    /// <summary>Where a target is looked for when the brain has none.</summary>
    public LayerSet TargetLayerMask;
}
