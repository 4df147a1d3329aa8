/*
 * Tests the settings of projectiles, bombs and missiles as they stand in the content, without
 * firing them. Demands picks the list of conditions by the behaviour's type, each paired with the
 * text to show when it is not met, and Check reports the unmet ones with their path.
 */
namespace Velloran.Playtest;

/// <summary>Every shot must move and end, and every bomb must hurt, once, before it goes back to its pool.</summary>
public sealed class ShotsAndBombsEnd : LintRule
{
    /// <summary>
    /// About 0.067. The comparison below is strict, so a duration of exactly two steps is reported
    /// too.
    /// </summary>
    private const float TwoPhysicsSteps = 2f / 30f;

    public override IEnumerable<string> Check(LoadedContent content) =>
        from found in content.Components<Behaviour>()
        from demand in Demands(found.Component)
        where !demand.IsMet
        select $"{found.Path}: {demand.Text}";

    /// <summary>
    /// Derived types stand before their bases, since the first match wins. They add their own
    /// demands to those of the base.
    /// </summary>
    private static IEnumerable<(bool IsMet, string Text)> Demands(Behaviour behaviour) => behaviour switch
    {
        BouncingProjectile shot => [.. ShotDemands(shot), .. BounceDemands(shot)],
        Projectile shot => ShotDemands(shot),
        MissileProjectile missile => [.. BombDemands(missile), .. MissileDemands(missile)],
        Bomb bomb => BombDemands(bomb),
        _ => [],
    };

    private static IEnumerable<(bool IsMet, string Text)> ShotDemands(Projectile shot) =>
    [
        (shot.Get<Body>() is not null && shot.Get<Collider>() is not null, "a shot needs a Body and a collider"),
        (shot.TriggerHitEventTime > 0, "without a TriggerHitEventTime a miss flies for ever"),
    ];

    private static IEnumerable<(bool IsMet, string Text)> BounceDemands(BouncingProjectile shot)
    {
        // The two masks may share no bit: targets 0110 and walls 0100 have 0100 in common and
        // fail.
        var walls = LoadedContent.Field<LayerSet>(shot, "_collisionLayerMask");
        return
        [
            (shot.GetAll<Collider>().Any(collider => !collider.IsTrigger), "a bouncing shot needs a solid collider"),
            (shot.Get<DamageOnTouch>() is { } touch && (touch.TargetLayerMask & walls).Bits == 0,
                "a bouncing shot needs a DamageOnTouch whose TargetLayerMask leaves out what it bounces on"),
        ];
    }

    private static IEnumerable<(bool IsMet, string Text)> BombDemands(Bomb bomb) =>
    [
        (bomb.DamageAreaCollider is CircleShape, "a bomb needs a circle as its DamageAreaCollider"),
        (bomb.DamageOnTouch is { DamageOnce: true }, "a bomb needs a DamageOnTouch with DamageOnce, or it hurts in every step"),
        (bomb.DamageAreaActiveDuration > TwoPhysicsSteps, "DamageAreaActiveDuration must outlast two physics steps"),
    ];

    /// <summary>
    /// A missing DamageAreaCollider gives null, which differs from the missile's object and so
    /// meets the second demand; BombDemands, run on the same missile, reports it.
    /// </summary>
    private static IEnumerable<(bool IsMet, string Text)> MissileDemands(MissileProjectile missile) =>
    [
        (missile.Get<Body>() is not null && missile.Get<Collider>() is { IsTrigger: true }, "a missile needs a Body and a trigger"),
        (missile.DamageAreaCollider?.SceneObject != missile.SceneObject, "a missile's damage area belongs on a child"),
        (LoadedContent.Field<float>(missile, "_lifeTime") > 0, "a missile needs a _lifeTime"),
    ];
}
