/*
 * Runs RoomsArePlayable on a drawn room of 40 rows in which a case has replaced some, and looks
 * for the complaint the case names, or for none at all when it is null. Neighbouring cases mark
 * the limits of the check: in row 10 a gap three cells wide lets the hero through and one cell
 * does not, and an 'm' is within reach in row 18 but not in row 21.
 */
namespace Velloran.Game.Tests.Battle.Rooms;

public sealed class RoomLintTests
{
    private const string Wall = "####################";
    private const string Ledge = "#......======......#";
    private const string Portal = "#........O.........#";
    /// <summary>
    /// Holds the hero and one enemy. A room must have enemies or a chest but not both, so dropping
    /// 'p' and adding 'C' beside it earn the same complaint.
    /// </summary>
    private const string Start = "#.H............p...#";

    /// <summary>Each case changes some rows of a sound room; rows count from the floor.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(null, 10, "########...#########")]
    [InlineData("border is not closed", 20, "...................#")]
    [InlineData("has no Portal", 16, "#..................#")]
    [InlineData("the portal cannot be reached from the entry", 10, "#########.##########")]
    [InlineData("the portal cannot be reached from the entry", 10, "#%%%%%%%%%%%%%%%%%%#")]
    [InlineData("the portal cannot be reached from the entry",
        15, "#..................#", 16, "#..................#", 29, Ledge, 30, Portal)]
    [InlineData("Patroller2 at column 10, y 6.", 30, Wall, 34, Ledge, 35, "#........p.........#")]
    [InlineData("cannot be reached from the ledge",
        1, "#..................#", 15, "#..................#", 16, "#..................#",
        29, Ledge, 30, "#......H...O.......#", 33, "#===...............#", 34, "#.p................#")]
    [InlineData("cannot be reached from the entry", 1, "#.H.....O......p...#", 15, "#..................#", 16, "#..................#",
        21, "#.........m........#")]
    [InlineData(null, 1, "#.H.....O......p...#", 15, "#..................#", 16, "#..................#", 18, "#.........m........#")]
    [InlineData("the hero starts inside a wall", 2, "#.#................#")]
    [InlineData("starts on top of the hero", 1, "#.H..p.............#")]
    [InlineData("either enemies or a chest", 1, "#.H................#")]
    [InlineData("either enemies or a chest", 1, "#.H.....C......p...#")]
    [InlineData("does not hang from rock", 20, "#...V..............#")]
    public void Lint_finds_what_would_lock_a_room(string? problem, params object[] changes)
    {
        using var engine = TestRoom.NewEngine();
        var rows = Enumerable.Repeat("#..................#", 40).ToArray();
        (rows[0], rows[1], rows[15], rows[16], rows[^1]) = (Wall, Start, Ledge, Portal, Wall);
        foreach (var change in changes.Chunk(2))
        {
            // A change overwrites its own row only. A case that moves the portal must therefore
            // blank row 16 as well, and row 15 if the ledge is to go.
            rows[(int)change[0]] = (string)change[1];
        }

        var problems = RoomsArePlayable.Check(TestRoom.Build(string.Join('\n', rows.Reverse()))).ToList();

        // A sound room must yield an empty list; for the others one matching complaint is enough,
        // whatever else is reported.
        Assert.True(problem is null ? problems is [] : problems.Exists(found => found.Contains(problem)), string.Join('\n', problems));
    }
}
