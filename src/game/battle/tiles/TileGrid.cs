namespace Velloran.Game.Battle;

/// <summary>The runs of a level's platforms, on which teleporting enemies land. It scans an area centred on cell (0, 0).</summary>
public sealed class TileGrid : Behaviour
{
    [Editable] private List<TileLayer> _tilemaps = [];

    private List<TileGridGroup> _elements = [];

    public List<TileLayer> Tilemaps => _tilemaps;

    public IReadOnlyList<TileGridGroup> Elements => _elements;

    public Int2 Size => Enemies.Paths.PathUtils.GetPathGridSize(_tilemaps);

    protected override void OnCreate()
    {
        var half = new Int2(Size.X / 2, Size.Y / 2);
        _elements = TileGridGroup.Scan(_tilemaps, new Int2(-half.X, -half.Y), half);
    }
}
