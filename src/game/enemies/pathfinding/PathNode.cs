using System.Runtime.CompilerServices;

namespace Velloran.Game.Enemies;

/// <summary>One cell of a <see cref="PathGrid"/>. Its costs are those of the last search that reached it.</summary>
public sealed class PathNode(int x, int y, bool passable) : IHeapItem, IDisposable
{
    private const int MostNeighbours = 4;

    /// <summary>Held in the node itself, which spares the search a step through memory at every node.</summary>
    private Neighbourhood _neighbours;
    private int _neighbourCount;

    public Int2 Position { get; } = new(x, y);

    public Int2 Left => new(Position.X - 1, Position.Y);

    public Int2 Right => new(Position.X + 1, Position.Y);

    public Int2 Up => new(Position.X, Position.Y + 1);

    public Int2 Down => new(Position.X, Position.Y - 1);

    public IReadOnlyList<PathNode> Neighbours => Links.ToArray();

    public bool Passable { get; set; } = passable;

    public Vector3 WorldPosition { get; set; }

    /// <summary>The cost from the search's start.</summary>
    public int GCost { get; set; }

    /// <summary>The estimated cost to the search's end.</summary>
    public int HCost { get; set; }

    public int FCost => GCost + HCost;

    public PathNode? CameFrom { get; set; }

    public int HeapIndex { get; set; }

    /// <summary>The neighbours, for the search's inner loop.</summary>
    internal ReadOnlySpan<PathNode> Links => ((ReadOnlySpan<PathNode>)_neighbours)[.._neighbourCount];

    /// <summary>The last search that was done with this node, which is far cheaper to ask than a set.</summary>
    internal long ClosedIn { get; set; }

    public void AddNeighbour(PathNode node)
    {
        if (IsLinkedTo(node) || _neighbourCount == MostNeighbours)
        {
            throw new ArgumentException($"{this} cannot be linked to {node} as well.", nameof(node));
        }

        _neighbours[_neighbourCount++] = node;
    }

    /// <summary>Whether a node of the same cell is a neighbour already.</summary>
    internal bool IsLinkedTo(PathNode node)
    {
        foreach (var neighbour in Links)
        {
            if (neighbour.Equals(node))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The cell's centre, moved away from each neighbouring wall by the offset.</summary>
    public Vector3 GetWorldPositionWithOffset(Vector2 offset)
    {
        var position = WorldPosition;
        foreach (var neighbour in Links)
        {
            if (!neighbour.Passable)
            {
                position += (new Vector2(Position.X - neighbour.Position.X, Position.Y - neighbour.Position.Y) * offset).ToVector3();
            }
        }

        return position;
    }

    /// <summary>
    /// Both costs in one number that orders as the pair does, the lower total and then the lower estimate first: flipping the
    /// estimate's sign bit keeps its order.
    /// </summary>
    public long HeapKey => ((long)FCost << 32) | (uint)(HCost ^ int.MinValue);

    public void Dispose()
    {
        _neighbours = default;
        _neighbourCount = 0;
    }

    public override bool Equals(object? obj) => obj is PathNode other && Position == other.Position;

    public override int GetHashCode() => Position.X ^ Position.Y;

    public override string ToString() => $"(x: {Position.X}, y: {Position.Y}, passable: {Passable})";

    [InlineArray(MostNeighbours)]
    private struct Neighbourhood
    {
        private PathNode _first;
    }
}
