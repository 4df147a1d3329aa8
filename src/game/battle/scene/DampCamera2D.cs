namespace Velloran.Game.Battle;

/// <summary>Fits the view to the level's width and follows the hero up and down, after each of the hero's physics steps.</summary>
public sealed class DampCamera2D : Behaviour, IDisposable
{
    private const float Distance = 10;

    /// <summary>Units per second.</summary>
    private const float MaxSpeed = 1000;

    /// <summary>Seconds; 0 or less follows without damping.</summary>
    [Editable] private float _smoothTime = 0.3f;
    [Editable] private Camera _camera = null!;

    private Transform _target = null!;
    private Vector3 _velocity;
    private DravikController? _controller;

    public void Initialize(Transform target)
    {
        _target = target;
        _controller = target.SceneObject.Get<DravikController>();
        _controller?.EventFixedUpdateEnded += ControllerFixedUpdate;
    }

    /// <summary>Whether the picture shows a point of the level, where it is now, trailing the hero.</summary>
    public bool Shows(Vector2 point)
    {
        var gap = Vector2.Abs(point - _camera.Transform.Position.XY);
        return gap.Y <= _camera.Size && gap.X <= _camera.Size * _camera.Aspect;
    }

    /// <summary>The picture's left and right edges, which hold for a level, since the view fits the level's width.</summary>
    public (float Left, float Right) Sides
    {
        get
        {
            var (middle, half) = (_camera.Transform.Position.X, _camera.Size * _camera.Aspect);
            return (middle - half, middle + half);
        }
    }

    public void LevelEntry(LevelEnvironment environment)
    {
        _camera.Size = environment.LevelBounds.Size.X / _camera.Aspect * 0.5f;
        FocusOnPlayer();
    }

    public void Dispose() => _controller?.EventFixedUpdateEnded -= ControllerFixedUpdate;

    private void ControllerFixedUpdate() => Process();

    private void Process()
    {
        if (!this.IsAlive())
        {
            return;
        }

        var position = Transform.Position;
        var goal = _target.ToWorldPoint(new Vector3(0, 0, -Distance));
        if (_smoothTime > 0)
        {
            var reachable = position.MoveTowards(goal, MaxSpeed * _smoothTime);
            goal = Maths.SmoothDamp(position, reachable, ref _velocity, _smoothTime, Time.Step);
        }

        Transform.Position = goal with { X = position.X };
    }

    private void FocusOnPlayer()
    {
        var position = Transform.Position;
        _velocity = Vector3.Zero;
        Transform.Position = new Vector3(position.X, _target.Position.Y, position.Z - Distance);
        Transform.SnapDrawing();
    }
}
