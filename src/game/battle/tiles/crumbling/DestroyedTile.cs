namespace Velloran.Game.Battle;

/// <summary>A tile that cracks frame by frame and then stops being solid. Each cell gets a copy of its own.</summary>
public sealed class DestroyedTile : Tile
{
    /// <summary>The intact frame comes first.</summary>
    [Editable] private List<Sprite> _animationSprites = [];
    [Editable] private Sprite? _destroyedSprite;

    public int SpritesCount => _animationSprites.Count;

    public bool IsDestroyed { get; set; }

    public int CurrentIndex { get; set; }

    public DestroyedTile Copy() => (DestroyedTile)MemberwiseClone();

    public override TileLook LookAt(TileLayer layer, Int2 cell)
    {
        var sprite = SpritesCount == 0 ? null : IsDestroyed ? _destroyedSprite : _animationSprites[CurrentIndex];
        return new TileLook(sprite, !IsDestroyed);
    }
}
