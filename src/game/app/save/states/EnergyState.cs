namespace Velloran.Game.App;

/// <summary>The energy at its last change. What has come back since is derived from the clock.</summary>
public sealed class EnergyState
{
    public int Energy;

    /// <summary>Ticks of the universal time.</summary>
    public long LastEnergyChange;
}
