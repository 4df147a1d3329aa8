namespace Velloran.Game.Enemies;

/// <summary>The settings of an <see cref="AIDiagonalFly"/>.</summary>
public sealed class AIDiagonalFlyConfig
{
    public bool DebugMode;
    public float Speed = 2f;

    /// <summary>The reach of the probes from the figure's centre; more than half its collider.</summary>
    public float RaycastRadius = 0.3f;

    public LayerSet ObstacleLayerMask;
}

/// <summary>Flies a figure along the diagonals of its collider, bouncing off obstacles. It needs no brain.</summary>
public sealed class AIDiagonalFly : Behaviour
{
    private const int SecondChoicePercent = 40;

    private AIDiagonalFlyConfig? _config;
    private DravikController _controller = null!;
    private ICharacter _character = null!;
    private Vector2 _direction;

    private Vector2 RightBottomDiagonalDirection => Towards(_controller.BoundsBottomRightCorner);

    private Vector2 LeftBottomDiagonalDirection => Towards(_controller.BoundsBottomLeftCorner);

    private Vector2 RightTopDiagonalDirection => Towards(_controller.BoundsTopRightCorner);

    private Vector2 LeftTopDiagonalDirection => Towards(_controller.BoundsTopLeftCorner);

    public void Initialize(AIDiagonalFlyConfig config)
    {
        _config = config;
        _controller = Require<DravikController>();
        _character = Require<ICharacter>();
        _direction = Dice.Range(0, 4) switch
        {
            0 => RightBottomDiagonalDirection,
            1 => LeftBottomDiagonalDirection,
            2 => RightTopDiagonalDirection,
            _ => LeftTopDiagonalDirection,
        };
    }

    protected override void OnFrame()
    {
        if (_config is null || _character.HealthModel!.IsDead)
        {
            return;
        }

        Bounce(_config);
        _character.Face(_direction.X < 0f ? FacingDirections.Left : FacingDirections.Right);
        Transform.Translate(_direction.ToVector3() * _config.Speed * Time.Delta);
    }

    private void Bounce(AIDiagonalFlyConfig config)
    {
        if (TryBounce(config, _controller.BoundsLeft, RightBottomDiagonalDirection, RightTopDiagonalDirection)
            || TryBounce(config, _controller.BoundsRight, LeftBottomDiagonalDirection, LeftTopDiagonalDirection)
            || TryBounce(config, _controller.BoundsTop, RightBottomDiagonalDirection, LeftBottomDiagonalDirection)
            || TryBounce(config, _controller.BoundsBottom, RightTopDiagonalDirection, LeftTopDiagonalDirection))
        {
            return;
        }

        // The probes start from bounds that move only in physics steps, so a corner is touched for several frames.
        // Reflecting again while already leaving it would turn the figure back in.
        var corner = Probe.Circle(_controller.BoundsCenter, config.RaycastRadius, Vector2.Zero, 0f, config.ObstacleLayerMask);
        if (corner.IsHit && Vector2.Dot(_direction, corner.Normal) < 0f)
        {
            _direction = Vector2.Reflect(_direction, corner.Normal);
        }
    }

    private bool TryBounce(AIDiagonalFlyConfig config, Vector2 side, Vector2 firstChoice, Vector2 secondChoice)
    {
        var center = _controller.BoundsCenter;
        var hit = DebugProbe.Ray(
            center, Towards(side), config.RaycastRadius, config.ObstacleLayerMask, DebugColors.Green, config.DebugMode);
        if (hit.IsHit)
        {
            _direction = Dice.Range(0, 100) < SecondChoicePercent ? secondChoice : firstChoice;
        }

        return hit.IsHit;
    }

    private Vector2 Towards(Vector2 boundsPoint) => (boundsPoint - _controller.BoundsCenter).Normalized;
}
