/*
 * Moves a reusable shot and reports its end through EventHit, leaving the removal to whoever
 * listens. OnCreate saves the starting values and hooks up the damage component once; each
 * activation then restores those values and restarts the sound and the lifetime. Physics steps
 * drive the flight, while late frames count its time. A hit runs the weapon's shared modifiers
 * first and raises EventHit afterwards, whereas running out of time raises EventHit alone.
 */
namespace Velloran.Game.Hero;

/// <summary>A pooled shot that flies straight until it touches something or its time is up, and then tells its spawner.</summary>
public class Projectile : VnProjectile
{
    /// <summary>The lifetime in seconds; at 0 a miss flies for ever.</summary>
    public float TriggerHitEventTime;

    [SoundPath] public string FlyEventPath = "";
    public bool FaceDirection = true;

    /// <summary>Is multiplied by the physics step: 300 is 10 units a second.</summary>
    public float Speed;

    /// <summary>
    /// Added to Speed over time, so Speed drifts during a flight and has to be reset before the
    /// next one.
    /// </summary>
    public float Acceleration;
    public Vector2 Direction = new(-1f, 0f);
    public bool DirectionCanBeChangedBySpawner = true;
    /// <summary>
    /// Multiplies the local scale when the shot has no SpriteView to mirror; the default turns it
    /// round on X only.
    /// </summary>
    public Vector3 FlipValue = new(-1f, 1f, 1f);
    public bool ProjectileIsFacingRight = true;
    public TrailView? TrailRenderer;

    /// <summary>Seconds for which even a shot with <see cref="DamageOwner"/> spares its owner.</summary>
    public float InitialInvulnerabilityDuration;

    public bool DamageOwner;

    private readonly OwnedSound _obstacleHitEvent = new();
    private readonly OwnedSound _flyEvent = new();
    private Weapon? _weapon;
    private Body? _body;
    private SpriteView? _spriteRenderer;
    private DamageOnTouch? _damageOnTouch;
    private EffectParticleController? _effectParticleController;
    /// <summary>
    /// This and the next two fields keep the look from creation. Flip toggles the current state, so
    /// without restoring them a reused shot would start from its last flight's facing.
    /// </summary>
    private bool _facingRightInitially;
    private bool _initialFlipX;
    private Vector3 _initialLocalScale;
    private float _flightTime;
    private bool _lifetimeRunning;

    /// <summary>The shot has ended; one contact can raise this twice.</summary>
    public event Action<Projectile>? EventHit;

    public override DamageOnTouch? Damage => _damageOnTouch;

    public ICharacter? Owner { get; private set; }

    public ProjectileModifiers? ProjectileModifiers { get; private set; }

    public Bounds LevelBounds { get; set; }

    public float InitialSpeed { get; private set; }

    public virtual void SetWeapon(Weapon weapon) => _weapon = weapon;

    public virtual void SetOwner(ICharacter owner)
    {
        Owner = owner;
        var ownerObject = owner.DravikController.SceneObject;
        _damageOnTouch?.Owner = ownerObject;
        // Without DamageOwner the owner is put on the ignore list, so the shot passes over the
        // figure that fired it.
        if (!DamageOwner)
        {
            _damageOnTouch?.IgnoreSceneObject(ownerObject);
        }
    }

    public virtual void SetDirection(Vector3 direction, Quaternion rotation, bool spawnerIsFacingRight)
    {
        if (DirectionCanBeChangedBySpawner)
        {
            Direction = direction.XY;
        }

        // Flips only when the shot's own facing differs from the spawner's. The flip does not
        // update ProjectileIsFacingRight, so a second call with the same facing in one flight
        // would flip it back.
        if (spawnerIsFacingRight != ProjectileIsFacingRight)
        {
            Flip();
        }

        if (FaceDirection)
        {
            Transform.Rotation = rotation;
        }
    }

    public void SetProjectileModifiers(ProjectileModifiers modifiers)
    {
        ProjectileModifiers = modifiers;
        // Call once per activation: OnDeactivated removes a single subscription, and a leftover
        // one would keep a pooled shot reacting to ability changes.
        if (_effectParticleController is not null)
        {
            modifiers.EventModificatorsUpdated += OnProjectileEffectUpdated;
        }
    }

    public virtual void Flip()
    {
        if (_spriteRenderer is not null)
        {
            _spriteRenderer.FlipX = !_spriteRenderer.FlipX;
        }
        else
        {
            Transform.LocalScale *= FlipValue;
        }
    }

    public void ResetSpeed() => Speed = InitialSpeed;

    public void OverrideSpeed(float speed) => Speed = speed;

    /// <summary>Call once the shot is placed, so that its trail does not start where its last flight ended.</summary>
    public void ConfigurateFinish() => TrailRenderer?.Clear();

    /// <summary>
    /// Stops the lifetime count, so the shot no longer ends by itself; it stays active and can
    /// still hit.
    /// </summary>
    public override void Dispose() => _lifetimeRunning = false;

