namespace Velloran.Platformer;

/// <summary>How heavy and how nimble a figure is. Every controller has its own copy.</summary>
public sealed class DravikControllerParameters
{
    /// <summary>Units per second squared; negative pulls down.</summary>
    public float Gravity = -30;

    /// <summary>Gravity accelerates a fall only up to this speed.</summary>
    public float MaxFallSpeed = 20;

    public float SpeedFactor = 1;

    /// <summary>The rate per second at which walking approaches its target speed.</summary>
    public float SpeedAccelerationOnGround = 20;

    public float SpeedAccelerationInAir = 5;

    public bool DisplayWarnings = true;

    public DravikControllerParameters Copy() => (DravikControllerParameters)MemberwiseClone();
}
