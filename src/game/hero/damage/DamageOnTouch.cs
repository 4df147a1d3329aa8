/*
 * Turns overlaps and particle hits into damage, a push, feedback and an optional freeze frame. The
 * overlap and particle callbacks lead to Colliding, which filters by time, layer and ignore list,
 * then sends figures to OnCollideWithDamageable and other objects to OnCollideWithNoneDamageable.
 * ComputeVelocity tracks the object's motion from frame to frame so that ApplyKnockback can pick a
 * side from it. Enabling restarts the grace period and the tracked position, and disabling forgets
 * the figures already hurt; neither touches the ignore list.
 */
namespace Velloran.Game.Hero;

/// <summary>Hurts and pushes the figures that its trigger or its particles touch.</summary>
public class DamageOnTouch : Damage
{
    /// <summary>Hurts each figure only once until it is disabled and enabled again.</summary>
    public bool DamageOnce;

    public LayerSet TargetLayerMask;
    public KnockbackStyles DamageCausedKnockbackType = KnockbackStyles.SetForce;
    public KnockbackDirections DamageCausedKnockbackDirection = KnockbackDirections.BasedOnOwnerPosition;
    public Vector2 DamageCausedKnockbackForce = new(10, 2);
    public BnFeedbacks? HitDamageableFeedback;
    public BnFeedbacks? HitNonDamageableFeedback;
    public float FreezeFramesOnHitDuration;

    /// <summary>The damage that a <see cref="FirePlatform"/> on the same object gives this.</summary>
    public int DamageTakenEveryTime;

    /// <summary>Seconds after enabling in which nothing is hit.</summary>
    public float InitialCollidingIgnoreDuration;

    private readonly List<SceneObject> _ignoredSceneObjects = [];
    private readonly List<ICharacter> _damagedCharacters = [];
    private Vector2 _lastPosition;
    private Vector2 _velocity;
    private double _ignoreUntil;

    /// <summary>How a push changes the victim's speed.</summary>
    public enum KnockbackStyles
    {
        NoKnockback,
        SetForce,
        AddForce,
    }

    /// <summary>How the side of a push is chosen.</summary>
    public enum KnockbackDirections
    {
        BasedOnOwnerPosition,
        BasedOnSpeed,
    }

    public ICharacterModel? CharacterModel { get; set; }

    public void SetPool(TemplatePoolManager pool)
    {
        HitDamageableFeedback?.SetPool(pool);
        HitNonDamageableFeedback?.SetPool(pool);
    }

    public virtual void IgnoreSceneObject(SceneObject sceneObject)
    {
        if (!_ignoredSceneObjects.Contains(sceneObject))
        {
            _ignoredSceneObjects.Add(sceneObject);
        }
    }

    public virtual bool StopIgnoringObject(SceneObject sceneObject) => _ignoredSceneObjects.Remove(sceneObject);

    public virtual void ClearIgnoreList() => _ignoredSceneObjects.Clear();

    public virtual void Colliding(Collider collider)
    {
        var other = collider.SceneObject;
        if (!IsLive || Time.Now < _ignoreUntil || !TargetLayerMask.Contains(other.Layer) || _ignoredSceneObjects.Contains(other))
        {
            return;
        }

        // A figure that is dead, has no HealthModel or was already hurt under DamageOnce takes
        // neither branch, so it does not set off the non-damageable feedback either.
        if (other.Get<ICharacter>() is not { } character)
        {
            OnCollideWithNoneDamageable(collider);
        }
        else if (character.HealthModel is { IsDead: false } && !(DamageOnce && _damagedCharacters.Contains(character)))
        {
            OnCollideWithDamageable(collider);
        }
    }

    public override void OnCollideWithDamageable(Collider collider)
    {
        var character = collider.SceneObject.Require<ICharacter>();
        // Reads IsInvulnerable, so it runs before Damage, which could change that and cancel the
        // push of this same hit.
        ApplyKnockback(character);
        HitDamageableFeedback?.Play(Transform.Position);
        if (FreezeFramesOnHitDuration > 0)
        {
            BnTimeManager.FreezeFrame(FreezeFramesOnHitDuration);
        }

        character.Damage(DamageInfo);
        if (DamageOnce)
        {
            _damagedCharacters.Add(character);
        }

        // Comes last because a listener may return this object to its pool. Disabling clears the
        // list of hurt figures, and an entry added after that would carry over into the next use.
        base.OnCollideWithDamageable(collider);
    }

    public override void OnCollideWithNoneDamageable(Collider collider)
    {
        // A listener may return this object to its pool, which moves it.
        var position = Transform.Position;
        base.OnCollideWithNoneDamageable(collider);
        HitNonDamageableFeedback?.Play(position);
    }

    protected override void OnCreate() => InitializeFeedbacks();

    protected virtual void InitializeFeedbacks()
    {
        HitDamageableFeedback?.Initialization(SceneObject);
        HitNonDamageableFeedback?.Initialization(SceneObject);
    }

    protected override void OnActivated()
    {
        // Zero lets hits through at once; otherwise a duration of 0.5 at time 12 blocks them until
        // 12.5.
        _ignoreUntil = InitialCollidingIgnoreDuration > 0 ? Time.Now + InitialCollidingIgnoreDuration : 0;
        // Starts the tracking here, so that a move made while disabled does not count as speed in
        // the first frame.
        _lastPosition = Transform.Position.XY;
    }

    protected override void OnDeactivated() => _damagedCharacters.Clear();

    protected override void OnFrame() => ComputeVelocity();

    /// <summary>The velocity points backwards: it is the previous position minus the current one.</summary>
    protected virtual void ComputeVelocity()
    {
        if (Time.Delta > 0)
        {
            var position = Transform.Position.XY;
            _velocity = (_lastPosition - position) / Time.Delta;
            _lastPosition = position;
        }
    }

    protected override void OnOverlapBegan(Collider other) => Colliding(other);

    /// <summary>
    /// Repeats the hit while contact lasts, so DamageOnce or the victim's own state has to limit
    /// it.
    /// </summary>
    protected override void OnOverlapContinues(Collider other) => Colliding(other);

    protected override void OnParticleHit(SceneObject other)
    {
        if (other.Get<Collider>() is { } collider)
        {
            Colliding(collider);
        }
    }

    private void ApplyKnockback(ICharacter character)
    {
        if (DamageCausedKnockbackForce == Vector2.Zero || character.IsInvulnerable || character.ImmuneToKnockback >= 100)
        {
            return;
        }

        var controller = character.DravikController;
        var force = DamageCausedKnockbackForce;
        // With the owner at x 1 and the victim at x 4, the push goes right; this way needs Owner
        // to be set. By speed, _velocity is reversed, so an object flying right at 5 into a
        // standing victim gives -Sign(-5), which is also right.
        force.X *= DamageCausedKnockbackDirection == KnockbackDirections.BasedOnSpeed
            ? -Maths.Sign(controller.Speed.X + _velocity.X)
            : Maths.Sign(controller.Transform.Position.X - Owner!.Transform.Position.X);
        // ImmuneToKnockback is a percentage: at 25, a force of (10, 2) becomes (7.5, 1.5).
        character.Knockback(force - force / 100 * character.ImmuneToKnockback, DamageCausedKnockbackType);
    }
}
