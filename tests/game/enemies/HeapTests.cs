namespace Velloran.Game.Tests;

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

    [Theory]
    [InlineData(10, 5, 10, 5, 0)]
    [InlineData(10, 5, 20, 0, 1)]
    [InlineData(30, 0, 20, 0, -1)]
    [InlineData(20, -5, 20, 5, 1)]
    [InlineData(int.MaxValue / 2, 0, 0, 0, -1)]
    public void A_node_is_greater_when_it_is_more_promising(int g, int h, int otherG, int otherH, int expected)
    {
        var (node, other) = (new PathNode(0, 0, true) { GCost = g, HCost = h }, new PathNode(1, 0, true) { GCost = otherG, HCost = otherH });
        Assert.Equal((expected, -expected, 1), (node.CompareTo(other), other.CompareTo(node), node.CompareTo(null)));
    }
}
