using System.Runtime.CompilerServices;

namespace Velloran.Game.Enemies;

/// <summary>One cell of a <see cref="PathGrid"/>.</summary>
public sealed class PathNode(int x, int y, bool passable) : IDisposable
{
    private Neighbourhood _neighbours;
    private int _neighbourCount;

    public Int2 Position { get; } = new(x, y);

    public Int2 Left => new(Position.X - 1, Position.Y);

    public Int2 Right => new(Position.X + 1, Position.Y);

    public Int2 Up => new(Position.X, Position.Y + 1);

    public Int2 Down => new(Position.X, Position.Y - 1);

    public IReadOnlyList<PathNode> Neighbours => Links.ToArray();

    public bool Passable { get; internal set; } = passable;

    public Vector3 WorldPosition { get; set; }

    /// <summary>Its place among the grid's nodes, and so of its <see cref="PathCell"/>.</summary>
    public int Index { get; init; }

    /// <summary>The neighbours, in the order in which they were linked.</summary>
    internal ReadOnlySpan<PathNode> Links => ((ReadOnlySpan<PathNode>)_neighbours)[.._neighbourCount];

    public void AddNeighbour(PathNode node)
    {
        if (IsLinkedTo(node) || _neighbourCount == PathCell.MostLinks)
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

    public void Dispose()
    {
        _neighbours = default;
        _neighbourCount = 0;
    }

    public override bool Equals(object? obj) => obj is PathNode other && Position == other.Position;

    public override int GetHashCode() => Position.X ^ Position.Y;

    public override string ToString() => $"(x: {Position.X}, y: {Position.Y}, passable: {Passable})";

    [InlineArray(PathCell.MostLinks)]
    private struct Neighbourhood
    {
        private PathNode _first;
    }
}
