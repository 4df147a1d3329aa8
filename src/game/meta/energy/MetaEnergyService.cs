namespace Velloran.Game.Meta;

/// <summary>
/// The energy that battles cost. No timer runs: every reading adds what the local clock has restored since the last change.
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
            energyState.LastEnergyChange = Clock.Now.Ticks;
            EventEnergyChanged?.Invoke(value);
        }
    }

    public bool FullEnergy => Energy >= MaxEnergy;

    public bool EnoughEnergyToBattle => Energy >= balanceConstant.SpendEnergyPreBattle;

    /// <summary>Negative after the clock was set back.</summary>
    public long SecondsAfterSpend => (long)(Clock.Now - new DateTime(energyState.LastEnergyChange)).TotalSeconds;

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
