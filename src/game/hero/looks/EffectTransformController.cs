namespace Velloran.Game.Hero;

/// <summary>Spins its object about a local axis.</summary>
public sealed class EffectTransformController : Behaviour
{
    private const float DegreesPerSpeedUnit = 0.008726646f;

    [Editable] private Vector3 m_axis = Vector3.UnitY;

    /// <summary>A full turn a second is about 41,250.</summary>
    [Editable] private float m_speed = 360f;

    protected override void OnFrame() =>
        Transform.LocalRotation *= Rotations.AroundAxis(m_axis, m_speed * Time.Delta * DegreesPerSpeedUnit);
}
