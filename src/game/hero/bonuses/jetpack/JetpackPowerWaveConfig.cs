namespace Velloran.Game.Hero;

/// <summary>The shock wave of a take-off.</summary>
public sealed class JetpackPowerWaveConfig
{
    /// <summary>Seconds until a pair of waves is taken away.</summary>
    public float AutoKillTime = 0.5f;

    /// <summary>The wave to the right: particles and a <see cref="DamageOnTouch"/>.</summary>
    public SceneObject PowerWaveTemplate = null!;

    [SoundPath] public string WaveSoundEvent = "";
}
