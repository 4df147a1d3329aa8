/*
 * Groups the settings of the missile, shock wave and fire add-ons, each created with its defaults.
 */
namespace Velloran.Game.Hero;

/// <summary>What the jetpack's add-ons spawn.</summary>
public sealed class JetpackModificatorConfig
{
    public JetpackMissileModificatorConfig missileModificatorConfig = new();
    public JetpackPowerWaveConfig PowerWaveConfig = new();
    public JetpackFireModificatorConfig FireModificatorConfig = new();
}
