namespace Velloran.Game.Enemies;

/// <summary>One sphere of a ring. It moves and scales only when its <see cref="CharacterSphereAttack"/> says so.</summary>
public sealed class Sphere : Behaviour
{
    private SceneObject? _owner;
    private float _delimeter;
    private float _speed;
    private Vector3 _currentDirection;

    public DamageOnTouch? DamageOnTouch { get; private set; }

    public void Initialize(SceneObject owner, float delimeter, float speed, Vector3 currentDirection)
    {
        (_owner, _delimeter, _speed, _currentDirection) = (owner, delimeter, speed, currentDirection);

        // A physics step may come before the first update, and would find it in the middle of the room.
        Transform.Position = owner.Transform.Position + currentDirection;
        SetLength(currentDirection.Length());
    }

    public void SetLength(float length)
    {
        _currentDirection = _currentDirection.Normalized * length;
        Transform.LocalScale = new Vector3(length / _delimeter, length / _delimeter, 0f);
    }

    public void UpdatePosition()
    {
        if (_owner.IsAlive())
        {
            _currentDirection = _currentDirection.XY.Rotated(_speed * Time.Delta).ToVector3();
            Transform.Position = _owner.Transform.Position + _currentDirection;
        }
    }

    protected override void OnCreate() => DamageOnTouch = Get<DamageOnTouch>();
}
