namespace Velloran.Engine.Physics;

/// <summary>
/// A list of colliders that the physics step fills many times over. Each is held in a small value, because storing a reference
/// of an unsealed type into an array of that type checks the object's type at every store.
/// </summary>
internal sealed class ColliderList
{
    private Held[] _items = new Held[16];

    public int Count { get; private set; }

    public Collider this[int index] => _items[index].Collider;

    public void Add(Collider collider) => Add(collider, collider.Serial);

    /// <summary>Adds a collider whose serial the caller has at hand, so that sorting need not look at the colliders.</summary>
    public void Add(Collider collider, int serial)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, 2 * Count);
        }

        _items[Count++] = new Held(collider, serial);
    }

    /// <summary>Lets go of the colliders as well, so that the list keeps none of them alive.</summary>
    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    /// <summary>Oldest first, by the serials that they had when added. Serials differ, so any sort gives the same order.</summary>
    public void SortBySerial()
    {
        if (Count > 1)
        {
            _items.AsSpan(0, Count).Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        }
    }

    public Enumerator GetEnumerator() => new(_items.AsSpan(0, Count));

    public ref struct Enumerator(Span<Held> items)
    {
        private readonly Span<Held> _items = items;
        private int _next = -1;

        public readonly Collider Current => _items[_next].Collider;

        public bool MoveNext() => ++_next < _items.Length;
    }

    internal readonly record struct Held(Collider Collider, int Serial);
}
