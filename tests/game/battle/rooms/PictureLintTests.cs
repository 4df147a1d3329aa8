/*
 * Draws a room of 40 rows as text, swaps in the rows of a case, builds it with TestRoom and runs
 * RoomsKeepTheFightInView on the result. A case names a fragment of the expected complaint, or
 * null for a room that must pass. The thrower cases show how distance is counted: 'J' in row 1
 * with rock in row 10 is 9 cells, with rock in row 17 it is 16, and planks in row 10 raise no
 * complaint.
 */
namespace Velloran.Game.Tests.Battle.Rooms;

public sealed class PictureLintTests
{
    private const string Wall = "####################";
    private const string Air = "#..................#";

    /// <summary>Each case changes some rows of a sound room; rows count from the floor.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("the portal is under the top bar", 16, "#..................#", 37, "#........O.........#", 36, "#.......#####......#")]
    [InlineData("Patroller2 at column 10, y 7.", 37, "#........p.........#", 36, "#.......#####......#")]
    [InlineData("a teleporter may land at column 9, y 7.5, which is under the top bar when the picture reaches the ceiling; keep it below y 7.0", 1, "#.H......t.....p...#", 35, "#.......#####......#")]
    [InlineData(null, 1, "#.H......t.....p...#", 31, "#.......#####......#")]
    [InlineData("throws the hero against rock 9 cells above it", 1, "#.H......J.........#", 10, "#......######......#")]
    [InlineData("throws the hero against rock 9 cells above it", 1, "#.H......J.........#", 10, "#.........#........#")]
    [InlineData("throws the hero against rock 16 cells above it", 1, "#.H......J.........#", 17, "#......######......#")]
    [InlineData(null, 1, "#.H......J.........#", 10, "#......======......#")]
    public void Lint_finds_what_the_picture_would_hide(string? problem, params object[] changes)
    {
        using var engine = TestRoom.NewEngine();
        var rows = Enumerable.Repeat(Air, 40).ToArray();
        (rows[0], rows[1], rows[15], rows[16], rows[^1]) = (Wall, "#.H............p...#", "#......======......#", "#........O.........#", Wall);
        // Changes come in pairs of row number and text; without any, the sound room is checked as
        // it is.
        foreach (var change in changes.Chunk(2))
        {
            rows[(int)change[0]] = (string)change[1];
        }

        // Index 0 is the floor but a map is written from the top down, hence the reversal.
        var level = TestRoom.Build(string.Join('\n', rows.Reverse()));
        var problems = RoomsKeepTheFightInView.Check(level, RoomsKeepTheFightInView.BarDepth()).ToList();

        Assert.True(problem is null ? problems is [] : problems.Exists(found => found.Contains(problem)), string.Join('\n', problems));
    }
}
