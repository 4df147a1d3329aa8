namespace Velloran.Game.Enemies;

/// <summary>
/// A binary heap of fixed capacity whose first node is the most promising: the one with the least <see cref="PathNode.Priority"/>.
/// It is made for nodes alone so that a comparison is one compare of two numbers, with no call through an interface.
/// </summary>
internal sealed class NodeHeap(int maxSize)
{
    private readonly PathNode[] _items = new PathNode[maxSize];

    public int Count { get; private set; }

    public void Add(PathNode node)
    {
        node.HeapIndex = Count++;
        MoveUp(node);
    }

    public PathNode RemoveFirst()
    {
        var first = _items[0];
        var last = _items[--Count];
        _items[Count] = null!;
        if (Count > 0)
        {
            MoveDown(last);
        }

        return first;
    }

    /// <summary>Moves up a node whose priority has fallen.</summary>
    public void MoveUp(PathNode node)
    {
        var slot = node.HeapIndex;
        for (; slot > 0 && _items[(slot - 1) / 2] is var parent && node.Priority < parent.Priority; slot = (slot - 1) / 2)
        {
            Place(parent, slot);
        }

        Place(node, slot);
    }

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    /// <summary>Sinks a node from the top, and puts it down only once its slot is known.</summary>
    private void MoveDown(PathNode node)
    {
        var slot = 0;
        while (slot * 2 + 1 is var left && left < Count)
        {
            var child = left + 1 < Count && _items[left + 1].Priority < _items[left].Priority ? left + 1 : left;
            if (node.Priority <= _items[child].Priority)
            {
                break;
            }

            Place(_items[child], slot);
            slot = child;
        }

        Place(node, slot);
    }

    private void Place(PathNode node, int slot)
    {
        _items[slot] = node;
        node.HeapIndex = slot;
    }
}
