/*
 * Compares the namespace that each test source file declares with the one that its path below the
 * project file calls for. The test finds the projects under the repository's tests folder, and
 * Misplaced yields a message for each file that differs, so a failure lists them together.
 */
using System.Text.RegularExpressions;

namespace Velloran.Game.Tests.Architecture;

/// <summary>Each folder of the tests is a namespace, so that one filter on that namespace selects the folder's tests and no others.</summary>
public sealed partial class TestFolderTests
{
    [Fact]
    public void Every_test_file_is_in_the_namespace_of_its_folder()
    {
        var tests = Path.Combine(RepositoryRoot(), "tests");

        var misplaced = Directory.GetFiles(tests, "*.csproj", SearchOption.AllDirectories).SelectMany(Misplaced);

        Assert.Empty(misplaced);
    }

    /// <summary>Below a test project, the folder <c>battle/rooms</c> is the namespace <c>Battle.Rooms</c> of the project's own.</summary>
    private static IEnumerable<string> Misplaced(string project)
    {
        var top = Path.GetDirectoryName(project)!;
        foreach (var file in Directory.EnumerateFiles(top, "*.cs", SearchOption.AllDirectories))
        {
            // A file beside the project file has the relative path ".", which is dropped, so its
            // namespace is the project's name alone.
            var folders = Path.GetRelativePath(top, Path.GetDirectoryName(file)!)
                .Split(Path.DirectorySeparatorChar).Where(folder => folder != ".").ToList();
            // The build writes sources of its own into these folders, and they follow no folder
            // rule.
            if (folders.Exists(folder => folder is "bin" or "obj"))
            {
                continue;
            }

            var expected = string.Join('.', [Path.GetFileNameWithoutExtension(project), .. folders.Select(Capitalised)]);
            // A file without a namespace line matches nothing and is therefore reported as well.
            var declared = NamespaceLine().Match(File.ReadAllText(file)).Groups[1].Value;
            if (declared != expected)
            {
                yield return $"{Path.GetRelativePath(Path.GetDirectoryName(top)!, file)} is in '{declared}', where its folder is {expected}";
            }
        }
    }

    /// <summary>
    /// Turns boss_rooms into BossRooms. Each word needs at least one character, because its first
    /// is read by index.
    /// </summary>
    private static string Capitalised(string folder) =>
        string.Concat(folder.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>
    /// The tests run from a build output folder, so the search climbs from there to the first
    /// folder that holds the solution file, and throws at the top of the drive.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Velloran.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException($"No repository holds {AppContext.BaseDirectory}.");
        }

        return folder.FullName;
    }

    /// <summary>
    /// Multiline lets the match begin at any line, as using directives or comments may stand before
    /// the namespace.
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
}
