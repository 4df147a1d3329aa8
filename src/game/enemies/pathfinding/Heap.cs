using System.Runtime.CompilerServices;

namespace Velloran.Game.Enemies;

/// <summary>An item that remembers its slot in a <see cref="Heap{T}"/>.</summary>
public interface IHeapItem<in T> : IComparable<T>
{
    int HeapIndex { get; set; }
}

/// <summary>A binary heap of fixed capacity whose first item is the greatest.</summary>
/// <remarks>
/// Its methods are inlined, so that a caller who knows the item type compares and places items without interface calls. Items
/// sit in a wrapper, because storing into an array of a shared generic type checks the item's type at every store.
/// </remarks>
public sealed class Heap<T>(int maxSize)
    where T : class, IHeapItem<T>
{
    private readonly Slot[] _items = new Slot[maxSize];

    public int Count { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(T item)
    {
        Place(item, Count++);
        UpdateItem(item);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T RemoveFirst()
    {
        var first = _items[0].Item;
        var last = _items[--Count].Item;
        MoveDown(last);
        return first;
    }

    /// <summary>Moves up an item that has become greater.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void UpdateItem(T item)
    {
        var slot = item.HeapIndex;
        for (; slot > 0 && _items[(slot - 1) / 2].Item is var parent && item.CompareTo(parent) > 0; slot = (slot - 1) / 2)
        {
            Place(parent, slot);
        }

        Place(item, slot);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(T item) => item.HeapIndex < Count && ReferenceEquals(item, _items[item.HeapIndex].Item);

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    /// <summary>Sinks an item from the top, and puts it down only once its slot is known.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void MoveDown(T item)
    {
        var slot = 0;
        while (slot * 2 + 1 is var left && left < Count)
        {
            // The sign bit picks the right child without a branch, which would be mispredicted half of the time.
            var child = left + 1 < Count ? left + (int)((uint)_items[left].Item.CompareTo(_items[left + 1].Item) >> 31) : left;
            if (item.CompareTo(_items[child].Item) >= 0)
            {
                break;
            }

            Place(_items[child].Item, slot);
            slot = child;
        }

        Place(item, slot);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Place(T item, int slot)
    {
        _items[slot].Item = item;
        item.HeapIndex = slot;
    }

    private struct Slot
    {
        public T Item;
    }
}
