namespace Velloran.Game.Enemies;

/// <summary>
/// Rides on the source of a crawling beam, its x axis along the beam. As the next wall nears, it fades in a line along the
/// track behind it, which is where the beam will point once it has turned.
/// </summary>
public sealed class BeamTurnWarning : Behaviour
{
    private const float WholeRoom = 50f;

    [Editable] private LayerSet _walls;
    [Editable] private Color _color;

    /// <summary>The distances from the wall at which the line begins to show, and at which it is solid.</summary>
    [Editable] private float _from;
    [Editable] private float _until;

    private LineView _line = null!;

    protected override void OnCreate() => _line = Require<LineView>();

    protected override void OnLateFrame()
    {
        var (origin, ahead) = (Transform.Position.XY, Transform.Up.XY);
        var nearness = Maths.InverseLerp(_from, _until, Probe.Ray(origin, ahead, WholeRoom, _walls).Distance);
        _line.SetPoint(0, Transform.Position);
        _line.SetPoint(1, (origin - ahead * Probe.Ray(origin, -ahead, WholeRoom, _walls).Distance).ToVector3());
        _line.Tint(_color.WithAlpha(nearness));
    }
}
