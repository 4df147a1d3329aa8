namespace Velloran.Game.Battle;

/// <summary>An enemy's combat stats, read from its balance row.</summary>
public sealed class EnemyModel(MobDef def) : ICharacterModel
{
    public MobDef Def => def;

    public HealthModel HealthModel { get; } = new(def.Health);

    /// <summary>The maximum, not what is left.</summary>
    public int Health => def.Health;

    public DamageInfo ProjectileDamage => new(def.ProjectileDmg, false, DamageType.Projectile);

    public int HitDamage => def.HitDmg;

    public float WeaponDelayModificator => 0;

    public float ProjectileSpeedModificator => 0;

    public int RawProjectileDamage => def.ProjectileDmg;

    public float FreezeEffectResistance => def.FreezeEffectResistance;
}
