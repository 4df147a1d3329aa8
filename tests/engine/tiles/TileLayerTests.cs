/*
 * Checks the cells of a tile layer: when a changed tile takes effect, what copies share and how
 * world points map to cells. Layers are spawned or instantiated on a test engine, and solidity is
 * seen from outside by probing for a collider at a cell's centre.
 */
namespace Velloran.Engine.Tests.Tiles;

public sealed class TileLayerTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_scripted_tile_changes_only_when_its_cell_is_refreshed_and_keeps_its_colour()
    {
        var layer = _engine.Spawn("components: { TileLayer:, TileShape: }").Require<TileLayer>();
        var (tile, left, right) = (new Tile(), new Int2(-1, -1), new Int2(3, 0));
        layer.SetTile(left, tile);
        layer.SetColor(left, Color.Black);
        layer.SetTile(right, tile);

        // Both cells hold this same tile, but only the left one is refreshed, so the right one
        // stays solid.
        tile.Solid = false;
        layer.RefreshTile(left);

        Assert.Null(Probe.OverlapCircle(layer.CellCenter(left).XY, 0, LayerSet.All));
        Assert.NotNull(Probe.OverlapCircle(layer.CellCenter(right).XY, 0, LayerSet.All));
        Assert.Equal(Color.Black, layer.GetColor(left));
        Assert.True(layer.HasTile(left));
    }

    [Fact]
    public void Copies_have_their_own_cells_and_emptying_one_keeps_the_bounds()
    {
        var template = _engine.Template(ProbeTests.Ledge).Require<TileLayer>();
        var (changed, untouched) = (template.Instantiate(), template.Instantiate());

        // Only this copy loses the cell, and its bounds still reach to (3, 2).
        changed.SetTile(new Int2(2, 1), null);
        Assert.Equal(new CellRect(new Int2(-3, -2), new Int2(3, 2)), changed.CellBounds);
        Assert.False(changed.HasTile(new Int2(2, 1)));
        Assert.True(untouched.HasTile(new Int2(2, 1)));
    }

    [Fact]
    public void World_to_cell_floors_and_undoes_the_cell_centre()
    {
        var layer = _engine.Spawn("{ position: [1, 0], components: { TileLayer: { CellSize: [0.44, 0.44] } } }").Require<TileLayer>();

        // The layer starts at x = 1, so 0.99 gives -0.01 / 0.44, just below zero. Flooring makes
        // that cell -1, where truncation would give 0.
        Assert.Equal(new Int2(-1, -1), layer.WorldToCell(new Vector2(0.99f, -0.01f)));
        foreach (var cell in new CellRect(new Int2(-12, -50), new Int2(12, 50)))
        {
            Assert.Equal(cell, layer.WorldToCell(layer.CellCenter(cell)));
        }
    }
}
