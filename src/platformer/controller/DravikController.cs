namespace Velloran.Platformer;

/// <summary>
/// Moves a figure's box through the level by casting rays. Its "force" is a velocity in units per second, which
/// persists until it is replaced or blocked. Other code may move and turn the transform between steps.
/// </summary>
public sealed partial class DravikController : Behaviour
{
    public DravikControllerParameters DefaultParameters = new();

    public LayerSet PlatformMask;
    public LayerSet MovingPlatformMask;
    public LayerSet OneWayPlatformMask;
    public LayerSet MovingOneWayPlatformMask;
    public LayerSet MidHeightOneWayPlatformMask;

    /// <summary>The least number of rays on a side; a big figure gets more.</summary>
    public int NumberOfHorizontalRays = 3;

    public int NumberOfVerticalRays = 3;

    /// <summary>How far the feet may be below a one-way platform's top and still stand on it.</summary>
    public float RayOffset = 0.03f;

    /// <summary>Stands the figure upright when it is initialised.</summary>
    public bool AutomaticGravitySettings = true;

    /// <summary>Makes every surface underfoot count as water.</summary>
    public bool EnableWaterFriction;

    [Editable] private BoxShape _boxCollider = null!;

    private DravikControllerParameters? _overrideParameters;
    private Vector2 _speed;
    private bool _gravityActive = true;
    private bool _collisionsActive = true;
    private bool _inited;

    /// <summary>Raised after every physics step, when the figure's position is final.</summary>
    public event Action? EventFixedUpdateEnded;

    /// <summary>Raised by every assignment of <see cref="FrictionType"/>, also of an unchanged value.</summary>
    public event Action<FrictionType>? EventFrictionChanged;

    public DravikControllerState State { get; } = new();

    public DravikControllerParameters Parameters => _overrideParameters ?? DefaultParameters;

    public Vector2 Speed => _speed;

    /// <summary>What was added, not set, since the last step.</summary>
    public Vector2 ExternalForce { get; private set; }

    /// <summary>The last step's velocity after gravity and before collisions.</summary>
    public Vector2 ForcesApplied { get; private set; }

    /// <summary>The ground underfoot; null in the air.</summary>
    public SceneObject? StandingOn { get; private set; }

    public float Friction { get; private set; }

    public FrictionType FrictionType
    {
        get;
        set
        {
            field = value;
            EventFrictionChanged?.Invoke(value);
        }
    }

    public bool IsOnMovingPlatform => IsStandingOn(MovingPlatformMask | MovingOneWayPlatformMask);

    /// <summary>Nothing moves before this is called.</summary>
    public void Initialize()
    {
        if (_inited)
        {
            return;
        }

        if (Collider.Offset.X != 0 && Parameters.DisplayWarnings)
        {
            EngineLog.Warning($"The boxcollider for {SceneObject.Name} should have an x offset set to zero. "
                + "Right now this may cause issues when you change direction close to a wall.");
        }

        _configuredPlatformMask = PlatformMask;
        PlatformMask |= MovingPlatformMask | OneWayPlatformMask | MovingOneWayPlatformMask | MidHeightOneWayPlatformMask;
        if (AutomaticGravitySettings)
        {
            Transform.Rotation = Quaternion.Identity;
        }

        ForgetContacts();
        SetRaysParameters();
        _inited = true;
    }

    public bool IsStandingOn(LayerSet layers) => StandingOn is not null && layers.Contains(StandingOn.Layer);

    public void SetForce(Vector2 force) => _speed = force;

    public void SetHorizontalForce(float x) => _speed.X = x;

    public void SetVerticalForce(float y) => _speed.Y = y;

    public void AddForce(Vector2 force)
    {
        _speed += force;
        ExternalForce += force;
    }

    public void AddHorizontalForce(float x) => AddForce(new Vector2(x, 0));

    public void AddVerticalForce(float y) => AddForce(new Vector2(0, y));

    public void GravityActive(bool active) => _gravityActive = active;

    public void CollisionsOn() => _collisionsActive = true;

    /// <summary>Lets the figure pass through everything. Its collider stays enabled.</summary>
    public void CollisionsOff() => _collisionsActive = false;

    public void DisableCollisionsWithOneWayPlatforms(float seconds) => _oneWayOffTime = seconds;

    public void DisableCollisionsWithMovingPlatforms(float seconds) => _movingOffTime = seconds;

    public void DetachFromMovingPlatform() => _carrier = null;

    /// <summary>Uses a copy of these parameters until <see cref="ResetParameters"/>.</summary>
    public void OverrideParameters(DravikControllerParameters parameters) => _overrideParameters = parameters.Copy();

    public void ResetParameters() => _overrideParameters = null;

    // A figure that comes back from a pool has to land again.
    protected override void OnActivated() => ForgetContacts();

    protected override void OnPhysicsStep()
    {
        if (!_inited)
        {
            return;
        }

        ApplyGravity();
        ForcesApplied = _speed;
        Move();
        UpdateFriction();
        ExternalForce = Vector2.Zero;
        EventFixedUpdateEnded?.Invoke();
    }

    private void ApplyGravity()
    {
        if (_gravityActive && _speed.Y > -Parameters.MaxFallSpeed)
        {
            _speed.Y = MathF.Max(_speed.Y + Parameters.Gravity * Time.Delta, -Parameters.MaxFallSpeed);
        }
    }

    private void UpdateFriction()
    {
        var surface = StandingOn?.Get<ISurface>();
        Friction = surface?.Friction ?? 0;
        FrictionType = surface?.FrictionType ?? FrictionType.None;
        if (!EnableWaterFriction)
        {
            return;
        }

        var below = Probe.Box(BoundsCenter, Bounds, 0, -Vector2.UnitY, RayOffset + Bounds.Y / 2, PlatformMask);
        if (below.IsHit && below.Collider!.Get<ISurface>() is { } water)
        {
            Friction = water.Friction;
            FrictionType = FrictionType.Water;
        }
        else
        {
            FrictionType = FrictionType.None;
        }
    }
}
