using System.Runtime.InteropServices;

namespace Velloran.Engine.Drawing;

/// <summary>Draws a line through points that content or code sets.</summary>
public sealed class LineView : RibbonView
{
    public List<Vector3> Points = [Vector3.Zero, Vector3.Zero];

    /// <summary>Whether the points are in the world rather than relative to the object. Widths are always in world units.</summary>
    public bool WorldSpace = true;

    public int PointCount
    {
        get => Points.Count;
        set
        {
            var known = Math.Min(Points.Count, value);
            CollectionsMarshal.SetCount(Points, value);
            CollectionsMarshal.AsSpan(Points)[known..].Clear();
        }
    }

    public Vector3 GetPoint(int index) => Points[index];

    public void SetPoint(int index, Vector3 point) => Points[index] = point;

    public override void Draw(DrawList list)
    {
        var matrix = WorldSpace ? Matrix4x4.Identity : Transform.DrawnMatrix;
        Span<Vector2> points = stackalloc Vector2[Points.Count];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(Points[i], matrix).XY;
        }

        DrawRibbon(list, points);
    }
}
