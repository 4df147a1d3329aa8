namespace Velloran.Engine.Physics;

/// <summary>The solid cells of the tile layer on the same object, as one seamless collider.</summary>
public sealed class TileShape : Collider
{
    private TileLayer? _tiles;

    private TileLayer Tiles => _tiles ??= SceneObject.Require<TileLayer>();

    internal override Outline Measure()
    {
        var min = Tiles.CellToWorld(Tiles.CellBounds.Min).XY;
        var max = Tiles.CellToWorld(Tiles.CellBounds.Max).XY;
        return Outline.Box((min + max) / 2, Vector2.UnitX, max - min);
    }

    internal override bool Cast(in Outline shape, Vector2 direction, float distance, out Impact impact)
    {
        if (shape.IsRound && shape.Radius == 0)
        {
            return WalkRay(shape.Center, direction, distance, out impact);
        }

        // Only a cast of no length counts a mere touch, or nothing could slide along a floor.
        if (Overlap(shape, distance > 0 ? -Sweeps.Tolerance : Sweeps.Tolerance, out var start, out var point))
        {
            impact = new Impact(0, point, start.Normal);
            return true;
        }

        impact = new Impact(float.MaxValue, default, default);
        var travel = direction * distance;
        foreach (var cell in CellsAround(shape.Center + travel / 2, shape.Extents + Vector2.Abs(travel) / 2))
        {
            if (Tiles.IsSolid(cell) && Sweeps.Cast(shape, direction, distance, OutlineOf(cell), out var found)
                && found.Distance < impact.Distance && !IsSeam(cell, found.Normal))
            {
                impact = found;
            }
        }

        return impact.Distance < float.MaxValue;
    }

    internal override bool Overlap(in Outline shape, float margin, out Penetration penetration) =>
        Overlap(shape, margin, out penetration, out _);

    /// <summary>Also where the shape meets the cell that gives the way out, which a cast that starts inside reports.</summary>
    private bool Overlap(in Outline shape, float margin, out Penetration penetration, out Vector2 point)
    {
        (penetration, point) = (default, default);
        var bestRank = float.MinValue;
        foreach (var cell in CellsAround(shape.Center, shape.Extents + new Vector2(MathF.Abs(margin))))
        {
            if (!Tiles.IsSolid(cell))
            {
                continue;
            }

            var outline = OutlineOf(cell);
            var found = Overlaps.Measure(shape, outline);

            // The deepest real face gives the way out; a seam does only for a shape that is buried whole.
            var rank = IsSeam(cell, found.Normal) ? -1 : found.Depth;
            if (found.Depth >= -margin && rank > bestRank)
            {
                (bestRank, penetration, point) = (rank, found, Overlaps.MeetingPoint(shape, outline, found.Normal));
            }
        }

        return bestRank > float.MinValue;
    }

    // Steps from cell to cell along the ray, so that its cost follows its length and not the size of the room.
    private bool WalkRay(Vector2 origin, Vector2 direction, float distance, out Impact impact)
    {
        var tiles = Tiles;
        var (cell, size, bounds) = (tiles.WorldToCell(origin), tiles.CellSize, tiles.CellBounds);
        var step = new Int2(MathF.Sign(direction.X), MathF.Sign(direction.Y));
        var toFaces = tiles.CellToWorld(new Int2(cell.X + Math.Max(step.X, 0), cell.Y + Math.Max(step.Y, 0))).XY - origin;
        var nextX = step.X == 0 ? float.MaxValue : toFaces.X / direction.X;
        var nextY = step.Y == 0 ? float.MaxValue : toFaces.Y / direction.Y;
        var (travelled, normal) = (0f, -direction);
        while (!tiles.IsSolid(cell))
        {
            travelled = MathF.Min(nextX, nextY);
            if (travelled > distance + Sweeps.Tolerance
                || HasLeft(cell.X, step.X, bounds.Min.X, bounds.Max.X) || HasLeft(cell.Y, step.Y, bounds.Min.Y, bounds.Max.Y))
            {
                impact = default;
                return false;
            }

            if (nextX < nextY)
            {
                (cell, normal) = (new Int2(cell.X + step.X, cell.Y), new Vector2(-step.X, 0));
                nextX += size.X / MathF.Abs(direction.X);
            }
            else
            {
                (cell, normal) = (new Int2(cell.X, cell.Y + step.Y), new Vector2(0, -step.Y));
                nextY += size.Y / MathF.Abs(direction.Y);
            }
        }

        travelled = Math.Clamp(travelled, 0, distance);
        impact = new Impact(travelled, origin + direction * travelled, normal);
        return true;

        static bool HasLeft(int cell, int step, int min, int max) => (cell < min && step <= 0) || (cell >= max && step >= 0);
    }

    /// <summary>Whether a normal points at another solid cell, and so belongs to a face that does not exist.</summary>
    private bool IsSeam(Int2 cell, Vector2 normal)
    {
        const float Leaning = 0.01f;
        return (MathF.Abs(normal.X) > MathF.Abs(normal.Y) - Leaning && Tiles.IsSolid(cell + new Int2(MathF.Sign(normal.X), 0)))
            || (MathF.Abs(normal.Y) > MathF.Abs(normal.X) - Leaning && Tiles.IsSolid(cell + new Int2(0, MathF.Sign(normal.Y))));
    }

    private CellRect CellsAround(Vector2 center, Vector2 extents) =>
        Tiles.CellsWithin(center - extents - new Vector2(Sweeps.Tolerance), center + extents + new Vector2(Sweeps.Tolerance));

    private Outline OutlineOf(Int2 cell) => Outline.Box(Tiles.CellCenter(cell).XY, Vector2.UnitX, Tiles.CellSize);
}
