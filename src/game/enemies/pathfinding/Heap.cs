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
        MoveDown(last);
        return first;
    }

    /// <summary>Moves up an item that has become greater.</summary>
    public void UpdateItem(T item)
    {
        var slot = item.HeapIndex;
        for (; slot > 0 && _items[(slot - 1) / 2] is var parent && item.CompareTo(parent) > 0; slot = (slot - 1) / 2)
        {
            Place(parent, slot);
        }

        Place(item, slot);
    }

    public bool Contains(T item) => item.HeapIndex < Count && item.Equals(_items[item.HeapIndex]);

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    /// <summary>Sinks an item from the top, and puts it down only once its slot is known.</summary>
    private void MoveDown(T item)
    {
        var slot = 0;
        while (slot * 2 + 1 is var left && left < Count)
        {
            var child = left + 1 < Count && _items[left].CompareTo(_items[left + 1]) < 0 ? left + 1 : left;
            if (item.CompareTo(_items[child]) >= 0)
            {
                break;
            }

            Place(_items[child], slot);
            slot = child;
        }

        Place(item, slot);
    }

    private void Place(T item, int slot)
    {
        _items[slot] = item;
        item.HeapIndex = slot;
    }
}
