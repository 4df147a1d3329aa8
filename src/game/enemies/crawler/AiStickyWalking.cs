namespace Velloran.Game.Enemies;

/// <summary>
/// Steers a crawler over every face of the level below its ceiling: up walls, round edges, back from hazards, and across gaps
/// on request.
/// Its directions come from the controller's cached bounds, so after a turn they are stale until the rays are refreshed.
/// </summary>
[Needs(typeof(CharacterSticknessMovement))]
public sealed class AiStickyWalking : Behaviour
{
    private const string DamageTileTag = "DamageTile";
    private const string DamageTileLayer = "Default";
    private const float SurfaceReach = 2f;
    private const float WallGap = 0.04f;
    private const float EdgeDepth = 0.3f;

    private readonly List<Hit> _roundCastResult = [];
    private readonly Cancellation _jump = new();

    [Editable] private bool _debugMode;
    [Editable] private float _downRaycastLength = 1f;
    [Editable] private LayerSet _obstacleLayerMask;
    [Editable] private float _starCastLength;

    /// <summary>The full angle of the fan in which a jump looks for a surface, in degrees.</summary>
    [Editable] private float _starCastAngle;

    private ICharacter _character = null!;
    private CharacterSticknessMovement _movement = null!;
    private DravikController _controller = null!;
    private (Vector3 Position, Quaternion Rotation)? _lastHold;

    public BnProgressBar? ProgressBar { get; set; }

    /// <summary>
    /// The part of its room that the crawler roams, from its <see cref="WanderArea"/>: it climbs no higher than its top, and it
    /// leaps to no place outside it, such as the face of the rock that frames the room, which no shot could reach.
    /// </summary>
    public Bounds? Area { get; set; }

    private float Ceiling => Area?.Max.Y ?? float.PositiveInfinity;

    public Vector2 UpDirection => (_controller.BoundsTop - _controller.BoundsCenter).Normalized;

    public Vector2 RightDirection => (_controller.BoundsRight - _controller.BoundsCenter).Normalized;

    private Vector2 Forward => _character.IsFacingRight ? RightDirection : -RightDirection;

    private Vector2 Center => _controller.ColliderCenterPosition;

    private float ForwardReach => WallGap + _controller.ColliderSize.X * 0.5f;

    /// <summary>Leaps to a random surface in reach, and reports when that is done; at once when there is none.</summary>
    public void Jump(float waitBeforeJump, Action? onCompleted)
    {
        RoundCast();
        _roundCastResult.RemoveAll(hit => !hit.IsHit || hit.Collider.SceneObject.Tag == DamageTileTag || !IsInArea(hit.Point)
            || Probe.OverlapCircle(RestingPoint(hit).XY, 0, _obstacleLayerMask) is not null);
        if (_roundCastResult.Count == 0)
        {
            onCompleted?.Invoke();
            return;
        }

        var landing = _roundCastResult[Dice.Range(0, _roundCastResult.Count)];
        Leap(landing, waitBeforeJump, onCompleted, _jump.Renew()).Forget();
    }

    /// <summary>Shows or hides the health bar of a hurt crawler; an unhurt one has no bar to show.</summary>
    public void SetProgressBarActive(bool value)
    {
        if (ProgressBar.IsAlive() && _character.HealthModel!.CurrentHealth < _character.HealthModel!.MaximumHealth)
        {
            ProgressBar.SceneObject.SetActive(value);
        }
    }

    protected override void OnStart()
    {
        _controller = Require<DravikController>();
        _character = Require<ICharacter>();
        _character.EventDeath += OnDeath;
        _movement = _character.RequireAbility<CharacterSticknessMovement>();
        StickToSurface(Transform.Position.XY, -UpDirection);
        _movement.StartMove();
    }

    protected override void OnFrame()
    {
        _movement.Move();
        if (!_movement.IsEnabled)
        {
            return;
        }

        if (CastForward() is { IsHit: true } wall)
        {
            MeetWall(wall);
        }

        // Where the room's wanderers fly no higher, a crawler climbing a wall turns back down it.
        if (Center.Y > Ceiling && Forward.Y > 0.5f)
        {
            _movement.Inverse();
        }

        _controller.SetRaysParameters();
        if (!Cast(_controller.BoundsBottom, -UpDirection, _downRaycastLength, DebugColors.Green).IsHit)
        {
            MeetEdge();
        }

        KeepOutOfTheRock();
    }

    protected override void OnRemoved() => _jump.Cancel();

    private void OnDeath(ICharacter character)
    {
        _jump.Cancel();
        _movement.StopMove();
    }

