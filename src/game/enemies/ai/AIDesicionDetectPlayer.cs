namespace Velloran.Game.Enemies;

/// <summary>
/// Is the hero near? Between two checks the answer is no. It does not set the brain's target. The hero must stand within
/// <see cref="DetectionRadius"/>, if it is above zero, and within the box of <see cref="ReachSize"/>, if it is set, whose centre
/// lies <see cref="ReachOffset"/> from the figure. In a battle the figure must also stand in the picture, which trails a hero who
/// falls and so may have left behind a figure that the reach still holds: no enemy attacks from beyond it.
/// </summary>
public class AIDesicionDetectPlayer : BrainDecision
{
    public LayerSet PlayerLayerMask;
    public float DetectionRadius;

    /// <summary>Seconds between two checks.</summary>
    public float DetectInterval;

    /// <summary>Width and height; zero searches only the circle.</summary>
    public Vector2 ReachSize;

    public Vector2 ReachOffset;

    private readonly List<Collider> _found = [];

    private IPlayerContainer? _figure;

    private float _currentTime;

    /// <summary>The box, relative to the figure, in which it sees the hero, or null when it sees as far as its circle.</summary>
    public Rect? Reach => ReachSize == Vector2.Zero ? null : Rect.FromCenter(ReachOffset, ReachSize);

    public override bool Decide() => DetectPlayer();

    protected virtual bool DetectPlayer()
    {
        var isDue = _currentTime >= DetectInterval;
        _currentTime = (isDue ? 0f : _currentTime) + Time.Delta;
        if (!isDue)
        {
            return false;
        }

        var here = Transform.Position.XY;
        _figure ??= Get<IPlayerContainer>();
        if (_figure?.Player?.Picture?.Shows(here) == false)
        {
            return false;
        }

        var reach = Reach;
        var radius = reach is { } box
            ? Vector2.Max(Vector2.Abs(box.Min), Vector2.Abs(box.Max)).Length()
            : DetectionRadius;
        Probe.OverlapCircleAll(here, DetectionRadius > 0 ? Math.Min(DetectionRadius, radius) : radius, PlayerLayerMask, _found);
        foreach (var collider in _found)
        {
            if (collider.IsAlive() && reach?.Contains(collider.Bounds.Center.XY - here) != false)
            {
                return true;
            }
        }

        return false;
    }
}
