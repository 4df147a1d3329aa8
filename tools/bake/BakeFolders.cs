namespace Velloran.Bake;

/// <summary>Where a step reads, where it writes what the game loads, and where it keeps work between runs.</summary>
internal sealed record BakeFolders(string Source, string Output, string Cache)
{
    public BakeFolders Enter(string folder) => new(
        Path.Combine(Source, folder),
        Directory.CreateDirectory(Path.Combine(Output, folder)).FullName,
        Directory.CreateDirectory(Path.Combine(Cache, folder)).FullName);

    /// <summary>Writes a file whole or not at all, so that an interrupted build leaves nothing that looks finished.</summary>
    public static void WriteWhole(string path, Action<Stream> write)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        using (var stream = File.Create(temporary))
        {
            write(stream);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Deletes the files of a folder that are no longer wanted, given the full paths of those that are.</summary>
    public static void KeepOnly(string folder, IEnumerable<string> paths)
    {
        var present = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        foreach (var stale in present.Except(paths.Select(Path.GetFullPath)))
        {
            File.Delete(stale);
        }
    }
}