    /// <summary>
    /// Puts a crawler that a turn has pushed into the rock, or out of its room, back where it last clung, facing the other way.
    /// A ray that starts inside the rock meets it at once, facing back, so a crawler left there turns to no real face: it spins
    /// in place and may leap onto the outside of the rock that frames the room, where no shot reaches it.
    /// </summary>
    private void KeepOutOfTheRock()
    {
        if (IsInRoom(Center) && Probe.OverlapCircle(Center, 0, _obstacleLayerMask) is null)
        {
            _lastHold = (Transform.Position, Transform.Rotation);
        }
        else if (_lastHold is { } hold)
        {
            (Transform.Position, Transform.Rotation) = hold;
            _controller.SetRaysParameters();
            _movement.Inverse();
        }
    }

    private void MeetWall(Hit wall)
    {
        if (IsDamageTile(Center, Forward))
        {
            _movement.Inverse();
            return;
        }

        var oldUp = UpDirection;
        TurnUpOnto(wall.Normal);
        StickToSurface(Transform.Position.XY, -oldUp);
    }

    private void MeetEdge()
    {
        var frontFoot = _character.IsFacingRight ? _controller.BoundsBottomRightCorner : _controller.BoundsBottomLeftCorner;
        var corner = frontFoot - UpDirection * EdgeDepth;
        var back = -Forward;
        if (IsDamageTile(corner, back))
        {
            _movement.Inverse();
            return;
        }

        if (Cast(corner, back, SurfaceReach, DebugColors.Magenta) is { IsHit: true } side)
        {
            TurnUpOnto(side.Normal);
        }

        StickToSurface(corner, back);
    }

    private void TurnUpOnto(Vector2 normal) => Transform.Angle += Maths.SignedAngle(UpDirection, normal);

    private void StickToSurface(Vector2 origin, Vector2 direction)
    {
        if (Cast(origin, direction, SurfaceReach, DebugColors.Red) is { IsHit: true } surface)
        {
            Transform.Position = RestingPoint(surface);
        }

        _controller.SetRaysParameters();
    }

    /// <summary>Within its area's sides and above its floor; above its top is the climbing rule's to mend.</summary>
    private bool IsInRoom(Vector2 place) =>
        Area is not { } area || (place.X >= area.Min.X && place.X <= area.Max.X && place.Y >= area.Min.Y);

    private bool IsInArea(Vector2 place) => Area is not { } area || area.Contains(place.ToVector3() with { Z = area.Center.Z });

    private Vector3 RestingPoint(Hit surface) => (surface.Point + surface.Normal * (_controller.ColliderSize.Y / 2f)).ToVector3();

    private Hit CastForward()
    {
        _controller.SetRaysParameters();
        return Cast(Center, Forward, ForwardReach, DebugColors.Yellow);
    }

    private bool IsDamageTile(Vector2 origin, Vector2 direction)
    {
        var layer = LayerSet.Of(Layers.IndexOf(DamageTileLayer));
        var hit = DebugProbe.Ray(origin, direction, ForwardReach, layer, DebugColors.Yellow, _debugMode);
        return hit.IsHit && hit.Collider.SceneObject.Tag == DamageTileTag;
    }

    private void RoundCast()
    {
        _controller.SetRaysParameters();
        _roundCastResult.Clear();
        var half = _starCastAngle * 0.5f;
        if (half <= 0f)
        {
            return;
        }

        foreach (var angle in (ReadOnlySpan<float>)[0f, half, -half])
        {
            _roundCastResult.Add(Cast(Center, Transform.Up.XY.Rotated(angle), _starCastLength, DebugColors.Cyan));
        }
    }

    private async Task Leap(Hit landing, float waitBeforeJump, Action? onCompleted, CancellationToken token)
    {
        var (startPosition, endPosition) = (Transform.Position, RestingPoint(landing));
        var startRotation = Transform.Rotation;
        var endRotation = Rotations.FromAngle(Maths.SignedAngle(Vector2.UnitY, landing.Normal));
        _movement.StopMove();
        SetProgressBarActive(false);

        await Delay.Seconds(waitBeforeJump, token);
        await ExecuteUtils.AnimationAction(Fly, _movement.JumpDuration, token);

        SetProgressBarActive(true);
        _movement.StartMove();
        onCompleted?.Invoke();

        void Fly(float progress)
        {
            Transform.Rotation = Quaternion.Lerp(startRotation, endRotation, progress);
            Transform.Position = Vector3.Lerp(startPosition, endPosition, progress);
        }
    }

    private Hit Cast(Vector2 origin, Vector2 direction, float length, Color color) =>
        DebugProbe.Ray(origin, direction, length, _obstacleLayerMask, color, _debugMode);
}
