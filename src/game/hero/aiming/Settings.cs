namespace Velloran.Game.Hero.Aiming;

/// <summary>Where the weapon is held for one range of aim angles, in degrees above the horizon.</summary>
public sealed class Settings
{
    public float MinAngle;
    public float MaxAngle;
    public Transform WeapoinPoint = null!;

    /// <summary>The aim angle while this place is in use, otherwise 0.</summary>
    public float CurrentAngle { get; set; }

    public bool WorksWell(float angle) => MinAngle <= angle && angle < MaxAngle;
}
