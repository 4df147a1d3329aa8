namespace Velloran.Game.Hero;

/// <summary>What the spinning shield ability spawns.</summary>
public sealed class SpinningShieldSettings
{
    /// <summary>One shield. What it does to whatever it touches is the template's own affair.</summary>
    public SceneObject SceneObject = null!;
}
