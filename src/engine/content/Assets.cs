namespace Velloran.Engine.Content;

/// <summary>Loads content by its path in the content folder, without extension. Each file is loaded once and then shared.</summary>
public static class Assets
{
    /// <summary>
    /// A template (or a component of its root), a config asset or a text file; null when the path holds no such thing.
    /// A broken file throws a <see cref="ContentException"/>.
    /// </summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}(string)"/>
    public static object? Load(string path, Type type) => AssetLibrary.Current.Load(path, type);

    public static LoadRequest LoadAsync<T>(string path) where T : class => LoadAsync(path, typeof(T));

    public static LoadRequest LoadAsync(string path, Type type) => AssetLibrary.Current.Request(path, type);

    /// <summary>Lets go of cached texts in a later frame. Templates and configs stay, because they are told apart by identity.</summary>
    public static LoadRequest ReleaseUnused() => AssetLibrary.Current.RequestRelease();

    /// <summary>The paths of all files in and below a folder, sorted.</summary>
    public static IReadOnlyList<string> List(string folder = "")
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return [.. AssetLibrary.Current.Files.Paths.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Adds a file from memory, or replaces one that has not been loaded yet. The name includes the extension.</summary>
    public static void Define(string name, string text) => AssetLibrary.Current.Files.Add(name, () => text);

    /// <summary>The path that a template or config file names in its own <c>extends</c>, if it names one.</summary>
    public static string? BaseOf(string path) =>
        AssetLibrary.Current.Files.Find(path) is { IsYaml: true } file
        && ContentParser.Parse(file.Name, file.Read()) is ContentMap { } map && map["extends"] is { } reference
            ? reference.AsText()
            : null;

    /// <summary>Reads a node as a value of any editable type, for an <see cref="IContentValue{TSelf}"/> that holds records.</summary>
    public static T Read<T>(ContentNode node) => (T)new ValueReader(AssetLibrary.Current, null).Read(node, typeof(T))!;
}
