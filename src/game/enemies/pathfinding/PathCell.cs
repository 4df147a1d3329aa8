using System.Runtime.CompilerServices;

namespace Velloran.Game.Enemies;

/// <summary>
/// What a search reads and writes of one node of a <see cref="PathGrid"/>, at the node's <see cref="PathNode.Index"/> in one
/// array of the grid. A search across a large room reaches a thousand nodes, each an object of its own that has left the caches
/// since the last search; the cells of that part of the room lie together and fill a few lines. Its costs are those of the last
/// search that reached it.
/// </summary>
public struct PathCell
{
    public const int MostLinks = 4;

    public Int2 Position;

    public bool Passable;

    /// <summary>The cost from the search's start.</summary>
    public int GCost;

    /// <summary>The estimated cost to the search's end.</summary>
    public int HCost;

    /// <summary>The index of the cell that the search reached this one from.</summary>
    public int CameFrom;

    /// <summary>Its slot in a search's open heap, which means something only while the heap holds it there.</summary>
    public int HeapIndex;

    /// <summary>The last search that was done with this cell, which is far cheaper to ask than a set.</summary>
    public long ClosedIn;

    /// <summary>The indices of the node's neighbours, in the order of its links.</summary>
    public Neighbourhood Links;

    public int LinkCount;

    /// <summary>
    /// Both costs in one number that orders as the pair does, the lower total and then the lower estimate first: flipping the
    /// estimate's sign bit keeps its order.
    /// </summary>
    public readonly long HeapKey => ((long)(GCost + HCost) << 32) | (uint)(HCost ^ int.MinValue);

    [InlineArray(MostLinks)]
    public struct Neighbourhood
    {
        private int _first;
    }
}
