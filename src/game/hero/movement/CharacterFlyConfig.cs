namespace Velloran.Game.Hero;

/// <summary>How a figure flies.</summary>
public sealed class CharacterFlyConfig
{
    public float FlySpeed = 6;

    /// <summary>Never switches gravity off, so such a figure needs a gravity of 0.</summary>
    public bool AlwaysFlying;
}
