namespace Velloran.Game.Meta;

/// <summary>
/// The energy that battles cost. No timer runs: every reading adds what time has restored since the last change. The time is the
/// universal one, so that a change of time zone or of daylight saving moves nothing.
/// </summary>
public sealed class MetaEnergyService(BalanceConstantService balanceConstant, EnergyState energyState)
{
    public event Action<int>? EventEnergyChanged;

    public int MaxEnergy { get; } = balanceConstant.MaxEnergy;

    /// <summary>May exceed the maximum. Setting it restarts the restore period, whose elapsed part is lost.</summary>
    public int Energy
    {
        get => energyState.Energy + RestoredEnergy;
        set
        {
            energyState.Energy = value;
            energyState.LastEnergyChange = Clock.UtcNow.Ticks;
            EventEnergyChanged?.Invoke(value);
        }
    }

    public bool FullEnergy => Energy >= MaxEnergy;

    public bool EnoughEnergyToBattle => Energy >= balanceConstant.SpendEnergyPreBattle;

    /// <summary>
    /// A last change that lies ahead of the clock, which was set back since, is moved to now: the refill then starts again, and
    /// holds energy back no longer than one full refill takes, instead of until the clock has caught up.
    /// </summary>
    public long SecondsAfterSpend
    {
        get
        {
            var now = Clock.UtcNow.Ticks;
            energyState.LastEnergyChange = Math.Min(energyState.LastEnergyChange, now);
            return (now - energyState.LastEnergyChange) / TimeSpan.TicksPerSecond;
        }
    }

    /// <summary>A fresh profile's last change is in the year 1, more seconds ago than an integer holds.</summary>
    public int RestoredEnergyUnclamp => int.CreateSaturating(SecondsAfterSpend / Period);

    public int MaxRestoredEnergy => Math.Clamp(MaxEnergy - energyState.Energy, 0, MaxEnergy);

    public int RestoredEnergy => Math.Clamp(RestoredEnergyUnclamp, 0, MaxRestoredEnergy);

    public long SecondsBeforeRestoreNext => Period * (RestoredEnergy + 1L) - SecondsAfterSpend;

    /// <summary>Whole periods for the missing units; negative above the maximum.</summary>
    public long SecondsBeforeFullRestore => (long)(MaxEnergy - Energy) * Period;

    private int Period => balanceConstant.OneEnergyRestoreTime;

    public void SpendEnergy()
    {
        var left = Energy - balanceConstant.SpendEnergyPreBattle;
        Energy = left >= 0 ? left : throw new Exception("Need more energy");
    }

    public void AddEnergy(int count) => Energy += count;
}
