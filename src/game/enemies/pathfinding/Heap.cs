using System.Runtime.CompilerServices;

namespace Velloran.Game.Enemies;

/// <summary>
/// The open cells of a search: a binary heap of fixed capacity whose first cell has the lowest key. A cell keeps its slot in
/// <see cref="PathCell.HeapIndex"/>.
/// </summary>
/// <remarks>
/// Its methods are inlined into the search. Each slot keeps its cell's key beside it, so that a comparison reads the heap alone
/// and not two cells far apart in a large room; a cell's key is taken when it is added or updated.
/// </remarks>
public sealed class Heap(int maxSize)
{
    private readonly Slot[] _items = new Slot[maxSize];

    public int Count { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(PathCell[] cells, int cell)
    {
        cells[cell].HeapIndex = Count++;
        UpdateItem(cells, cell);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int RemoveFirst(PathCell[] cells)
    {
        var first = _items[0].Cell;
        MoveDown(cells, _items[--Count]);
        return first;
    }

    /// <summary>Moves up a cell whose key has fallen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void UpdateItem(PathCell[] cells, int cell)
    {
        var moving = new Slot(cells[cell].HeapKey, cell);
        var slot = cells[cell].HeapIndex;
        for (; slot > 0 && _items[(slot - 1) / 2] is var parent && moving.Key < parent.Key; slot = (slot - 1) / 2)
        {
            Place(cells, parent, slot);
        }

        Place(cells, moving, slot);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(PathCell[] cells, int cell) => cells[cell].HeapIndex < Count && _items[cells[cell].HeapIndex].Cell == cell;

    /// <summary>Empties the heap. The slots beyond its count are never read, so they are left as they are.</summary>
    public void Clear() => Count = 0;

    /// <summary>Sinks a cell from the top, and puts it down only once its slot is known.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void MoveDown(PathCell[] cells, Slot moving)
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

            Place(cells, _items[child], slot);
            slot = child;
        }

        Place(cells, moving, slot);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Place(PathCell[] cells, Slot moved, int slot)
    {
        _items[slot] = moved;
        cells[moved.Cell].HeapIndex = slot;
    }

    private readonly record struct Slot(long Key, int Cell);
}
