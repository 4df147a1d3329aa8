namespace Velloran.Playtest;

/// <summary>Each kind of enemy needs certain components and settings, without which it throws, falls or never stops.</summary>
public sealed class EnemiesAreEquipped : LintRule
{
    /// <summary>The farthest that a shell may fly in one physics step without jumping over its target.</summary>
    private const float LongestShellStep = 0.4f;

    public override IEnumerable<string> Check(LoadedContent content) =>
        (from found in content.Components<Character>("Enemies/")
         where found.Component is IEnemy
         from need in Common(found.Component).Concat(Movement(found.Component))
             .Concat(OfItsKind(found.Component)).Concat(Abilities(found.Component))
         where !need.IsMet
         select $"{found.Path}: needs {need.What}").Concat(Shots(content)).Concat(PathFinders(content));

    private static IEnumerable<Need> Common(Character enemy)
    {
        yield return new(enemy.Get<BoxShape>() is { IsTrigger: true } && enemy.Get<Body>() is { IsKinematic: true },
            "a trigger box on a kinematic Body");
        yield return new(enemy.Get<DamageOnTouch>()?.TargetLayerMask.Contains(Layers.IndexOf("Player")) == true,
            "a DamageOnTouch aimed at the hero");
        yield return Has<Brain>(enemy);
        yield return Has<SpriteView>(enemy);

        var gun = Setting<CharacterHandleWeaponConfigs>(enemy)?.InitialWeapon;
        if (enemy.Get<AiActionFire>() is not null || Setting<CharacterHandleWeaponConfigs>(enemy) is not null)
        {
            var shots = Setting<ProjectileSpawnSettings>(enemy)
                ?? (gun is ProjectileWeapon ? LoadedContent.Field<ProjectileSpawnSettings>(gun, "_projectileSpawnSettings") : null);
            yield return new(gun is ProjectileWeapon && shots?.ProjectileTemplate?.Get<Projectile>() is not null,
                "a ProjectileWeapon with a shot");
            yield return new(
                gun is not TargetPointBasedBombWeapon || enemy.Get<AIDecisionShootCounter>() is null,
                "a timer in place of AIDecisionShootCounter, which never counts this weapon");
        }
    }

    private static IEnumerable<Need> Movement(Character enemy)
    {
        var flight = Setting<CharacterFlyConfig>(enemy);
        if (flight is not null || enemy is SphereBoss or Gekkon)
        {
            yield return new(enemy.Get<DravikController>()?.DefaultParameters.Gravity == 0, "a gravity of 0");
        }

        if (flight is not null)
        {
            yield return new(flight.AlwaysFlying == enemy is not Bull, "AlwaysFlying, unless it rams");
        }

        var actions = enemy.Get<Brain>()?.States.SelectMany(state => state.Do) ?? [];
        if (actions.OfType<AIDistanceTravelBasedFly>().FirstOrDefault() is { } wander)
        {
            // Only these kinds hand their own settings to the action.
            var steps = enemy is Golem or Summoner or Wizard or Bull
                ? Setting<DistanceTravelConfig>(enemy)!
                : LoadedContent.Field<DistanceTravelConfig>(wander, "_config");
            yield return new(flight is not null && steps.TravelDist > 0, "flight, and a TravelDist above 0");
        }
    }

    /// <summary>Only a kind's class builds abilities, and a part that looks for a missing one throws.</summary>
    private static IEnumerable<Need> Abilities(Character enemy) =>
        from part in enemy.GetAll<Behaviour>()
        select new Need(
            part switch
            {
                AIActionPathPatrol or AIWalking => enemy is SimplePatroller or BossPlatformer,
                AIActionTeleportation or AIDecisionTeleportationStatus => enemy is Flower or Teleportator,
                AIDecisionShootCounter or AiActionBounceLineAim => Setting<CharacterHandleWeaponConfigs>(enemy) is not null,
                AiActionPathfindingToTarget => enemy is IPathfindingContainer,
                AIActionSpawnMob => enemy is Summoner,
                AIActionSpawnBomb => enemy is Wizard,
                AiStickyWalking => enemy is Gekkon,
                AiActionRam or AiDecisionRam => enemy is Bull,
                AiBossPlatformerActionJump => enemy is BossPlatformer,
                AIActionAddSphere => enemy is SphereBoss,
                AIActionFireTile => enemy is FlyingBoss,
                _ => true,
            },
            $"a class that has the ability behind {part.GetType().Name}");

