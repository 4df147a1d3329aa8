namespace Velloran.Game.Hero;

/// <summary>A bomb that flies along its up axis, steers to the target nearest its launch, and explodes when its time is up.</summary>
public sealed class MissileProjectile : CollisionBasedBomb
{
    [Editable] private float _lifeTime;
    [Editable] private float _checkRadius;
    [Editable] private LayerSet _targetMask;
    [Editable] private bool _setClosestAsTarget;

    /// <summary>Units a second.</summary>
    [Editable] private float _moveSpeed = 5f;

    /// <summary>Degrees a second while the target lies at a right angle.</summary>
    [Editable] private float _rotateSpeed = 200f;

    [Editable, SoundPath] private string _flyingSoundEvent = "";
    [Editable, SoundPath] private string _explosionSoundEvent = "";

    private readonly OwnedSound _flyingEvent = new();
    private readonly OwnedSound _explosionEvent = new();
    private readonly List<Collider> _candidates = [];
    private Body _rb = null!;
    private Collider? _target;
    private bool _targetChosen;
    private float _currentTime;

    /// <summary>The missile is spent; whoever took it from the pool returns it.</summary>
    public event Action<MissileProjectile>? EventHit;

    protected override void OnCreate() => _rb = SceneObject.Require<Body>();

    protected override void Initialization()
    {
        base.Initialization();
        _flyingEvent.Load(_flyingSoundEvent);
        _explosionEvent.Load(_explosionSoundEvent);
        _flyingEvent.Start();
        _currentTime = 0f;
        _targetChosen = false;
    }

    protected override void OnPhysicsStep()
    {
        // Chosen here, because a new copy is activated before it has been placed.
        if (_setClosestAsTarget && !_targetChosen)
        {
            InitTarget();
        }

        var up = Transform.Up.XY;
        var hasTarget = _target.IsAlive();
        var wanted = hasTarget ? (_target!.Transform.Position.XY - _rb.Position).Normalized : -Vector2.UnitY;
        _rb.AngularVelocity = -(wanted.X * up.Y - wanted.Y * up.X) * _rotateSpeed;
        _rb.Velocity = (hasTarget ? up : wanted) * _moveSpeed;
    }

    protected override void OnFrame()
    {
        if (_currentTime > _lifeTime && !ExplosionInProcess)
        {
            _explosionEvent.Start();
            Explosion();
        }

        _currentTime += Time.Delta;
    }

    protected override void OnDeactivated() => EndFlight();

    protected override void DestroyInternal()
    {
        EventHit?.Invoke(this);
        EndFlight();
    }

    private void InitTarget()
    {
        _targetChosen = true;
        var position = Transform.Position.XY;
        var nearest = float.PositiveInfinity;
        Probe.OverlapCircleAll(position, _checkRadius, _targetMask, _candidates);
        foreach (var candidate in _candidates)
        {
            var distance = Vector2.Distance(position, candidate.Transform.Position.XY);
            if (distance < nearest)
            {
                nearest = distance;
                _target = candidate;
            }
        }

        _candidates.Clear();
    }

    private void EndFlight()
    {
        _explosionEvent.Stop(fadeOut: true);
        _explosionEvent.Release();
        _flyingEvent.Stop(fadeOut: false);
        _flyingEvent.Release();
        _target = null;
    }
}
