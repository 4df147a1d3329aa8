/*
 * Check chains two kinds of findings: those for each PlayerConfig asset, prefixed with its path,
 * and those for the balance tables, which are checked once. CheckGear pairs each template with the
 * component types it must carry and reports every pair that fails. CheckTables compares ability
 * rows with other tables, such as weapon damage and shoot speed, so a change in those can make an
 * ability row fail.
 */
namespace Velloran.Playtest;

/// <summary>Whatever a bonus ability spawns is in the hero's config, and its table holds figures that it can work with.</summary>
public sealed class AbilitiesHaveTheirGear : LintRule
{
    /// <summary>Burning deals a tenth of its damage ten times a second, rounded down.</summary>
    private const int LeastBurn = 10;

    public override IEnumerable<string> Check(LoadedContent content) =>
        content.All<PlayerConfig>().SelectMany(hero => CheckGear(hero.Asset).Select(text => $"{hero.Path}: {text}"))
            .Concat(CheckTables(content.Balance));

    private static IEnumerable<string> CheckGear(PlayerConfig config)
    {
        // Either config may be unset. The null-conditional reads below then turn its templates
        // into null, which is reported as missing gear instead of throwing.
        var (shots, jetpack) = (config.ProjectileModificatorConfig, config.JetpackModificatorConfig);
        (string Name, SceneObject? Template, Type[] Parts)[] gear =
        [
            ("BombTemplate", shots?.ProjectileExplosiveModificatorConfig.BombTemplate, [typeof(ExplosiveProjectileBomb)]),
            ("MiniBulletTemplate", shots?.ProjectileBulletDistributorModificatorConfig.MiniBulletTemplate,
                [typeof(Projectile), typeof(DamageOnTouch)]),
            ("MissileTemplate", jetpack?.missileModificatorConfig.MissileTemplate, [typeof(MissileProjectile)]),
            ("PowerWaveTemplate", jetpack?.PowerWaveConfig.PowerWaveTemplate, [typeof(ParticleEmitter), typeof(DamageOnTouch)]),
            ("FireNapalm", jetpack?.FireModificatorConfig.FireNapalm, [typeof(ParticleEmitter), typeof(FireEffectParticleTrigger)]),
            ("the shield", config.SpinningShieldSettings?.SceneObject, [typeof(Collider)]),
            ("CompanionTemplate", config.CompanionConfig?.CompanionTemplate,
                [typeof(Companion), typeof(AIActionRaycastShoot), typeof(AIActionLineAim), typeof(AIDecisionCooldown)]),
        ];
        // A null template makes Any yield null, which also differs from true, so an unset template
        // gives one message per required part: four for CompanionTemplate. IsInstanceOfType
        // accepts subclasses of a part. An entry with an empty Parts list would never be reported.
        return
            from item in gear
            from part in item.Parts
            where item.Template?.GetAll<Component>().Any(part.IsInstanceOfType) != true
            select $"{item.Name} must be set, with a {part.Name} on its root";
    }

    private static IEnumerable<string> CheckTables(VnBalanceModule balance)
    {
        var tables = balance.BonusAbilitiesServicesContainer;
        // The leading 1 lets one comparison with the sorted list test both demands: counts 2, 3, 3
        // give 1, 2, 3, 3 and pass, while a first count of 0 gives 1, 0 and fails.
        var shields = tables.SpinningShieldAbilityService.Definitions.Select(row => row.ShieldCount).Prepend(1).ToList();
        // The best shoot speed is the worst case for the delay. With 60 Points, a Delay of 39
        // passes at 99 and 40 fails at 100.
        var shootSpeed = balance.PlayerSpecServicesContainer.ShootSpeedSpecBalanceService.Definitions.Max(row => row.Points);
        // The lowest damage of all weapons is the worst case for burning: if Percent.Of gives 9, a
        // tenth rounds down to 0, and 10 is the first result that still hurts.
        var weakestShot = balance.WeaponBalanceService.Definitions.Min(row => row.Dmg);
        (bool IsMet, string Text)[] demands =
        [
            (shields.SequenceEqual(shields.Order()), "SpinningShieldDef: ShieldCount must start at 1 or more and never fall"),
            (tables.SpeedDelayBonusBalanceService.Definitions.All(row => row.Delay + shootSpeed < 100),
                $"SpeedDelayBonusDef: Delay and the {shootSpeed} of the best shoot speed must stay below 100 together"),
            (tables.JetpackFireBonusAbilityService.Definitions.All(row => Percent.Of(weakestShot, row.DamagePerSecond) >= LeastBurn),
                "JetpackFireDef: with the weakest weapon, burning would deal nothing"),
            (tables.JetpackArtilleryBonusAbilityService.Definitions.All(row => row.Radius > 0), "JetpackArtilleryDef: needs a Radius"),
        ];
        return demands.Where(demand => !demand.IsMet).Select(demand => $"Balance/{demand.Text}");
    }
}
