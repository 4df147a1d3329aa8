namespace Velloran.Game.Hero;

/// <summary>A hero's weapon that hits at once along a ray, which then jumps from enemy to enemy.</summary>
public sealed class RayWeapon : VnWeapon
{
    public Transform? ShootOriginPosition;
    public ChainShootModifierConfig ChainShootModifierConfig = new();

    /// <summary>An object with a <see cref="RayProjectile"/> and a plain <see cref="Damage"/>.</summary>
    public SceneObject RayProjectileTemplate = null!;

    private RayProjectileSpawnProvider _rayProjectileSpawnProvider = null!;

    public override void Initialization(ICharacterModel model, TemplatePoolManager pool, Transform weaponAttachment)
    {
        base.Initialization(model, pool, weaponAttachment);
        _rayProjectileSpawnProvider =
            new RayProjectileSpawnProvider(pool, CharacterModel, ProjectileModifiers, RayProjectileTemplate);
        ProjectileModifiers?.AddModifier(new ChainShootModifier(ChainShootModifierConfig, _rayProjectileSpawnProvider));
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _rayProjectileSpawnProvider.Dispose();
    }

    protected override void WeaponUse()
    {
        base.WeaponUse();
        var direction = Maths.Direction(AimableWeapon?.CurrentAngle ?? 0f) * (Flipped ? -1f : 1f);
        _rayProjectileSpawnProvider.Launch(ShootOriginPosition ?? Transform, direction);
    }
}
