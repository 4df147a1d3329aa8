namespace Velloran.Game.Hero;

/// <summary>How the hero dissolves in and out. The durations are in real seconds.</summary>
public sealed class DissolveControllerConfig
{
    public float ShowDuration = 1;
    public float HideDuration = 1;
    public float NoiseScale = 100;

    /// <summary>The glow along the dissolving edge.</summary>
    public Color LightColor = new(0, 0, 1, 1);
}
