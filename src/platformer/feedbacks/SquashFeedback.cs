namespace Velloran.Platformer;

/// <summary>
/// Deforms an object and lets it spring back. The object rests at scale 1, mirrored or not, so that several squashes
/// may share it.
/// </summary>
public sealed class SquashFeedback : TimedFeedback
{
    private const float HalfSwings = 1.5f;

    /// <summary>The scale at the moment of impact.</summary>
    public Vector2 Scale = new(1.2f, 0.8f);

    private Transform _transform = null!;

    protected override void Bind(SceneObject target) => _transform = target.Transform;

    protected override void Apply(float progress, float intensity)
    {
        var swing = MathF.Cos(progress * HalfSwings * MathF.PI) * (1f - progress) * intensity;
        var scale = Vector2.One + (Scale - Vector2.One) * swing;
        var current = _transform.LocalScale;
        _transform.LocalScale = new Vector3(Maths.Sign(current.X) * scale.X, Maths.Sign(current.Y) * scale.Y, current.Z);
    }
}
