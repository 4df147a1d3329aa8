/*
 * Holds the folder uses that FolderReferences finds in the game's assembly against the table in
 * docs/architecture.md, and fails with one line for each pair that the table does not list.
 */
namespace Velloran.Game.Tests.Architecture;

public sealed class FolderTests
{
    [Fact]
    public void Every_folder_of_the_game_uses_only_the_folders_that_the_architecture_lists_for_it()
    {
        // A table row splits into five cells with empty ends. With a in the second cell and b, c
        // in the third, all in backticks, it gives (a, b) and (a, c); rows whose first name lacks
        // the backtick, such as the heading, drop out.
        var listed = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "docs", "architecture.md"))
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .Where(cells => cells is ["", ['`', ..], ['`', ..] or "", _, ""])
            .SelectMany(cells => Names(cells[2]).Select(used => (Names(cells[1]).Single(), used)))
            .ToHashSet();

        var unlisted = FolderReferences.Of(typeof(VnApp).Assembly)
            .Where(pair => !listed.Contains(pair.Key))
            .Select(pair => $"{pair.Key.From} uses {pair.Key.To}, in {pair.Value}");

        Assert.Empty(unlisted);
    }

    private static IEnumerable<string> Names(string cell) =>
        cell.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(name => name.Trim('`'));
}
