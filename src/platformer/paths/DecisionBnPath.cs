namespace Velloran.Platformer;

/// <summary>What a path does after its last point.</summary>
public enum PathCycle
{
    BackAndForth,
    Loop,
    OnlyOnce,
}

/// <summary>Tracks which point of a list its object is heading for. It never moves the object.</summary>
public sealed class DecisionBnPath : Behaviour
{
    public List<DecisionPathElement> Points = [];
    public PathCycle Cycle;
    public float MinDistanceToGoal = 0.1f;

    private Vector3 _origin;
    private int _index;
    private int _step = 1;
    private bool _isFinished;

    public event Action<DecisionPathElement>? EventPointReached;

    /// <summary>The world position of the point ahead; the starting position for a path without points.</summary>
    public Vector3 CurrentPoint => Points.Count > 0 ? _origin + Points[_index].PathElementPosition : _origin;

    protected override void OnStart() => _origin = Transform.Position;

    protected override void OnFrame()
    {
        if (Points.Count == 0 || _isFinished || Vector3.Distance(Transform.Position, CurrentPoint) >= MinDistanceToGoal)
        {
            return;
        }

        EventPointReached?.Invoke(Points[_index]);
        Advance();
    }

    private void Advance()
    {
        var last = Points.Count - 1;
        switch (Cycle)
        {
            case PathCycle.BackAndForth:
                _step = _index == last ? -1 : _index == 0 ? 1 : _step;
                _index = Math.Max(0, _index + _step);
                break;
            case PathCycle.Loop:
                _index = (_index + 1) % Points.Count;
                break;
            default:
                _isFinished = _index == last;
                _index = Math.Min(last, _index + 1);
                break;
        }
    }
}
