namespace Velloran.Game.Battle;

/// <summary>A one-way plank that joins its neighbours in the row: "plank", or "plank-l", "plank-r" and "plank-lr" at the ends.</summary>
public sealed class PlankTile : Tile
{
    public TileSheet Sheet = null!;

    public override TileLook LookAt(TileLayer layer, Int2 cell)
    {
        var piece = (layer.HasTile(cell + Int2.Left), layer.HasTile(cell + Int2.Right)) switch
        {
            (true, true) => "plank",
            (false, true) => "plank-l",
            (true, false) => "plank-r",
            _ => "plank-lr",
        };
        return new TileLook(Sheet.Pick(piece, cell), Solid);
    }
}
