/*
 * Adds an explosion to the chaser's death and owns it until it ends: OnDeath makes and lists it,
 * and OnExplosionOver removes and destroys it when the bomb reports its end.
 */
namespace Velloran.Game.Enemies;

/// <summary>A chaser that leaves a bomb where it dies.</summary>
public sealed class ExplosiveFlyingMob : FlyingMob
{
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Unless(_explosionTemplate?.Get<Bomb>() is not null, "an explosion with a Bomb"),
    ];

    private readonly List<SceneObject> _explosions = [];

    [Editable] private SceneObject _explosionTemplate = null!;

    protected override void OnDeath()
    {
        base.OnDeath();
        var explosion = _explosionTemplate.Instantiate(Transform.Position, Quaternion.Identity);
        var bomb = explosion.Require<Bomb>();
        // The blast takes the mob's own hit damage.
        bomb.Initialize(Model.HitDamage, 0f, null);
        bomb.EventDestroy += OnExplosionOver;
        _explosions.Add(explosion);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // Clears explosions still under way, which have no parent to go with.
        _explosions.DestroyAll();
    }

    private void OnExplosionOver(SceneObject explosion)
    {
        _explosions.Remove(explosion);
        explosion.Destroy();
    }
}
