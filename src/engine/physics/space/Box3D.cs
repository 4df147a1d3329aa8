namespace Velloran.Engine.Physics;

/// <summary>A box in three dimensions, which only <see cref="Probe3D"/> finds. It turns and scales with its object.</summary>
public sealed class Box3D : Behaviour
{
    public Vector3 Center;

    public Vector3 Size = Vector3.One;

    private Vector3 Half => Vector3.Abs(Size * Transform.WorldScale) / 2;

    // Scale goes into the box and not into the ray, because a flat object's matrix has no inverse.
    internal bool Cast(Vector3 origin, Vector3 direction, float distance, out Hit3D hit)
    {
        hit = default;
        var toLocal = Quaternion.Conjugate(Transform.Rotation);
        var (position, speed, half) = (toLocal.Apply(origin - Transform.ToWorldPoint(Center)), toLocal.Apply(direction), Half);
        var (enter, exit) = (0f, distance);
        for (var axis = 0; axis < 3; axis++)
        {
            if (speed[axis] == 0)
            {
                exit = MathF.Abs(position[axis]) > half[axis] ? float.MinValue : exit;
                continue;
            }

            var side = -Maths.Sign(speed[axis]);
            enter = MathF.Max(enter, (side * half[axis] - position[axis]) / speed[axis]);
            exit = MathF.Min(exit, (-side * half[axis] - position[axis]) / speed[axis]);
        }

        if (enter > exit + Sweeps.Tolerance)
        {
            return false;
        }

        hit = new Hit3D(this, origin + direction * enter, enter);
        return true;
    }

    protected override void OnActivated() => RunState<Space3D>.Current.Boxes.Add(this);

    protected override void OnDeactivated() => RunState<Space3D>.Current.Boxes.Remove(this);
}
