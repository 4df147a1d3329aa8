namespace Velloran.Engine.Drawing;

/// <summary>Draws the path that its object has just taken. It starts at the object and ends at the oldest point.</summary>
public sealed class TrailView : RibbonView
{
    private const int MaxPoints = 64;

    /// <summary>Seconds that a point of the path lasts.</summary>
    public float Lifetime = 0.2f;

    public float PointSpacing = 0.08f;

    // Oldest first. The path is sampled while drawing, so a run without a window pays nothing for it.
    private readonly List<(Vector2 Point, float Time)> _path = [];

    public void Clear() => _path.Clear();

    public override void Draw(DrawList list)
    {
        var head = DrawnMatrix.Translation;
        var expiry = Time.Now - Lifetime;
        Record(head, expiry);

        Span<Vector2> points = stackalloc Vector2[MaxPoints + 1];
        points[0] = head;
        var count = 1;
        for (var i = _path.Count - 1; i >= 0; i--)
        {
            points[count++] = _path[i].Point;
        }

        // The tail creeps along its last segment instead of jumping from point to point.
        if (_path is [var oldest, var next, ..])
        {
            points[count - 1] = Vector2.Lerp(oldest.Point, next.Point, Maths.InverseLerp(oldest.Time, next.Time, expiry));
        }

        DrawRibbon(list, points[..count]);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Clear();
    }

    private void Record(Vector2 head, float expiry)
    {
        while (_path.Count >= MaxPoints || (_path.Count > 0 && _path[Math.Min(1, _path.Count - 1)].Time < expiry))
        {
            _path.RemoveAt(0);
        }

        if (_path.Count == 0 || Vector2.Distance(_path[^1].Point, head) >= PointSpacing)
        {
            _path.Add((head, Time.Now));
        }
    }
}
