namespace Velloran.Engine.Content;

/// <summary>
/// The text files of the content folder, by path without extension and without regard to case.
/// Look-ups go through an index, so no path can lead outside the folder.
/// </summary>
internal sealed class ContentFiles
{
    private static readonly string[] Extensions = [".yaml", ".json", ".xml", ".txt"];

    private readonly Dictionary<string, ContentFile> _files = new(StringComparer.OrdinalIgnoreCase);

    public ContentFiles(string folder)
    {
        var paths = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (var path in paths.Where(path => Extensions.Contains(Path.GetExtension(path))))
        {
            Add(Path.GetRelativePath(folder, path).Replace('\\', '/'), () => File.ReadAllText(path));
        }
    }

    public IEnumerable<string> Paths => _files.Keys;

    public ContentFile? Find(string path) => _files.GetValueOrDefault(path);

    /// <summary>The file that a node names.</summary>
    public ContentFile Require(string path, ContentNode reference) => Find(path) ?? throw reference.Unknown("file", path, Paths);

    public void Add(string name, Func<string> read)
    {
        var file = new ContentFile(name, read);
        _files[file.Path] = file;
    }
}

/// <summary>One content file; its name is relative to the folder and has the extension.</summary>
internal sealed record ContentFile(string Name, Func<string> Read)
{
    public string Path => System.IO.Path.ChangeExtension(Name, null);

    public bool IsYaml => Name.EndsWith(".yaml", StringComparison.Ordinal);
}
