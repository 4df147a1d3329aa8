/*
 * Checks how neighbouring tiles are gathered into runs, both by scanning a painted TileLayer and
 * from a TileGroup placed by hand. Paint supplies the layers, and each test compares cell
 * positions with ones worked out from the painted cells.
 */
namespace Velloran.Game.Tests.Battle;

/// <summary>How painted cells become runs.</summary>
public sealed class TileRunTests : IDisposable
{
    private readonly TestEngine _engine = new(options => options with { Assemblies = [typeof(TileGrid).Assembly] });

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 2, 1)]
    [InlineData(4, 2, 1)]
    [InlineData(5, 2, 2)]
    public void Scanned_and_hand_placed_runs_have_their_own_middles(int length, int scanned, int placed)
    {
        var layer = Paint([.. Enumerable.Range(0, length).Select(x => new Int2(x, 0))]);
        var group = new SceneObject("Group").Add<TileGroup>();
        group.Transform.Position = layer.CellCenter(new Int2(0, 0));
        // Position and length have to be set before Initialize, which builds the group from them.
        group.TilesNumber = length;

        group.Initialize(layer);
        var run = TileGridGroup.CreateTileGridElement(new Int2(0, 0), layer, out _);

        // Scanned middles match length / 2 rounded half to even, so 3 gives 2 and 5 gives 2;
        // placed ones match (length - 1) / 2 rounded down, so 4 gives 1.
        Assert.Equal((scanned, placed), (run.Center.CellPosition.X, group.Center.CellPosition.X));
        Assert.Equal(layer.CellSize.Y, run.Center.UpWorldPosition.Y, 0.0001f);
    }

    [Fact]
    public void A_level_grid_splits_rows_at_gaps_and_misses_the_top_row_of_an_odd_height()
    {
        var holder = new SceneObject("Grid");
        // Kept inactive until its layers are listed, because the grid gathers its runs on
        // activation.
        holder.SetActive(false);
        var grid = holder.Add<TileGrid>();
        grid.Tilemaps.Add(Paint(new(-3, -2), new(-2, -2), new(-1, -2), new(1, -2), new(2, 1), new(0, 2)));

        holder.SetActive(true);

        // The empty cell at x = 0 cuts the row at -2 into runs of 3 and 1. Rows -2 to 2 make a
        // height of 5, and the cell in row 2 is missing from the result.
        Assert.Equal(
            [(new Int2(-3, -2), 3), (new Int2(1, -2), 1), (new Int2(2, 1), 1)],
            grid.Elements.Select(run => (run.Elements[0].CellPosition, run.Elements.Count)));
    }

    private static TileLayer Paint(params Int2[] cells)
    {
        var layer = new SceneObject("Tiles").Add<TileLayer>();
        Array.ForEach(cells, cell => layer.SetTile(cell, new Tile()));
        return layer;
    }
}
