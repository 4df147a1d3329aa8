namespace Velloran.Game.Hero;

/// <summary>The damage and push of the shock waves at take-off.</summary>
public sealed class JetpackPowerWaveBonusAbilityModel(
    DictionaryLevelBasedBalanceService<BonusAbilityType, JetpackPowerWaveDef> service)
    : BonusAbilityModel<JetpackPowerWaveDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.JetpackPowerWave;
}
