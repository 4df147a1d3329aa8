namespace Velloran.Game.Battle;

/// <summary>Rock that joins its neighbours. Its sheet names each piece after its open sides, in the order t, b, l, r.</summary>
public sealed class TerrainTile : Tile
{
    /// <summary>Rock with no air within this many cells uses the sheet's "deep" piece, if it has one.</summary>
    private const int Crust = 2;

    private static readonly (string Name, Int2 Step)[] Sides = [("t", Int2.Up), ("b", Int2.Down), ("l", Int2.Left), ("r", Int2.Right)];

    private static readonly (string Name, Int2 Step)[] InnerCorners =
        [("in-tl", new(-1, 1)), ("in-tr", new(1, 1)), ("in-bl", new(-1, -1)), ("in-br", new(1, -1))];

    public TileSheet Sheet = null!;

    public override TileLook LookAt(TileLayer layer, Int2 cell)
    {
        var open = string.Concat(Sides.Where(side => IsAir(layer, cell + side.Step)).Select(side => side.Name));
        var piece = open != "" ? open : Sheet.Has("deep") && IsDeep(layer, cell) ? "deep" : "fill";
        var corners = InnerCorners.Where(corner => IsAir(layer, cell + corner.Step)
            && !IsAir(layer, cell + corner.Step with { X = 0 }) && !IsAir(layer, cell + corner.Step with { Y = 0 }));
        return new TileLook(Sheet.Pick(piece, cell), Solid, [.. corners.Select(corner => Sheet.Pick(corner.Name, cell))]);
    }

    // The rock goes on beyond the layer, so its rim gets no edges.
    private static bool IsAir(TileLayer layer, Int2 cell) => layer.CellBounds.Contains(cell) && !layer.HasTile(cell);

    private static bool IsDeep(TileLayer layer, Int2 cell)
    {
        foreach (var near in default(CellRect).Including(cell).Grown(Crust))
        {
            if (IsAir(layer, near))
            {
                return false;
            }
        }

        return true;
    }
}
