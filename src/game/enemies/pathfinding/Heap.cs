namespace Velloran.Game.Enemies;

/// <summary>An item that remembers its slot in a <see cref="Heap{T}"/>.</summary>
public interface IHeapItem<in T> : IComparable<T>
{
    int HeapIndex { get; set; }
}

/// <summary>A binary heap of fixed capacity whose first item is the greatest.</summary>
public sealed class Heap<T>(int maxSize)
    where T : class, IHeapItem<T>
{
    private readonly T[] _items = new T[maxSize];

    public int Count { get; private set; }

    public void Add(T item)
    {
        Place(item, Count++);
        UpdateItem(item);
    }

    public T RemoveFirst()
    {
        var first = _items[0];
        var last = _items[--Count];
        Place(last, 0);
        MoveDown(last);
        return first;
    }

    /// <summary>Moves up an item that has become greater.</summary>
    public void UpdateItem(T item)
    {
        while (_items[(item.HeapIndex - 1) / 2] is var parent && item.CompareTo(parent) > 0)
        {
            Swap(item, parent);
        }
    }

    public bool Contains(T item) => item.HeapIndex < Count && item.Equals(_items[item.HeapIndex]);

    public void Clear()
    {
        Array.Clear(_items);
        Count = 0;
    }

    private void MoveDown(T item)
    {
        while (item.HeapIndex * 2 + 1 is var left && left < Count)
        {
            var child = left + 1 < Count && _items[left].CompareTo(_items[left + 1]) < 0 ? _items[left + 1] : _items[left];
            if (item.CompareTo(child) >= 0)
            {
                return;
            }

            Swap(item, child);
        }
    }

    private void Swap(T a, T b)
    {
        var slot = a.HeapIndex;
        Place(a, b.HeapIndex);
        Place(b, slot);
    }

    private void Place(T item, int slot)
    {
        _items[slot] = item;
        item.HeapIndex = slot;
    }
}
