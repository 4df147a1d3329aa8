/*
 * Checks weapons at rest, from their settings and templates. CheckStorage compares the balance
 * table with the weapon storage by id, while Demands covers every weapon component in the content
 * and RayDemands adds what only ray weapons need. Conditions are written as what must hold, so a
 * false one is reported.
 */
namespace Velloran.Playtest;

/// <summary>Every weapon of the table has a template, and every weapon can aim, fire and stop.</summary>
public sealed class WeaponsCanFire : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) => CheckStorage(content).Concat(
        from found in content.Components<Weapon>()
        from demand in Demands(found.Component).Concat(RayDemands(found.Component))
        where !demand.IsMet
        select $"{found.Path}: {demand.Text}");

    /// <summary>
    /// Union gives each id of either side once, and the storage must hold it exactly once. With 1
    /// and 2 in the table and 2, 2 and 3 in the storage, 1 and 2 are reported and 3 passes.
    /// </summary>
    private static IEnumerable<string> CheckStorage(LoadedContent content) =>
        from storage in content.All<WeaponStorageConfig>()
        let ids = storage.Asset.Weapons.ConvertAll(weapon => weapon.WeaponID)
        from id in content.Balance.WeaponBalanceService.Definitions.Select(row => row.WeaponId).Union(ids)
        where ids.Count(id.Equals) != 1
        select $"{storage.Path}: needs exactly one weapon with the id '{id}'";

    /// <summary>
    /// Demands on an optional part are met when the part is absent, such as a weapon with no
    /// WeaponAim. The interruption demand needs both flags.
    /// </summary>
    private static IEnumerable<(bool IsMet, string Text)> Demands(Weapon weapon) =>
    [
        (weapon.Get<WeaponAim>() is null or
            { AimControl: not (WeaponAim.AimControls.PrimaryMovement or WeaponAim.AimControls.SecondaryMovement) },
            "a movement AimControl never aims"),
        (weapon.Get<WeaponAim>() is not { ReplaceMousePointer: true }, "ReplaceMousePointer would hide the pointer"),
        (weapon is { DelayBeforeUseReleaseInterruption: true, TimeBetweenUsesReleaseInterruption: true },
            "without release interruption it cannot be stopped"),
        (!weapon.MagazineBased || weapon.AutoReload, "a magazine needs AutoReload"),
        (weapon is not ProjectileWeapon { ProjectileTemplate: { } shot } || shot.Get<Projectile>() is not null,
            "its ProjectileTemplate needs a Projectile"),
    ];

    private static IEnumerable<(bool IsMet, string Text)> RayDemands(Weapon weapon)
    {
        // The var pattern also matches null, so a ray weapon without a template goes on to the
        // next check and is reported there.
        if (weapon is not RayWeapon { RayProjectileTemplate: var template })
        {
            return [];
        }

        if (template?.Get<RayProjectile>() is not { } ray)
        {
            return [(false, "its RayProjectileTemplate needs a RayProjectile")];
        }

        // Both layers come from ChainShootModifier itself, so the rule follows when they change
        // there. DamageOnTouch has to be excluded by name below, because it would also be found as
        // a Damage.
        var (enemies, ignored) = (ChainShootModifier.EnemyLayer, Layers.IndexOf(ChainShootModifier.IgnoredLayerName));
        return
        [
            (ray.Get<Damage>() is not (null or DamageOnTouch), "its ray needs a plain Damage"),
            (ray is { BeamStartTemplate: not null, BeamEndTemplate: not null, TextureLengthScale: > 0 }
                && ray.BeamLineTemplate?.Get<LineView>() is not null,
                "its ray needs two markers, a line and a TextureLengthScale above 0"),
            (Layers.IndexOf("Enemies") == enemies && ignored >= 0,
                $"the chain needs the layer Enemies at index {enemies} and a layer {ChainShootModifier.IgnoredLayerName}"),
            (ray.LayerMask.Contains(enemies) && !ray.LayerMask.Contains(ignored) && !ray.LayerMask.Contains(Layers.IndexOf("Player")),
                "its ray's LayerMask must hold the enemies, and neither the hero nor the ignored layer"),
        ];
    }
}
