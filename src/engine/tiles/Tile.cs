namespace Velloran.Engine.Tiles;

/// <summary>What a cell shows and whether it collides. The trim is drawn over the sprite.</summary>
public readonly record struct TileLook(Sprite? Sprite, bool Solid, Sprite[]? Trim = null);

/// <summary>What can be put into the cells of a <see cref="TileLayer"/>. A subclass may look different in each cell.</summary>
public class Tile : ConfigAsset
{
    public Sprite? Sprite;

    public bool Solid = true;

    /// <summary>Asked when the tile is set and when its cell is refreshed; the layer keeps the answer in between.</summary>
    public virtual TileLook LookAt(TileLayer layer, Int2 cell) => new(Sprite, Solid);
}
