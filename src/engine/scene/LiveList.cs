namespace Velloran.Engine;

/// <summary>
/// A set in order of arrival that may change while it is walked: a walk skips what has left and does not reach what has joined.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    /// <summary>How many items ahead a walk asks the processor to fetch, so that a large scene's objects are on their way in.</summary>
    private const int FetchAhead = 6;

    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);

    /// <summary>How much of each item ahead a walk fetches: as many lines as the walk reads of it.</summary>
    private readonly int _fetchLines;

    private int _walks;

    public LiveList()
        : this(fetchLines: 2)
    {
    }

    public LiveList(int fetchLines) => _fetchLines = fetchLines;

    public int Count => _slotOf.Count;

    public void Add(T item)
    {
        CloseGaps();
        if (_slotOf.TryAdd(item, _slots.Count))
        {
            _slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
        {
            _slots[slot] = null;
        }
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Walk(this);
    }

    // Waiting until half the slots are empty keeps joining and leaving at constant cost.
    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count <= 2 * Count)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is { } item)
            {
                _slotOf[item] = kept;
                _slots[kept++] = item;
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Walk(LiveList<T> list) : IDisposable
    {
        private readonly int _end = list._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (list._slots[_next++] is { } item)
                {
                    Current = item;
                    if (_next + FetchAhead < _end && list._slots[_next + FetchAhead] is { } ahead)
                    {
                        CacheHints.Fetch(ahead, list._fetchLines);
                    }

                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list._walks--;

        /// <summary>The item that many places after the current one, if it is still there.</summary>
        internal readonly T? Peek(int distance) => _next - 1 + distance < _end ? list._slots[_next - 1 + distance] : null;
    }
}