    protected override void OnCreate()
    {
        _effectParticleController = Get<EffectParticleController>();
        _body = Get<Body>();
        _spriteRenderer = Get<SpriteView>();
        _facingRightInitially = ProjectileIsFacingRight;
        _initialFlipX = _spriteRenderer?.FlipX ?? false;
        _initialLocalScale = Transform.LocalScale;
        // Taken before any OverrideSpeed, so ResetSpeed returns to the configured speed rather
        // than to a weapon's override.
        InitialSpeed = Speed;
        _obstacleHitEvent.Load(ObstacleHitEventPath);
        _flyEvent.Load(FlyEventPath);

        if (TryGet(out _damageOnTouch))
        {
            _damageOnTouch.EventCollideWithNoneDamageable += OnCollidedWithNotDamageable;
            _damageOnTouch.EventCollideWithDamageable += OnCollidedWithDamageable;

            // Not the virtual handler: a shot that ignores walls must still be able to end this way.
            _damageOnTouch.EventCollideWithAnything += (_, _) => EndOnObstacle();
        }
    }

    protected override void OnActivated()
    {
        // Resets the speed, so an OverrideSpeed made before activation is lost; make it
        // afterwards.
        Initialization();
        _flyEvent.Start();
        if (InitialInvulnerabilityDuration > 0f)
        {
            StartRoutine(InitialInvulnerability());
        }

        _flightTime = 0f;
        // A lifetime of 0 or less never starts the count, which leaves contacts to end the shot.
        _lifetimeRunning = TriggerHitEventTime > 0f;
    }

    protected override void OnPhysicsStep() => Movement();

    protected override void OnLateFrame() => HandleAutoHitTrigger();

    protected override void OnDeactivated()
    {
        _flyEvent.Stop(fadeOut: false);
        if (_effectParticleController is not null && ProjectileModifiers is not null)
        {
            ProjectileModifiers.EventModificatorsUpdated -= OnProjectileEffectUpdated;
        }
    }

    protected override void OnRemoved()
    {
        _obstacleHitEvent.Release();
        _flyEvent.Release();
    }

    protected virtual void Initialization()
    {
        ResetSpeed();
        ProjectileIsFacingRight = _facingRightInitially;
        _spriteRenderer?.FlipX = _initialFlipX;
        Transform.LocalScale = _initialLocalScale;
    }

    /// <summary>
    /// Sets the velocity before adding the acceleration, so the first step uses the starting speed.
    /// Direction is not normalised here: a vector of length 2 doubles the velocity.
    /// </summary>
    protected virtual void Movement()
    {
        _body?.Velocity = Direction * Speed * Time.Step;
        Speed += Acceleration * Time.Step;
    }

    protected virtual void OnCollidedWithDamageable(Collider collider)
    {
        // The modifiers need a figure; other damageable things, such as a collider without an
        // ICharacter, still end the shot.
        if (collider.TryGet<ICharacter>(out var mob))
        {
            ProjectileModifiers?.OnCollideWithCharacter(mob);
        }

        // Raised last, so the modifiers have finished before a listener can take the shot back.
        EventHit?.Invoke(this);
    }

    /// <summary>
    /// Subclasses can override this to survive walls, as BouncingProjectile does.
    /// </summary>
    protected virtual void OnCollidedWithNotDamageable(Collider collider) => EndOnObstacle();

    private void EndOnObstacle()
    {
        _obstacleHitEvent.Start();
        ProjectileModifiers?.OnCollideWithNonCharacter(this);
        EventHit?.Invoke(this);
    }

    private void HandleAutoHitTrigger()
    {
        // With TriggerHitEventTime at 2, the first late frame whose total exceeds 2 seconds ends
        // the shot. The flag is cleared before the event, so the timeout fires once per
        // activation.
        if (_lifetimeRunning && (_flightTime += Time.Delta) > TriggerHitEventTime)
        {
            _lifetimeRunning = false;
            EventHit?.Invoke(this);
        }
    }

    /// <summary>
    /// Clears the ignore list, spares the weapon's owner for the set time, and then lets the shot
    /// hit the owner only if DamageOwner is set. It does nothing without a damage component or a
    /// weapon that has an owner.
    /// </summary>
    private IEnumerator InitialInvulnerability()
    {
        if (_damageOnTouch is null || _weapon?.Owner is not { } owner)
        {
            yield break;
        }

        var ownerObject = owner.DravikController.SceneObject;
        _damageOnTouch.ClearIgnoreList();
        _damageOnTouch.IgnoreSceneObject(ownerObject);
        yield return Wait.Seconds(InitialInvulnerabilityDuration);
        if (DamageOwner)
        {
            _damageOnTouch.StopIgnoringObject(ownerObject);
        }
    }

    private void OnProjectileEffectUpdated(HashSet<ProjectileModificatorType> types) => _effectParticleController?.TryEnable(types);
}
