namespace Velloran.Platformer;

/// <summary>Ground that changes how figures move on it. It sits on the object of the solid collider.</summary>
public interface ISurface
{
    /// <summary>Above 1 slows a figure down, between 0 and 1 is slippery; 0 and 1 change nothing.</summary>
    float Friction { get; }

    FrictionType FrictionType { get; }
}
