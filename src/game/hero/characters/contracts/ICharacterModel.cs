/*
 * Offers a figure's combat numbers without setters, although the HealthModel it returns can itself
 * be changed.
 */
namespace Velloran.Game.Hero;

/// <summary>The combat numbers of a figure.</summary>
public interface ICharacterModel
{
    HealthModel HealthModel { get; }

    int Health { get; }

    DamageInfo ProjectileDamage { get; }

    int HitDamage { get; }

    float WeaponDelayModificator { get; }

    float ProjectileSpeedModificator { get; }
}
