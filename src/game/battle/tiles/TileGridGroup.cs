using System.Diagnostics.CodeAnalysis;

namespace Velloran.Game.Battle;

/// <summary>A run: an unbroken stretch of painted cells in one row of one tile layer, left to right.</summary>
public sealed class TileGridGroup
{
    private readonly Dictionary<Vector2, GroupElement> _elementsDict;

    public TileGridGroup(List<Int2> positions, TileLayer tilemap)
    {
        Elements = positions.ConvertAll(cell => new GroupElement(cell, tilemap));
        DefaultColor = Elements[0].DefaultColor;
        Center = Elements[Maths.RoundToInt(Elements.Count * 0.5f)];
        _elementsDict = Elements.ToDictionary(element => element.WorldPosition.XY);
    }

    public List<GroupElement> Elements { get; }

    /// <summary>Half the count, rounded to even: of three cells this is the third.</summary>
    public GroupElement Center { get; }

    public Color DefaultColor { get; }

    /// <summary>The run that begins at <paramref name="start"/>; <paramref name="extra"/> counts its cells after that one.</summary>
    public static TileGridGroup CreateTileGridElement(Int2 start, TileLayer tilemap, out int extra)
    {
        List<Int2> cells = [start];
        for (var next = start with { X = start.X + 1 }; tilemap.HasTile(next); next = next with { X = next.X + 1 })
        {
            cells.Add(next);
        }

        extra = cells.Count - 1;
        return new TileGridGroup(cells, tilemap);
    }

    /// <summary>The runs that begin between two corners (<paramref name="max"/> exclusive), by row, then x, then tile layer.</summary>
    public static List<TileGridGroup> Scan(List<TileLayer> tilemaps, Int2 min, Int2 max)
    {
        List<TileGridGroup> runs = [];
        for (var y = min.Y; y < max.Y; y++)
        {
            for (var x = min.X; x < max.X; x++)
            {
                // Every layer is asked about the same cell, and their skips add up.
                var cell = new Int2(x, y);
                foreach (var tilemap in tilemaps)
                {
                    if (tilemap.HasTile(cell))
                    {
                        runs.Add(CreateTileGridElement(cell, tilemap, out var extra));
                        x += extra;
                    }
                }
            }
        }

        return runs;
    }

    /// <summary>Finds a cell by its exact centre.</summary>
    public bool TryGetElement(Vector2 position, [NotNullWhen(true)] out GroupElement? element) =>
        _elementsDict.TryGetValue(position, out element);

    public void SetColor(Color color)
    {
        foreach (var element in Elements)
        {
            element.SetColor(color);
        }
    }
}
