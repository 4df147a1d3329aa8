namespace Velloran.Game.Battle;

/// <summary>One cell of a <see cref="TileGroup"/>: the cell that contains the position it was built at.</summary>
public sealed class TileGroupElement(Vector3 worldPosition, TileLayer tilemap)
{
    private readonly GroupElement _cell = new(tilemap.WorldToCell(worldPosition), tilemap);

    public Vector3 WorldPosition => worldPosition;

    public Int2 CellPosition => _cell.CellPosition;

    public Int2 UpCellPosition => _cell.UpCellPosition;

    /// <summary>The middle of the cell's top edge.</summary>
    public Vector3 UpWorldPosition => _cell.UpWorldPosition;

    public Color DefaultColor => _cell.DefaultColor;

    public void SetColor(Color color) => _cell.SetColor(color);

    public void SetTile(Tile? tile) => _cell.SetTile(tile);

    public void Reset() => _cell.Reset();
}
