namespace Velloran.Engine;

/// <summary>The pose of a scene object. Y is up, degrees run counter-clockwise, and the world pose is worked out on demand.</summary>
public sealed partial class Transform : ISceneMember
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isStale = true;

    // An array of its own, not a list, since a moving collider's transform passes through it at every step.
    private ITransformWatcher[]? _watchers;
    private int _watcherCount;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    bool ISceneMember.IsDestroyed => SceneObject.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value != _localPosition)
            {
                NoteMove(value - _localPosition);
                _localPosition = value;
                MarkStale();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value != _localRotation)
            {
                NoteTurn(_localRotation, value);
                _localRotation = value;
                MarkStale();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value != _localScale)
            {
                _localScale = value;
                MarkStale();
            }
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = _parent?.ToLocalPoint(value) ?? value;
    }

    /// <summary>The world rotation; a mirrored parent's scale has no part in it.</summary>
    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set => LocalRotation = _parent is null ? value : Quaternion.Conjugate(_parent.Rotation) * value;
    }

    /// <summary>The world rotation as it is drawn: a parent that is mirrored left to right shows a turn the other way round.</summary>
    public Quaternion SeenRotation
    {
        get => AcrossMirror(Rotation);
        set => Rotation = AcrossMirror(value);
    }

    /// <summary>The world turn about z, in 0 to 360.</summary>
    public float Angle
    {
        get => Rotations.ToAngle(Rotation);
        set => Rotation = Rotations.FromAngle(value);
    }

    public float LocalAngle
    {
        get => Rotations.ToAngle(_localRotation);
        set => LocalRotation = Rotations.FromAngle(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales along the parent chain.</summary>
    public Vector3 WorldScale => _parent is null ? _localScale : _parent.WorldScale * _localScale;

    public Vector3 Right => ToWorldDirection(Vector3.UnitX);

    public Vector3 Up => ToWorldDirection(Vector3.UnitY);

    public Vector3 Forward => ToWorldDirection(Vector3.UnitZ);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref _worldMatrix;
        }
    }

    /// <summary>Moves along its own axes, whatever the scale.</summary>
    public void Translate(Vector3 offset) => Position += ToWorldDirection(offset);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AroundAxis(axis, degrees);
        Position = point + turn.Apply(Position - point);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Apply(local);

    /// <summary>Undoes the chain link by link, because with a scale of 0 the matrix has no inverse.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        var offset = (_parent?.ToLocalPoint(world) ?? world) - _localPosition;
        return Unscale(_localRotation.IsIdentity ? offset : Quaternion.Conjugate(_localRotation).Apply(offset), _localScale);
    }

    public void Watch(ITransformWatcher watcher)
    {
        if (_watcherCount == (_watchers?.Length ?? 0))
        {
            Array.Resize(ref _watchers, Math.Max(1, 2 * _watcherCount));
        }

        _watchers![_watcherCount++] = watcher;
    }

    public void Unwatch(ITransformWatcher watcher)
    {
        if (_watchers is not null && Array.IndexOf(_watchers, watcher, 0, _watcherCount) is >= 0 and var index)
        {
            Array.Copy(_watchers, index + 1, _watchers, index, --_watcherCount - index);
            _watchers[_watcherCount] = null!;
        }
    }

    public override string ToString() => SceneObject.ToString();

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0f ? 0f : value.X / scale.X, scale.Y == 0f ? 0f : value.Y / scale.Y, scale.Z == 0f ? 0f : value.Z / scale.Z);

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = rotation.IsIdentity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z, new Vector4(position, 1f));
    }

    private Quaternion AcrossMirror(Quaternion rotation) =>
        _parent is { WorldScale.X: < 0f } ? rotation with { Y = -rotation.Y, Z = -rotation.Z } : rotation;

    private void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        _isStale = false;
        var local = Compose(_localPosition, _localRotation, _localScale);
        _worldMatrix = _parent is null ? local : local * _parent.WorldMatrix;
        _worldRotation = _parent is null ? _localRotation : _parent._worldRotation * _localRotation;
    }

    // Reading refreshes all ancestors, so below a stale transform everything is stale already.
    private void MarkStale()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        for (var i = 0; i < _watcherCount; i++)
        {
            _watchers![i].OnPoseStale();
        }

        foreach (var child in ChildSpan)
        {
            child.MarkStale();
        }
    }
}
