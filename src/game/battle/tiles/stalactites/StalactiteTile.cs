namespace Velloran.Game.Battle;

/// <summary>A stalactite at one stage of its growth. Each cell gets a copy of its own.</summary>
public sealed class StalactiteTile : Tile
{
    /// <summary>Smallest first, fully grown last.</summary>
    [Editable] private List<Sprite> _sprites = [];

    public int SpriteIndex { get; set; }

    public int LastIndex => _sprites.Count - 1;

    public StalactiteTile Copy() => (StalactiteTile)MemberwiseClone();

    public override TileLook LookAt(TileLayer layer, Int2 cell) =>
        _sprites.Count > 0 ? new TileLook(_sprites[SpriteIndex], true) : base.LookAt(layer, cell);
}
