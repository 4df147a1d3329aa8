namespace Velloran.Playtest;

/// <summary>Every file of a folder as it is on disk, to be put back after something has written there.</summary>
internal sealed class DataFolderSnapshot
{
    private readonly string _folder;
    private readonly Dictionary<string, byte[]> _files;

    private DataFolderSnapshot(string folder, Dictionary<string, byte[]> files) => (_folder, _files) = (folder, files);

    public static DataFolderSnapshot Take(string folder) => new(
        folder,
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes)
            : []);

    /// <summary>Removes what was added since, and writes back what was changed or removed.</summary>
    public void Restore()
    {
        if (!Directory.Exists(_folder))
        {
            return;
        }

        foreach (var path in Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories).Where(path => !_files.ContainsKey(path)).ToList())
        {
            File.Delete(path);
        }

        foreach (var (path, bytes) in _files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
