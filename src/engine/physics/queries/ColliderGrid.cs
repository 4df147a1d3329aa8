namespace Velloran.Engine.Physics;

/// <summary>
/// The colliders of one layer, filed by the square that their centre is in. The squares wrap around, so the grid has no edge,
/// and moving or finding a collider costs the same however many others there are. The grid widens as colliders are added, so
/// that a crowd spread at the same density is not folded onto itself, where squares far apart would share one list. What a
/// search reads of each collider sits in one array of values, so that a crowd's search does not chase its colliders through
/// memory.
/// </summary>
internal sealed class ColliderGrid
{
    /// <summary>Squares of one world unit along each side at first; a power of two.</summary>
    private const int NarrowestSide = 128;

    /// <summary>The grid widens once it holds more colliders than this many to each of its squares.</summary>
    private const float MostPerSquare = 0.5f;

    /// <summary>A collider that reaches farther than this from its centre is filed apart, where every search looks.</summary>
    private const float LargeReach = 1.5f;

    private const int None = -1;

    /// <summary>The first entry of each square, and after them that of the large square, where colliders filed apart are.</summary>
    private int[] _firstInSquare = [];
    private int _side;
    private Entry[] _entries = new Entry[64];

    // Beside the entries, not in them, so that a search reads a collider only once its box has touched.
    private Collider?[] _colliders = new Collider?[64];

    /// <summary>Entries below this have been used; freed ones are chained from <see cref="_firstFree"/>.</summary>
    private int _used;

    private int _firstFree = None;
    private int _count;
    private float _reach;

    public ColliderGrid() => Widen(NarrowestSide);

    private int LargeSquare => _side * _side;

    /// <summary>Adds a collider, or files it again after its outline has changed.</summary>
    public void Place(Collider collider)
    {
        // Taken first, since taking may widen the grid and so change the squares. A new entry is in no square yet.
        ref var filing = ref collider.Filing;
        if (filing.Grid is null)
        {
            filing = new Filing(this, Take(collider));
        }

        var outline = collider.Outline;
        var extents = outline.Extents;
        var (center, reach) = (outline.Center, MathF.Max(extents.X, extents.Y));
        var square = reach > LargeReach ? LargeSquare : SquareAt(center);
        _reach = square == LargeSquare ? _reach : MathF.Max(_reach, reach);
        ref var entry = ref _entries[filing.Slot];
        (entry.Center, entry.Extents) = (center, extents);
        if (square == entry.Square)
        {
            return;
        }

        Unlink(filing.Slot);
        Link(filing.Slot, square);
    }

    public void Remove(Collider collider)
    {
        var slot = collider.Filing.Slot;
        Unlink(slot);
        FreeSlots.Give(_entries, slot, ref _firstFree, new Entry { Square = None });
        _colliders[slot] = null;
        _count--;
        collider.Filing = default;
    }

    /// <summary>Adds the colliders whose upright boxes touch a given one to the list, leaving out those of lower serials.</summary>
    public void Gather(Vector2 center, Vector2 extents, int youngerThan, ColliderList found)
    {
        var query = new Query(center, extents, youngerThan);
        var reach = extents + new Vector2(_reach);
        var span = reach * 2 + Vector2.One;
        if (span.X * span.Y > _count || MathF.Max(span.X, span.Y) >= _side - 1)
        {
            for (var slot = 0; slot < _used; slot++)
            {
                Offer(slot, query, found);
            }

            return;
        }

        var (min, max) = (center - reach, center + reach);
        GatherSquare(LargeSquare, query, found);
        for (var y = Maths.FloorToInt(min.Y); y <= max.Y; y++)
        {
            for (var x = Maths.FloorToInt(min.X); x <= max.X; x++)
            {
                GatherSquare(SquareAt(x, y), query, found);
            }
        }
    }

    private int SquareAt(Vector2 point) => SquareAt(Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));

    private int SquareAt(int x, int y) => ((y & (_side - 1)) * _side) + (x & (_side - 1));

    private int Take(Collider collider)
    {
        if (++_count > MostPerSquare * LargeSquare)
        {
            Widen(2 * _side);
        }

        var slot = FreeSlots.Take(ref _entries, ref _used, ref _firstFree);
        if (_colliders.Length < _entries.Length)
        {
            Array.Resize(ref _colliders, _entries.Length);
        }

        _colliders[slot] = collider;
        _entries[slot] = new Entry { Serial = collider.Serial, Square = None, Previous = None, Next = None };
        return slot;
    }

    private void Offer(int slot, in Query query, ColliderList found)
    {
        ref readonly var entry = ref _entries[slot];
        // A free entry's serial is 0, which no search asks for.
        if (entry.Serial > query.YoungerThan
            && Vector2.LessThanOrEqualAll(Vector2.Abs(entry.Center - query.Center), query.Extents + entry.Extents))
        {
            var collider = _colliders[slot]!;
            // Its finder reads it next, and the misses of several overlap while the search goes on.
            CacheHints.Fetch(collider, Collider.CacheLines);
            found.Add(collider, entry.Serial);
        }
    }

    private void GatherSquare(int square, in Query query, ColliderList found)
    {
        for (var slot = _firstInSquare[square]; slot != None; slot = _entries[slot].Next)
        {
            Offer(slot, query, found);
        }
    }

    /// <summary>Files every collider again in a grid of that many squares along each side.</summary>
    private void Widen(int side)
    {
        var wasLarge = LargeSquare;
        _side = side;
        _firstInSquare = new int[LargeSquare + 1];
        Array.Fill(_firstInSquare, None);
        for (var slot = 0; slot < _used; slot++)
        {
            ref readonly var entry = ref _entries[slot];
            if (entry.Square != None)
            {
                Link(slot, entry.Square == wasLarge ? LargeSquare : SquareAt(entry.Center));
            }
        }
    }

    /// <summary>Puts an entry that is in no square at the head of a square's list.</summary>
    private void Link(int slot, int square)
    {
        ref var entry = ref _entries[slot];
        (entry.Square, entry.Previous, entry.Next) = (square, None, _firstInSquare[square]);
        if (entry.Next != None)
        {
            _entries[entry.Next].Previous = slot;
        }

        _firstInSquare[square] = slot;
    }

    private void Unlink(int slot)
    {
        ref var entry = ref _entries[slot];
        if (entry.Square == None)
        {
            return;
        }

        if (entry.Next != None)
        {
            _entries[entry.Next].Previous = entry.Previous;
        }

        ref var link = ref entry.Previous != None ? ref _entries[entry.Previous].Next : ref _firstInSquare[entry.Square];
        link = entry.Next;
    }

    /// <summary>A collider's place in a grid.</summary>
    internal readonly record struct Filing(ColliderGrid? Grid, int Slot);

    private readonly record struct Query(Vector2 Center, Vector2 Extents, int YoungerThan);

    /// <summary>What a search reads of one collider, and its links to the others in its square.</summary>
    private struct Entry : IFreeSlot
    {
        /// <summary>The collider's, which stays as it is while the collider is filed, and 0 while the entry is free.</summary>
        public int Serial;

        public Vector2 Center;
        public Vector2 Extents;
        public int Square;
        public int Previous;

        /// <summary>The next entry in the square, or while this one is free, the next free one.</summary>
        public int Next;

        int IFreeSlot.NextFree
        {
            readonly get => Next;
            set => Next = value;
        }
    }
}
