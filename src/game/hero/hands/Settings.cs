namespace Velloran.Game.Hero.Hands;

/// <summary>The hand sprite that is drawn for one range of aim angles.</summary>
public sealed class Settings
{
    /// <summary>Degrees, included.</summary>
    public float MinAngle;

    /// <summary>Degrees, excluded.</summary>
    public float MaxAngle;

    public SceneObject SpriteObject = null!;

    /// <summary>Degrees added for this sprite, signed by the body's facing.</summary>
    public float AdditionalAngle;
}
