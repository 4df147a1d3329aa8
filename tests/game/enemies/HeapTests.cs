/*
 * Checks the open list of the route search, a binary heap of cell indices, in three ways. The
 * first test compares the order of removal with a plain sort by total and estimate. The second
 * runs the heap beside SwappingHeap, a simple reference, through the same random additions,
 * updates and removals, and demands the same cells even among ties. The third compares single
 * keys. Seeds are fixed, so a failure can be repeated.
 */
namespace Velloran.Game.Tests.Enemies;

public sealed class HeapTests
{
    /// <summary>Costs from a narrow range, so that many totals and many estimates tie.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Cells_leave_by_the_lowest_total_then_the_lowest_estimate_also_after_an_update(int seed)
    {
        var random = new Random(seed);
        // G lies between -30 and 30 and H between -20 and 20, in tens. That makes 35 possible
        // pairs for 200 cells, so duplicates are certain.
        var cells = Enumerable.Range(0, 200).Select(_ => Cell(random.Next(-3, 4) * 10, random.Next(-2, 3) * 10)).ToArray();
        var heap = new Heap(cells.Length);
        var all = Enumerable.Range(0, cells.Length).ToList();
        all.ForEach(cell => heap.Add(cells, cell));
        foreach (var cell in all.Where(cell => cell % 7 == 0))
        {
            // Taking off 25 moves a total between the tens: G 10 and H 10 go from 20 to -5. The
            // cost changes first, since UpdateItem works from the new key.
            cells[cell].GCost -= 25;
            heap.UpdateItem(cells, cell);
        }

        List<int> taken = [];
        while (heap.Count > 0)
        {
            taken.Add(heap.RemoveFirst(cells));
        }

        // Costs are compared and not cell numbers, because here cells with equal costs may leave
        // in either order.
        var expected = all.OrderBy(cell => cells[cell].GCost + cells[cell].HCost).ThenBy(cell => cells[cell].HCost).Select(Costs);
        Assert.Equal(expected, taken.Select(Costs));
        Assert.DoesNotContain(all, cell => heap.Contains(cells, cell));

        (int, int) Costs(int cell) => (cells[cell].GCost + cells[cell].HCost, cells[cell].HCost);
    }

    /// <summary>
    /// Cells of equal costs leave in the order that the heap's swaps give, which decides which of several equally short routes a
    /// flyer takes. The costs come from a narrow range, so that most comparisons are ties.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Ties_leave_in_the_order_of_one_swap_at_a_time(int seed)
    {
        var random = new Random(seed);
        // Each heap has its own array, since the positions are kept in the cells and the two heaps
        // must not overwrite each other's.
        var (cells, twins) = (new PathCell[300], new PathCell[300]);
        var (heap, swapping) = (new Heap(300), new SwappingHeap(twins));
        var count = 0;
        List<int> open = [];
        List<int> taken = [], expected = [];
        for (var step = 0; step < 600 || heap.Count > 0; step++)
        {
            // After 600 random steps only removals follow, until the heap is empty. A removal also
            // replaces an addition once all 300 cells are used.
            var move = step < 600 ? random.Next(3) : 2;
            if (move == 0 && count < 300)
            {
                cells[count] = twins[count] = Cell(random.Next(3) * 10, random.Next(3) * 10);
                heap.Add(cells, count);
                swapping.Add(count);
                open.Add(count++);
            }
            else if (move == 1 && open.Count > 0)
            {
                var cell = open[random.Next(open.Count)];
                cells[cell].GCost -= 10;
                twins[cell].GCost -= 10;
                heap.UpdateItem(cells, cell);
                swapping.UpdateItem(cell);
            }
            else if (heap.Count > 0)
            {
                var cell = heap.RemoveFirst(cells);
                taken.Add(cell);
                expected.Add(swapping.RemoveFirst());
                open.Remove(cell);
            }
        }

        Assert.Equal(expected, taken);
    }

    /// <summary>
    /// The sum decides first: 10 + 5 is below 20 + 0. Negative estimates must sort properly too, so
    /// 20 - 5 comes before 20 + 5.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 10, 5, 0)]
    [InlineData(10, 5, 20, 0, -1)]
    [InlineData(30, 0, 20, 0, 1)]
    [InlineData(20, -5, 20, 5, -1)]
    [InlineData(int.MaxValue / 2, 0, 0, 0, 1)]
    public void A_cell_has_the_lower_key_when_it_is_more_promising(int g, int h, int otherG, int otherH, int expected) =>
        Assert.Equal(expected, Cell(g, h).HeapKey.CompareTo(Cell(otherG, otherH).HeapKey));

    private static PathCell Cell(int g, int h) => new() { GCost = g, HCost = h };

    /// <summary>A heap that moves a cell by swapping it with its parent or its lower child, one swap at a time.</summary>
    private sealed class SwappingHeap(PathCell[] cells)
    {
        /// <summary>
        /// Holds cell numbers by heap position, and each cell's HeapIndex points back to its
        /// position. The two must change together.
        /// </summary>
        private readonly int[] _items = new int[cells.Length];

        private int _count;

        public void Add(int cell)
        {
            cells[cell].HeapIndex = _count;
            _items[_count] = cell;
            UpdateItem(cell);
            _count++;
        }

        /// <summary>
        /// Needs at least one cell. The last cell takes the root's place and then sinks to where it
        /// belongs.
        /// </summary>
        public int RemoveFirst()
        {
            var first = _items[0];
            _count--;
            _items[0] = _items[_count];
            cells[_items[0]].HeapIndex = 0;
            MoveDown(_items[0]);
            return first;
        }

        public void UpdateItem(int cell)
        {
            // Cells only move up here, so a key may be lowered but not raised. For the root, (0 -
            // 1) / 2 rounds to 0, so it's compared with itself and the strict comparison ends the
            // loop.
            while (_items[(cells[cell].HeapIndex - 1) / 2] is var parent && cells[cell].HeapKey < cells[parent].HeapKey)
            {
                Swap(cell, parent);
            }
        }

        private void MoveDown(int cell)
        {
            while (cells[cell].HeapIndex * 2 + 1 is var left && left < _count)
            {
                var right = left + 1;
                // On a tie the left child is taken, and a cell equal to its child stays put. These
                // two choices fix the order of ties that the test expects.
                var child = right < _count && cells[_items[right]].HeapKey < cells[_items[left]].HeapKey ? _items[right] : _items[left];
                if (cells[cell].HeapKey <= cells[child].HeapKey)
                {
                    return;
                }

                Swap(cell, child);
            }
        }

        private void Swap(int a, int b)
        {
            (_items[cells[a].HeapIndex], _items[cells[b].HeapIndex]) = (b, a);
            (cells[a].HeapIndex, cells[b].HeapIndex) = (cells[b].HeapIndex, cells[a].HeapIndex);
        }
    }
}
