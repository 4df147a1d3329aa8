namespace Velloran.Game.Enemies;

/// <summary>Carries its object round a fixed point of the world, turning it with the circle.</summary>
public sealed class AroundObjectRotator : Behaviour
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float Speed = 3f;

    public Vector2 Point;

    protected override void OnFrame() => Transform.RotateAround(Point.ToVector3(), Vector3.UnitZ, Speed * Time.Delta);
}
