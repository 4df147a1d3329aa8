namespace Velloran.Game.Battle;

/// <summary>One cell of a run of tiles, with the places around it that hazards and teleporters need.</summary>
public sealed class GroupElement
{
    public GroupElement(Int2 cell, TileLayer tilemap)
    {
        Tilemap = tilemap;
        CellPosition = cell;
        WorldPosition = tilemap.CellCenter(cell);
        UpCellPosition = cell with { Y = cell.Y + 1 };
        UpWorldPosition = tilemap.TopOf(cell);
        DownTileCellPosition = cell with { Y = cell.Y - 1 };
        DownTileWorldPosition = tilemap.CellCenter(DownTileCellPosition);
        DefaultColor = tilemap.GetColor(cell);
    }

    public TileLayer Tilemap { get; }
    public Int2 CellPosition { get; }
    public Vector3 WorldPosition { get; }
    public Int2 UpCellPosition { get; }

    /// <summary>The middle of the cell's top edge, not the centre of the cell above.</summary>
    public Vector3 UpWorldPosition { get; }

    public Int2 DownTileCellPosition { get; }
    public Vector3 DownTileWorldPosition { get; }
    public Color DefaultColor { get; }

    private TileLayer? LiveTilemap => Tilemap.IsAlive() ? Tilemap : null;

    public void SetColor(Color color) => LiveTilemap?.SetColor(CellPosition, color);

    public void SetTile(Tile? tile) => LiveTilemap?.SetTile(CellPosition, tile);

    public void SetDownTile(Tile? tile) => LiveTilemap?.SetTile(DownTileCellPosition, tile);

    public void Reset() => SetColor(DefaultColor);
}
