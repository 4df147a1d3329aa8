/*
 * Hands out the tank's percentage from the base model's current balance definition, so a change of
 * definition shows at the next read.
 */
namespace Velloran.Game.Hero;

/// <summary>Enlarges the jetpack's tank by a percentage.</summary>
public sealed class JetpackFuelDurationIncreaseBonusAbilityModel(
    DictionaryLevelBasedBalanceService<BonusAbilityType, JetpackFuelDurationIncreaseDef> service)
    : BonusAbilityModel<JetpackFuelDurationIncreaseDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.JetpackFuelDurationIncrease;

    public float Percent => Def.Percent;
}
