namespace Velloran.Game.Battle;

/// <summary>A run of tiles marked by hand: it begins at this object's position and goes right.</summary>
public sealed class TileGroup : Behaviour
{
    public int TilesNumber;

    public List<TileGroupElement> Elements { get; } = [];

    /// <summary>The middle cell, or the left one of the two in the middle.</summary>
    public TileGroupElement Center { get; private set; } = null!;

    public void Initialize(TileLayer tilemap)
    {
        Elements.Clear();
        var position = Transform.Position;
        for (var i = 0; i < TilesNumber; i++)
        {
            Elements.Add(new TileGroupElement(position, tilemap));
            position.X += tilemap.ScaledCellSize().X;
        }

        Center = Elements[(TilesNumber - 1) / 2];
    }

    public void ChangeColor(Color color)
    {
        foreach (var element in Elements)
        {
            element.SetColor(color);
        }
    }

    public void ChangeTile(Tile? tile)
    {
        foreach (var element in Elements)
        {
            element.SetTile(tile);
        }
    }

    public void SetDefault() => Elements.ForEach(element => element.Reset());
}