    private static Need[] OfItsKind(Character enemy)
    {
        var (rock, box) = (Layers.IndexOf("Platforms"), enemy.Get<BoxShape>()?.Size ?? Vector2.Zero);
        return enemy.CharacterConfiguration switch
        {
            SniperConfig => [Has<AIActionLineAim>(enemy), HasOpeningDelay(enemy)],
            StaticShooterConfig => [HasOpeningDelay(enemy)],
            FlowerConfig { TeleportConfig: var teleport } =>
                [new(teleport.Steps > 0 && teleport.ObstacleLayerMask.Contains(rock),
                    "Steps above 0, and rock in its ObstacleLayerMask")],
            GekkonConfig { sticknessMovementConfig.Speed: var speed } =>
            [
                Has<AiStickyWalking>(enemy),
                new(Template(enemy, "_hpBarCanvasContainer")?.GetInChildren<ExternalHpBar>(includeInactive: true) is not null,
                    "a canvas with an ExternalHpBar"),
                new(box.X == box.Y && speed > 0 && enemy.Get<AIActionFaceTarget>() is null,
                    "a square box, a speed and no AIActionFaceTarget"),
            ],
            FlyingMobConfig when enemy is ExplosiveFlyingMob =>
                [new(Template(enemy, "_explosionTemplate")?.Get<Bomb>() is not null, "an explosion with a Bomb")],
            GolemConfiguration => [Has<AIDistanceTravelBasedFly>(enemy)],
            SummonerConfiguration =>
            [
                Has<AIDistanceTravelBasedFly>(enemy), Has<AIDecisionCountObserver>(enemy), VanishesAtOnce(enemy),
                new(enemy.Get<AIActionSpawnMob>()?.MobTemplate?.Get<IPoolableEnemy>() is not null,
                    "an AIActionSpawnMob with a flying mob"),
            ],
            WizardConfiguration =>
            [
                Has<AIDistanceTravelBasedFly>(enemy), VanishesAtOnce(enemy),
                new(enemy.Get<AIActionSpawnBomb>()?.TemplatePool?.Get<Bomb>() is not null, "an AIActionSpawnBomb with a bomb"),
            ],
            BullConfig { RamConfig: var ram } =>
            [
                Has<AIDistanceTravelBasedFly>(enemy),
                new(ram.Speed > 0 && ram.LayerMask.Contains(rock) && !ram.LayerMask.Contains(enemy.SceneObject.Layer),
                    "a ram with a speed, which rock stops and its own layer does not"),
            ],
            BossPlatformerConfig => [Has<AIWalking>(enemy)],
            SphereBossConfig { DiagonalFlyConfig: var flight } =>
            [
                Has<AIDiagonalFly>(enemy),
                new(flight.RaycastRadius > MathF.Max(box.X, box.Y) / 2 && flight.ObstacleLayerMask.Contains(rock),
                    "probes that see rock and reach beyond its box"),
            ],
            FlyingBossConfig =>
            [
                new(LoadedContent.Field<CharacterFireTilesAbilityConfig>(enemy, "_characterFireTilesAbilityConfig")
                    is { DurationDivider: > 0, Particle: not null }, "a fire, and a DurationDivider above 0"),
            ],
            LaserBossConfig { BigLaserConfig: var curtain } =>
            [
                Has<AiActionBounceLineAim>(enemy),
                new(curtain.MoveObstacleMask.Contains(rock)
                    && curtain.NumberOfLines * curtain.DistanceBetweenLines < curtain.MoveRayLength,
                    "a curtain that turns at rock and is narrower than MoveRayLength"),
            ],
            _ => [],
        };
    }

    private static IEnumerable<string> Shots(LoadedContent content)
    {
        foreach (var (path, shot) in content.Components<Projectile>("Enemies/"))
        {
            // A shot's speed is multiplied by the step's length once to give its velocity.
            if (shot.Get<TargetPointBasedBomb>() is not null && shot.Speed * Time.Step * Time.Step >= LongestShellStep)
            {
                yield return $"{path}: is so fast that it would jump over its target";
            }
        }
    }

    private static IEnumerable<string> PathFinders(LoadedContent content) =>
        from found in content.Components<Behaviour>("Levels/")
        where found.Component is CoreMobManager or WaveCoreMobManager
        let config = LoadedContent.Field<PathfindingConfig?>(found.Component, "_pathfindingConfig")
        where config is { FrameTilemap: not null } and ({ MaxActiveRequests: < 1 } or { Tilemaps: [] })
        select $"{found.Path}: path finding needs an obstacle layer, and a MaxActiveRequests of at least 1";

    private static SceneObject? Template(Character enemy, string field) => LoadedContent.Field<SceneObject?>(enemy, field);

    private static Need Has<T>(Character enemy)
        where T : class => new(enemy.Get<T>() is not null, $"the component {typeof(T).Name}");

    private static Need HasOpeningDelay(Character enemy) => new(
        enemy.GetAll<AIDecisionTimeInState>().Any(timer => timer.Label == TimerLabels.DelayBeforeTheActions),
        $"a timer labelled {TimerLabels.DelayBeforeTheActions}");

    private static Need VanishesAtOnce(Character enemy) => new(
        enemy.CharacterConfiguration.BaseConfiguration.DelayBeforeDestruction == 0,
        "a DelayBeforeDestruction of 0, or its corpse finishes the spell");

    /// <summary>The kinds name the same groups of settings differently.</summary>
    private static T? Setting<T>(Character enemy)
        where T : class =>
        enemy.CharacterConfiguration.GetType().GetFields()
            .Select(field => field.GetValue(enemy.CharacterConfiguration)).OfType<T>().FirstOrDefault();

    private readonly record struct Need(bool IsMet, string What);
}
