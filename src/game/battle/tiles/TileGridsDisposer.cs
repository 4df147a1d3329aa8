namespace Velloran.Game.Battle;

/// <summary>Stops the tile hazards on and below this object when the hero leaves the level.</summary>
public sealed class TileGridsDisposer : Behaviour, IDisposable
{
    private readonly List<BaseTileGrid> _grids = [];

    public void Dispose()
    {
        _grids.ForEach(grid => grid.Dispose());
        _grids.Clear();
    }

    protected override void OnStart() => _grids.AddRange(GetAllInChildren<BaseTileGrid>());
}
