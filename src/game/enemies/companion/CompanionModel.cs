/*
 * Computes the companion's figures from its def and the hero's model without storing a result, so
 * callers should read them when they need them. Companion hands the same object to the shot as its
 * source of damage and to the cooldown decision as its source of waiting time.
 */
namespace Velloran.Game.Enemies;

/// <summary>The companion's figures. Damage and cooldown follow the hero's damage and upgrades at every read.</summary>
public sealed class CompanionModel(CompanionDef def, PlayerModel playerModel) : ICharacterModel, ICooldownContainer
{
    public CompanionDef Def => def;

    /// <summary>
    /// Null in spite of its type, so code that handles characters in general must not use it on a
    /// companion.
    /// </summary>
    public HealthModel HealthModel => null!;

    public int Health => 0;

    public int HitDamage => 0;

    public float WeaponDelayModificator => 0f;

    public float ProjectileSpeedModificator => 0f;

    public float ChargeTime => def.ChargeTime;

    public float AttackRange => def.AttackRange;

    public DamageInfo ProjectileDamage
    {
        get
        {
            // def.Damage is a percentage of the hero's damage: 50 with a Damage of 40 gives 20,
            // and a bonus of 25 percent then makes it 25.
            var damage = Maths.RoundToInt(playerModel.ProjectileDamage.Damage / 100f * def.Damage);
            if (playerModel.BonusAbilitiesModel.GetModel<CompanionDamageIncreaseBonusAbilityModel>(
                    BonusAbilityType.CompanionDamageIncrease) is { } bonus)
            {
                damage = Maths.RoundToInt(damage + damage / 100f * bonus.IncreasePercent);
            }

            return new DamageInfo(damage, false, DamageType.Projectile);
        }
    }

    public float Cooldown
    {
        get
        {
            var bonus = playerModel.BonusAbilitiesModel.GetModel<CompanionReloadTimeDecreaseBonusAbilityModel>(
                BonusAbilityType.CompanionReloadTimeDecrease);
            // A reload time of 2 s with a decrease of 25 percent gives 1.5 s; without the bonus it
            // stays at 2 s.
            return def.ReloadTime - def.ReloadTime / 100f * (bonus?.DecreasePercent ?? 0f);
        }
    }
}
