using System.Globalization;

namespace Velloran.Game.App;

/// <summary>The balance's single figures. All are parsed at once, so a bad one stops start-up and not a battle.</summary>
public sealed class BalanceConstantService : DictionaryBalanceService<BalanceConstant, string>
{
    // Spelt out because a device need not have the Russian culture, whose numbers the table uses.
    private static readonly NumberFormatInfo DecimalComma = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "\u00A0" };

    public BalanceConstantService(IBalanceLoader loader)
        : base(loader)
    {
        PlayerHp = GetValue<int>(nameof(PlayerHp));
        ReviveCount = GetValue<int>(nameof(ReviveCount));
        ReviveTimer = GetValue<float>(nameof(ReviveTimer));
        MaxEnergy = GetValue<int>(nameof(MaxEnergy));
        SpendEnergyPreBattle = GetValue<int>(nameof(SpendEnergyPreBattle));
        OneEnergyRestoreTime = GetValue<int>(nameof(OneEnergyRestoreTime));
        DefaultWeaponId = GetValue<string>(nameof(DefaultWeaponId));
        DelayBeforeFirstWave = GetValue<int>(nameof(DelayBeforeFirstWave));
        DelayBetweenWaves = GetValue<int>(nameof(DelayBetweenWaves));
        LevelUpHeal = GetValue<float>(nameof(LevelUpHeal));
        DoubleRewardHard = GetValue<int>(nameof(DoubleRewardHard));
        ReviveHard = GetValue<int>(nameof(ReviveHard));
    }

    public int PlayerHp { get; }

    /// <summary>Revives allowed in one battle.</summary>
    public int ReviveCount { get; }

    /// <summary>Seconds of the revive screen's countdown.</summary>
    public float ReviveTimer { get; }

    public int MaxEnergy { get; }

    public int SpendEnergyPreBattle { get; }

    /// <summary>Seconds for one point of energy to come back.</summary>
    public int OneEnergyRestoreTime { get; }

    public string DefaultWeaponId { get; }

    /// <summary>Seconds.</summary>
    public int DelayBeforeFirstWave { get; }

    /// <summary>Seconds.</summary>
    public int DelayBetweenWaves { get; }

    /// <summary>Percent of the hero's maximum health restored at each level-up in a battle.</summary>
    public float LevelUpHeal { get; }

    /// <summary>Hard currency that doubles a battle's soft reward.</summary>
    public int DoubleRewardHard { get; }

    /// <summary>Hard currency that a revive costs.</summary>
    public int ReviveHard { get; }

    public T GetValue<T>(string name)
    {
        var text = Get(name).Value;
        try
        {
            return (T)Convert.ChangeType(text, typeof(T), DecimalComma);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            throw new FormatException(
                $"The balance table {nameof(BalanceConstant)} gives {name} as \"{text}\", which is no {typeof(T).Name}. " +
                "Fractions take a decimal comma.",
                error);
        }
    }
}
