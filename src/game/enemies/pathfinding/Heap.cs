using System.Runtime.CompilerServices;

namespace Velloran.Game.Enemies;

/// <summary>An item that remembers its slot in a <see cref="Heap{T}"/>.</summary>
public interface IHeapItem
{
    int HeapIndex { get; set; }

    /// <summary>The heap's order: the lowest key leaves first.</summary>
    long HeapKey { get; }
}

/// <summary>A binary heap of fixed capacity whose first item has the lowest key.</summary>
/// <remarks>
/// Its methods are inlined, so that a caller who knows the item type places items without interface calls. Each slot keeps its
/// item's key beside it, so that a comparison reads the heap alone and not two items scattered over the grid; an item's key is
/// taken when it is added or updated. The wrapper also spares the type check of every store into an array of a shared generic
/// type.
/// </remarks>
public sealed class Heap<T>(int maxSize)
    where T : class, IHeapItem
{
    private readonly Slot[] _items = new Slot[maxSize];

    public int Count { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(T item)
    {
        item.HeapIndex = Count++;
        UpdateItem(item);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T RemoveFirst()
    {
        var first = _items[0].Item;
        MoveDown(_items[--Count]);
        return first;
    }

    /// <summary>Moves up an item whose key has fallen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void UpdateItem(T item)
    {
        var moving = new Slot(item.HeapKey, item);
        var slot = item.HeapIndex;
        for (; slot > 0 && _items[(slot - 1) / 2] is var parent && moving.Key < parent.Key; slot = (slot - 1) / 2)
        {
            Place(parent, slot);
        }

        Place(moving, slot);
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
    private void MoveDown(Slot moving)
    {
        var slot = 0;
        while (slot * 2 + 1 is var left && left < Count)
        {
            // The right child only when its key is lower, picked without a branch, which would be mispredicted half of the time.
            var child = left + 1 < Count ? left + (_items[left + 1].Key < _items[left].Key ? 1 : 0) : left;
            if (moving.Key <= _items[child].Key)
            {
                break;
            }

            Place(_items[child], slot);
            slot = child;
        }

        Place(moving, slot);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Place(Slot moved, int slot)
    {
        _items[slot] = moved;
        moved.Item.HeapIndex = slot;
    }

    private readonly record struct Slot(long Key, T Item);
}
