namespace Velloran.Game.Tests.Enemies;

public sealed class HeapTests
{
    /// <summary>Costs from a narrow range, so that many totals and many estimates tie.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nodes_leave_by_the_lowest_total_then_the_lowest_estimate_also_after_an_update(int seed)
    {
        var random = new Random(seed);
        var nodes = Enumerable.Range(0, 200).Select(i => new PathNode(i, 0, passable: true)
        {
            GCost = random.Next(-3, 4) * 10,
            HCost = random.Next(-2, 3) * 10,
        }).ToList();
        var heap = new Heap<PathNode>(nodes.Count);
        nodes.ForEach(heap.Add);
        foreach (var node in nodes.Where((_, i) => i % 7 == 0))
        {
            node.GCost -= 25;
            heap.UpdateItem(node);
        }

        List<PathNode> taken = [];
        while (heap.Count > 0)
        {
            taken.Add(heap.RemoveFirst());
        }

        var expected = nodes.OrderBy(node => node.FCost).ThenBy(node => node.HCost).Select(Costs);
        Assert.Equal(expected, taken.Select(Costs));
        Assert.DoesNotContain(nodes, heap.Contains);

        static (int, int) Costs(PathNode node) => (node.FCost, node.HCost);
    }

    /// <summary>
    /// Nodes of equal costs leave in the order that the heap's swaps give, which decides which of several equally short routes a
    /// flyer takes. The costs come from a narrow range, so that most comparisons are ties.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Ties_leave_in_the_order_of_one_swap_at_a_time(int seed)
    {
        var random = new Random(seed);
        var (nodes, twins) = (new List<PathNode>(), new List<PathNode>());
        var (heap, swapping) = (new Heap<PathNode>(300), new SwappingHeap(300));
        List<int> open = [];
        List<int> taken = [], expected = [];
        for (var step = 0; step < 600 || heap.Count > 0; step++)
        {
            var move = step < 600 ? random.Next(3) : 2;
            if (move == 0 && nodes.Count < 300)
            {
                var (g, h) = (random.Next(3) * 10, random.Next(3) * 10);
                nodes.Add(new PathNode(nodes.Count, 0, passable: true) { GCost = g, HCost = h });
                twins.Add(new PathNode(twins.Count, 0, passable: true) { GCost = g, HCost = h });
                heap.Add(nodes[^1]);
                swapping.Add(twins[^1]);
                open.Add(nodes.Count - 1);
            }
            else if (move == 1 && open.Count > 0)
            {
                var index = open[random.Next(open.Count)];
                nodes[index].GCost -= 10;
                twins[index].GCost -= 10;
                heap.UpdateItem(nodes[index]);
                swapping.UpdateItem(twins[index]);
            }
            else if (heap.Count > 0)
            {
                var (node, twin) = (heap.RemoveFirst(), swapping.RemoveFirst());
                taken.Add(node.Position.X);
                expected.Add(twin.Position.X);
                open.Remove(node.Position.X);
            }
        }

        Assert.Equal(expected, taken);
    }

    [Theory]
    [InlineData(10, 5, 10, 5, 0)]
    [InlineData(10, 5, 20, 0, -1)]
    [InlineData(30, 0, 20, 0, 1)]
    [InlineData(20, -5, 20, 5, -1)]
    [InlineData(int.MaxValue / 2, 0, 0, 0, 1)]
    public void A_node_has_the_lower_key_when_it_is_more_promising(int g, int h, int otherG, int otherH, int expected)
    {
        var (node, other) = (new PathNode(0, 0, true) { GCost = g, HCost = h }, new PathNode(1, 0, true) { GCost = otherG, HCost = otherH });
        Assert.Equal(expected, node.HeapKey.CompareTo(other.HeapKey));
    }

    /// <summary>A heap that moves an item by swapping it with its parent or its lower child, one swap at a time.</summary>
    private sealed class SwappingHeap(int capacity)
    {
        private readonly PathNode[] _items = new PathNode[capacity];

        private int _count;

        public void Add(PathNode item)
        {
            item.HeapIndex = _count;
            _items[_count] = item;
            UpdateItem(item);
            _count++;
        }

        public PathNode RemoveFirst()
        {
            var first = _items[0];
            _count--;
            _items[0] = _items[_count];
            _items[0].HeapIndex = 0;
            MoveDown(_items[0]);
            return first;
        }

        public void UpdateItem(PathNode item)
        {
            while (_items[(item.HeapIndex - 1) / 2] is var parent && item.HeapKey < parent.HeapKey)
            {
                Swap(item, parent);
            }
        }

        private void MoveDown(PathNode item)
        {
            while (item.HeapIndex * 2 + 1 is var left && left < _count)
            {
                var right = left + 1;
                var child = right < _count && _items[right].HeapKey < _items[left].HeapKey ? _items[right] : _items[left];
                if (item.HeapKey <= child.HeapKey)
                {
                    return;
                }

                Swap(item, child);
            }
        }

        private void Swap(PathNode a, PathNode b)
        {
            (_items[a.HeapIndex], _items[b.HeapIndex]) = (b, a);
            (a.HeapIndex, b.HeapIndex) = (b.HeapIndex, a.HeapIndex);
        }
    }
}
