namespace Velloran.Game.Hero;

/// <summary>The abilities that a level-up can offer. The numbers are stored in saved battles.</summary>
public enum BonusAbilityType
{
    None = 0,
    Freezer = 1,
    SpinningShield = 2,
    AttackBonus = 3,
    CriticalBonus = 4,
    ExplosiveProjectileBonus = 5,
    HealthBonus = 6,
    SpeedDelayBonus = 7,
    Bloodthirst = 8,
    Evasion = 9,
    BulletDistributor = 10,
    PlayerCompanion = 11,
    CompanionReloadTimeDecrease = 12,
    CompanionDamageIncrease = 13,
    JetpackFuelDurationIncrease = 14,
    JetpackArtillery = 15,
    JetpackPowerWave = 16,
    JetpackFire = 17,

    /// <summary>The ray weapon's own jump from target to target; never offered or owned.</summary>
    ChainShoot = 18,
}
