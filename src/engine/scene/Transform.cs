using System.Runtime.CompilerServices;

namespace Velloran.Engine;

/// <summary>The pose of a scene object. Y is up, degrees run counter-clockwise, and the world pose is worked out on demand.</summary>
public sealed partial class Transform : ISceneMember
{
    /// <summary>
    /// The cache lines that a transform's fields, almost three lines long, can span. A body's move reads the world matrix near
    /// their end and writes the glide after it, so fetching the first two alone leaves it waiting for the rest.
    /// </summary>
    internal const int CacheLines = 4;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isStale = true;

    /// <summary>A child has worked out its world pose since this transform last told its children that it moved.</summary>
    private bool _hasFreshChild;

    // A single watcher as it is, and more in an array of their own, not a list, since a moving collider's transform tells it at
    // every step. Most transforms have one watcher at most, which then needs no array; once there is an array, it stays.
    private object? _watchers;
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
        if (_watchers is null)
        {
            _watchers = watcher;
        }
        else
        {
            if (_watchers.GetType() != typeof(ITransformWatcher[]))
            {
                _watchers = new ITransformWatcher[] { Unsafe.As<ITransformWatcher>(_watchers), null! };
            }

            var all = Unsafe.As<ITransformWatcher[]>(_watchers);
            if (_watcherCount == all.Length)
            {
                Array.Resize(ref all, 2 * _watcherCount);
                _watchers = all;
            }

            all[_watcherCount] = watcher;
        }

        _watcherCount++;
    }

    public void Unwatch(ITransformWatcher watcher)
    {
        if (_watchers is null)
        {
            return;
        }

        if (_watchers.GetType() != typeof(ITransformWatcher[]))
        {
            if (_watchers == watcher)
            {
                (_watchers, _watcherCount) = (null, 0);
            }
        }
        else if (Array.IndexOf(Unsafe.As<ITransformWatcher[]>(_watchers), watcher, 0, _watcherCount) is >= 0 and var index)
        {
            var all = Unsafe.As<ITransformWatcher[]>(_watchers);
            Array.Copy(all, index + 1, all, index, --_watcherCount - index);
            all[_watcherCount] = null!;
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
        _parent?._hasFreshChild = true;
        var local = Compose(_localPosition, _localRotation, _localScale);
        _worldMatrix = _parent is null ? local : local * _parent.WorldMatrix;
        _worldRotation = _parent is null ? _localRotation : _parent._worldRotation * _localRotation;
    }

    // Reading refreshes all ancestors, so below a stale transform everything is stale already. Children that have not been read
    // since the last move are stale too, and are not visited again: an animated part that nobody reads stays out of the cache.
    private void MarkStale()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        if (_watchers?.GetType() == typeof(ITransformWatcher[]))
        {
            var all = Unsafe.As<ITransformWatcher[]>(_watchers);
            for (var i = 0; i < _watcherCount; i++)
            {
                all[i].OnPoseStale();
            }
        }
        else if (_watchers is not null)
        {
            Unsafe.As<ITransformWatcher>(_watchers).OnPoseStale();
        }

        if (_hasFreshChild)
        {
            _hasFreshChild = false;
            foreach (var child in ChildSpan)
            {
                child.MarkStale();
            }
        }
    }
}
