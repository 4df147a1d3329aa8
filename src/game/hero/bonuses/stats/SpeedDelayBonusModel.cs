namespace Velloran.Game.Hero;

/// <summary>Makes the hero fire more often, and the shots fly faster.</summary>
public sealed class SpeedDelayBonusModel(DictionaryLevelBasedBalanceService<BonusAbilityType, SpeedDelayBonusDef> service)
    : BonusAbilityModel<SpeedDelayBonusDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.SpeedDelayBonus;

    /// <summary>The share, from 0 to 1, by which the delay between shots shrinks.</summary>
    public float TimeBetweenUsesMod => Def.Delay / 100f;

    /// <summary>The percentage of its initial speed that a shot gains.</summary>
    public float ProjectileSpeedMod => Def.Speed;
}
