namespace Velloran.Engine.Drawing;

/// <summary>A scrolling beam along its object's forward axis, put together from a line and an effect at either end.</summary>
public sealed class BeamView : Behaviour
{
    public bool AlwaysOn = true;

    /// <summary>Carries a <see cref="LineView"/>. The templates are read when the beam first shows.</summary>
    public SceneObject? LineTemplate;

    public SceneObject? StartTemplate;
    public SceneObject? EndTemplate;

    /// <summary>Whether it ends at the first collider of <see cref="Mask"/> rather than after <see cref="Length"/>.</summary>
    public bool Collides = true;

    public LayerSet Mask;
    public float Length = 100f;

    /// <summary>How far short of what it hits it stops.</summary>
    public float EndOffset;

    /// <summary>In repeats of the sprite a second.</summary>
    public float ScrollSpeed;

    /// <summary>The length of one repeat of the sprite.</summary>
    public float TextureLength = 1f;

    private SceneObject? _parts;
    private LineView? _line;
    private Transform? _start;
    private Transform? _end;

    /// <summary>The rotation whose forward axis points along a direction of the plane.</summary>
    public static Quaternion Facing(Vector2 direction) => Rotations.FromAngle(direction.Angle) * Rotations.AroundAxis(Vector3.UnitY, 90f);

    protected override void OnLateFrame()
    {
        _parts ??= Assemble();
        if (AlwaysOn)
        {
            Stretch();
        }

        _parts.SetActive(AlwaysOn);
    }

    private SceneObject Assemble()
    {
        var parts = new SceneObject("Beam", Transform);
        parts.SetActive(false);
        _line = LineTemplate?.Instantiate(parts.Transform).Require<LineView>();
        _start = StartTemplate?.Instantiate(parts.Transform).Transform;
        _end = EndTemplate?.Instantiate(parts.Transform).Transform;
        return parts;
    }

    private void Stretch()
    {
        var direction = Transform.Forward.XY.Normalized;
        var hit = Collides ? Probe.Ray(Transform.Position.XY, direction, Length, Mask) : default;
        var reach = hit.IsHit ? MathF.Max(hit.Distance - EndOffset, 0f) : Length;

        // The parts lie flat in the plane, with their x axis along the beam.
        _parts!.Transform.Angle = direction.Angle;
        _start?.LocalPosition = Vector3.Zero;
        _end?.LocalPosition = Vector3.UnitX * reach;
        if (_line is not null)
        {
            (_line.WorldSpace, _line.PointCount) = (false, 2);
            _line.SetPoint(0, Vector3.Zero);
            _line.SetPoint(1, Vector3.UnitX * reach);
            _line.TextureScale = new Vector2(TextureLength > 0f ? reach / TextureLength : 1f, 1f);
            _line.TextureOffset.X -= ScrollSpeed * Time.Delta;
        }
    }
}
