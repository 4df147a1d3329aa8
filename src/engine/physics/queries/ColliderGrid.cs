namespace Velloran.Engine.Physics;

/// <summary>
/// The colliders of one layer, filed by the square that their centre is in. The squares wrap around, so the grid has no edge,
/// and moving or finding a collider costs the same however many others there are.
/// </summary>
internal sealed class ColliderGrid
{
    /// <summary>Squares of one world unit along each side; a power of two.</summary>
    private const int Side = 128;

    /// <summary>A collider that reaches farther than this from its centre is filed apart, where every search looks.</summary>
    private const float LargeReach = 1.5f;

    private const int LargeSquare = Side * Side;

    private readonly Collider?[] _firstInSquare = new Collider?[LargeSquare + 1];
    private readonly LiveList<Collider> _members = new();
    private float _reach;

    /// <summary>Adds a collider, or files it again after its outline has changed.</summary>
    public void Place(Collider collider)
    {
        ref var filing = ref collider.Filing;
        filing.Extents = collider.Outline.Extents;
        var (center, reach) = (collider.Outline.Center, MathF.Max(filing.Extents.X, filing.Extents.Y));
        var square = reach > LargeReach ? LargeSquare : SquareAt(Maths.FloorToInt(center.X), Maths.FloorToInt(center.Y));
        _reach = square == LargeSquare ? _reach : MathF.Max(_reach, reach);
        if (filing.Grid is null)
        {
            _members.Add(collider);
        }
        else if (square == filing.Square)
        {
            return;
        }
        else
        {
            Unlink(filing);
        }

        filing = filing with { Grid = this, Square = square, Previous = null, Next = _firstInSquare[square] };
        filing.Next?.Filing.Previous = collider;
        _firstInSquare[square] = collider;
    }

    public void Remove(Collider collider)
    {
        Unlink(collider.Filing);
        collider.Filing = default;
        _members.Remove(collider);
    }

    /// <summary>Adds the colliders whose upright boxes touch a given one to the list.</summary>
    public void Gather(Vector2 center, Vector2 extents, List<Collider> found)
    {
        var reach = extents + new Vector2(_reach);
        var span = reach * 2 + Vector2.One;
        if (span.X * span.Y > _members.Count || MathF.Max(span.X, span.Y) >= Side - 1)
        {
            foreach (var collider in _members)
            {
                Offer(collider, center, extents, found);
            }

            return;
        }

        var (min, max) = (center - reach, center + reach);
        GatherSquare(LargeSquare, center, extents, found);
        for (var y = Maths.FloorToInt(min.Y); y <= max.Y; y++)
        {
            for (var x = Maths.FloorToInt(min.X); x <= max.X; x++)
            {
                GatherSquare(SquareAt(x, y), center, extents, found);
            }
        }
    }

    private static int SquareAt(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private static void Offer(Collider collider, Vector2 center, Vector2 extents, List<Collider> found)
    {
        if (Vector2.LessThanOrEqualAll(Vector2.Abs(collider.Outline.Center - center), extents + collider.Filing.Extents))
        {
            found.Add(collider);
        }
    }

    private void GatherSquare(int square, Vector2 center, Vector2 extents, List<Collider> found)
    {
        for (var collider = _firstInSquare[square]; collider is not null; collider = collider.Filing.Next)
        {
            Offer(collider, center, extents, found);
        }
    }

    private void Unlink(in Filing filing)
    {
        filing.Next?.Filing.Previous = filing.Previous;
        ref var link = ref filing.Previous is { } previous ? ref previous.Filing.Next : ref _firstInSquare[filing.Square];
        link = filing.Next;
    }

    /// <summary>A collider's place in a grid. It carries this itself, so that moving between squares allocates nothing.</summary>
    internal struct Filing
    {
        public ColliderGrid? Grid;
        public Collider? Previous;
        public Collider? Next;
        public int Square;
        public Vector2 Extents;
    }
}
