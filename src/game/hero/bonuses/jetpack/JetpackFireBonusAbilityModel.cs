/*
 * Gives the jetpack's fire add-on the burn figures of the current balance definition.
 */
namespace Velloran.Game.Hero;

/// <summary>How long and how badly the jetpack's napalm burns.</summary>
public sealed class JetpackFireBonusAbilityModel(DictionaryLevelBasedBalanceService<BonusAbilityType, JetpackFireDef> service)
    : BonusAbilityModel<JetpackFireDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.JetpackFire;

    public int FireEffectDuration => Def.FireEffectDuration;

    public float FireDuration => Def.FireDuration;

    /// <summary>
    /// A share of the hero's projectile damage, not points; the fire add-on converts it at each
    /// activation.
    /// </summary>
    public int DamagePerSecondPercent => Def.DamagePerSecond;
}
