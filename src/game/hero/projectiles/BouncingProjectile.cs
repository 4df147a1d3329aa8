/*
 * Lets a shot rebound by mirroring its direction at each accepted contact, which the base class
 * turns into velocity on its next physics step. Contacts are filtered by layer and by a short
 * pause after each bounce, and the counters restart with every activation because shots are
 * reused.
 */
namespace Velloran.Game.Hero;

/// <summary>A shot with a solid collider that rebounds from walls.</summary>
public sealed class BouncingProjectile : Projectile
{
    /// <summary>Seconds after a bounce in which contacts are ignored.</summary>
    private const float BounceInterval = 0.1f;

    [Editable] private bool _enableDestroyAfterAnyCollisions;

    /// <summary>The bounces that the shot survives.</summary>
    [Editable] private int _numberOfCollisions;

    /// <summary>Ends the shot outside its level bounds, which only some bosses set.</summary>
    [Editable] private bool _checkBounds;

    [Editable] private LayerSet _collisionLayerMask;
    [Editable] private BnFeedbacks? _bounceFeedback;

    private int _currentNumberOfCollisions;
    private double _nextBounceAt;

    protected override void Initialization()
    {
        base.Initialization();
        _currentNumberOfCollisions = 0;
        _nextBounceAt = 0;
    }

    protected override void OnFrame()
    {
        // The position takes the bounds' own Z, so only X and Y decide whether the shot has left.
        if (_checkBounds && !LevelBounds.Contains(Transform.Position with { Z = LevelBounds.Center.Z }))
        {
            Damage?.CollideWithAnythingInvoke();
        }
    }

    protected override void OnContactBegan(Contact contact) => Bounce(contact);

    /// <summary>
    /// A contact that began during the pause was ignored, so a lasting one must be tried again.
    /// </summary>
    protected override void OnContactContinues(Contact contact) => Bounce(contact);

    /// <summary>
    /// Left empty so that touching a wall does not end the shot, as the base handler would.
    /// </summary>
    protected override void OnCollidedWithNotDamageable(Collider collider)
    {
    }

    private void Bounce(Contact contact)
    {
        var other = contact.Other.SceneObject;
        if (Time.Now < _nextBounceAt || other == SceneObject || !_collisionLayerMask.Contains(other.Layer))
        {
            return;
        }

        _bounceFeedback?.Play(Transform.Position);
        ProjectileModifiers?.OnCollideWithNonCharacter(this);
        // With _numberOfCollisions at 2 the third bounce ends the shot; without the flag it
        // bounces on without limit.
        if (++_currentNumberOfCollisions > _numberOfCollisions && _enableDestroyAfterAnyCollisions)
        {
            Damage?.CollideWithAnythingInvoke();
        }

        Direction = Vector2.Reflect(Direction, contact.Normal);
        _nextBounceAt = Time.Now + BounceInterval;
    }
}
